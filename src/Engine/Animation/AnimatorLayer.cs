namespace Crownfall.Engine;

/// <summary>
/// One state machine of a controller. Layer 0 always has weight 1; a higher layer with weight 0.5 or
/// more overrides the properties its current state animates.
/// </summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> anyState = [];
    AnimatorState? defaultState;

    internal AnimatorLayer(string name, float defaultWeight)
    {
        Name = name;
        DefaultWeight = defaultWeight;
    }

    public string Name { get; }
    public float DefaultWeight { get; }
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;
    internal List<AnimatorTransition> AnyStateList => anyState;

    /// <summary>The state entered at start and on every restart: the first added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0] : null);
        set => defaultState = value is null || value.Layer == this ? value : throw new ArgumentException("The default state must be on this layer.");
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (states.Any(s => s.Name == name)) throw new ArgumentException($"Layer \"{Name}\" already has a state \"{name}\".", nameof(name));
        var state = new AnimatorState(this, name, clip);
        states.Add(state);
        return state;
    }

    /// <summary>A transition checked from every state of the layer, before the state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        if (destination.Layer != this) throw new ArgumentException($"State \"{destination.Name}\" is on another layer.", nameof(destination));
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }

    public AnimatorState? State(string name) => states.FirstOrDefault(s => s.Name == name);

    public override string ToString() => Name;
}
