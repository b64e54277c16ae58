namespace Crownfall.Monsters;

/// <summary>
/// A monster's body in world units at the template scale, measured from its picture's centre: how far
/// its feet are below the centre, how far its head is above it, and half its width.
/// </summary>
public readonly record struct MonsterShape(float Bottom, float Top, float HalfWidth)
{
    public float Height => Bottom + Top;
    /// <summary>The centre of the body box, above the picture's centre.</summary>
    public float MiddleY => (Top - Bottom) / 2f;
}
