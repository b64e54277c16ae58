namespace Crownfall.Engine;

/// <summary>A value a track reaches at a clip time, in seconds; a (time, value) pair converts to one.</summary>
public readonly record struct Keyframe<T>(float Time, T Value)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);
}
