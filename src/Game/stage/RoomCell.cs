namespace Crownfall.Stage;

/// <summary>One square of a room's tile grid, a world unit on each side.</summary>
public enum RoomCell
{
    /// <summary>Open air ('.' and every point or monster mark).</summary>
    Empty,
    /// <summary>'#': earth, drawn with its grass top where air is above.</summary>
    Ground,
    /// <summary>'H': stone wall.</summary>
    Wall,
    /// <summary>'-': solid but not drawn, the top of a room open to the sky.</summary>
    Barrier,
    /// <summary>'=': a one-way platform, solid only to what lands on it from above.</summary>
    Platform,
    /// <summary>'P': stone wall that pushes out a hero caught inside it.</summary>
    PushWall,
    /// <summary>'~': stone that crumbles 2 s after the hero steps on it and comes back after a second step.</summary>
    Crumble,
    /// <summary>'^': spikes on the floor of an open square; they hurt on entry.</summary>
    Spikes,
    /// <summary>'_': a sticky floor patch in an open square that slows the hero.</summary>
    SlowTrap,
}
