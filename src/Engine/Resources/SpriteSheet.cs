namespace Crownfall.Engine;

/// <summary>A PNG cut into named frames, with the clips its description lists.</summary>
public sealed class SpriteSheet(string path, float pixelsPerUnit, IReadOnlyList<Sprite> frames, IReadOnlyList<SpriteClip> clips)
{
    public string Path { get; } = path;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public IReadOnlyList<Sprite> Frames { get; } = frames;
    public IReadOnlyList<SpriteClip> Clips { get; } = clips;

    public Sprite? Frame(string name) => Frames.FirstOrDefault(f => f.Name == name);

    public SpriteClip? Clip(string name) => Clips.FirstOrDefault(c => c.Name == name);
}
