namespace Crownfall.Engine;

/// <summary>
/// Keys of one value type, held (step) or blended linearly between keys; before the first key the
/// first value holds and from the last key on the last value holds exactly.
/// </summary>
public sealed class PropertyTrack<T> : AnimationTrack
{
    readonly Keyframe<T>[] keys;
    readonly Func<T, T, float, T>? blend;
    readonly Action<GameObject, T> write;

    internal PropertyTrack(string path, AnimatedProperty property, Type? componentType, Keyframe<T>[] keys,
        Func<T, T, float, T>? blend, Action<GameObject, T> write) : base(path, property, componentType)
    {
        if (keys.Length == 0) throw new ArgumentException($"A {property} track at \"{path}\" needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.Time)];
        this.blend = blend;
        this.write = write;
    }

    public IReadOnlyList<Keyframe<T>> Keys => keys;
    public override float EndTime => keys[^1].Time;

    public T Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The last key at or before the time.
        int lo = 0, hi = keys.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        var a = keys[lo];
        if (blend is null) return a.Value;
        var b = keys[lo + 1];
        var span = b.Time - a.Time;
        return span <= 0 ? b.Value : blend(a.Value, b.Value, (time - a.Time) / span);
    }

    internal override void Apply(GameObject target, float time) => write(target, Sample(time));
}
