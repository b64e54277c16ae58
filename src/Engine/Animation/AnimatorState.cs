namespace Crownfall.Engine;

/// <summary>A state of a layer: a clip (or none) played at a speed, optionally times a float parameter.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
    }

    public AnimatorLayer Layer { get; }
    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; set; } = 1f;
    /// <summary>A float parameter the speed is multiplied by ("Speed", "Stun").</summary>
    public string? SpeedParameter { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    internal List<AnimatorTransition> TransitionList => transitions;
    /// <summary>Seconds of one pass; a state without a clip counts one second.</summary>
    public float Length => Clip is { Length: > 0 } c ? c.Length : Clip is null ? 1f : MinimumLength;
    public bool Loop => Clip?.Loop ?? false;

    /// <summary>Zero-length clips still take a moment, so looping over them cannot spin forever.</summary>
    internal const float MinimumLength = 1e-3f;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        if (destination.Layer != Layer) throw new ArgumentException($"State \"{destination.Name}\" is on another layer.", nameof(destination));
        var t = new AnimatorTransition(destination);
        transitions.Add(t);
        return t;
    }

    public override string ToString() => Name;
}
