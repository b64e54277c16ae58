namespace Crownfall.Engine.Video;

/// <summary>A video as a timed sequence of pictures at a frame rate, optionally with a sound track.</summary>
public sealed class VideoClip(string name, IReadOnlyList<Sprite> frames, float frameRate, AudioClip? sound = null)
{
    public string Name { get; } = name;
    public IReadOnlyList<Sprite> Frames { get; } = frames;
    public float FrameRate { get; } = frameRate > 0f ? frameRate : throw new ArgumentOutOfRangeException(nameof(frameRate), "A video needs a positive frame rate.");
    public AudioClip? Sound { get; } = sound;

    /// <summary>Seconds: the frames' time, or the sound's when it runs longer.</summary>
    public double Length => Math.Max(Frames.Count / (double)FrameRate, Sound?.Length ?? 0);

    /// <summary>The picture shown at a time, or none past the end.</summary>
    public Sprite? FrameAt(double seconds)
    {
        if (Frames.Count == 0 || seconds < 0) return null;
        var index = (int)Math.Floor(seconds * FrameRate + 1e-9);
        return index < Frames.Count ? Frames[index] : Frames[^1];
    }
}
