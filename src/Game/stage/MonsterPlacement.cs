namespace Crownfall.Stage;

/// <summary>Where a monster kind can be put in a room.</summary>
public enum MonsterPlacement
{
    /// <summary>Walks, hops or stands: its square has a floor under it.</summary>
    Ground,
    /// <summary>Crawls round blocks: its square sits on solid ground (not a platform).</summary>
    Crawler,
    /// <summary>Flies: any open square.</summary>
    Air,
}
