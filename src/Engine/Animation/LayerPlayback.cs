namespace Crownfall.Engine;

/// <summary>An animator's position in one layer of its controller.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;
    public AnimatorState? State;
    /// <summary>Seconds (times speed) since the state was entered, counting every pass.</summary>
    public double Time;
    public AnimatorState? Pending;
    public float Weight = layer.DefaultWeight;

    public double Normalized => State is null ? 0 : Time / State.Length;

    /// <summary>The time within the clip: wrapped for a looping clip, held at the end otherwise.</summary>
    public float ClipTime
    {
        get
        {
            if (State is null) return 0f;
            var length = State.Length;
            return State.Loop ? (float)(Time % length) : (float)Math.Min(Time, length);
        }
    }
}
