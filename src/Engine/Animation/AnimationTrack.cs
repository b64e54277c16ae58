namespace Crownfall.Engine;

/// <summary>
/// One animated property of the object at <see cref="Path"/> below the animator's object ("" is the
/// object itself). Tracks of layers that win the same key override each other.
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path, AnimatedProperty property, Type? componentType)
    {
        Path = path;
        Property = property;
        ComponentType = componentType;
        Key = new TrackKey(path, property, componentType);
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    /// <summary>The component type an <see cref="AnimatedProperty.Enabled"/> track switches.</summary>
    public Type? ComponentType { get; }
    public TrackKey Key { get; }
    /// <summary>The time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Writes the value at <paramref name="time"/> (clamped to the keys) to the target.</summary>
    internal abstract void Apply(GameObject target, float time);
}

/// <summary>What a track writes: layers override per key.</summary>
public readonly record struct TrackKey(string Path, AnimatedProperty Property, Type? ComponentType);
