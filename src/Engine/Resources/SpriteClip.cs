namespace Crownfall.Engine;

/// <summary>A run of frames from a sheet description, each shown for <see cref="FrameTime"/> seconds.</summary>
public sealed record SpriteClip(string Name, IReadOnlyList<Sprite> Frames, float FrameTime, bool Loop)
{
    public float Length => Frames.Count * FrameTime;
}
