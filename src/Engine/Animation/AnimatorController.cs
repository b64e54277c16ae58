/*
 * Holds the definition that animators play: parameters found by name through an index, and layers
 * whose states refer to clips. Parameters and layers are only ever appended, so an index once
 * given out stays valid; animators use these indexes for their own value and layer arrays. The
 * methods that add parameters return the controller for chaining, while AddLayer and AddState
 * return the new layer or state.
 */
namespace Crownfall.Engine;

/// <summary>
/// Parameters and layers of states over clips, built in code and shared by every animator that plays
/// it; each animator keeps its own parameter values, states and times.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorParameter> parameters = [];
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly List<AnimatorLayer> layers = [];

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        // Created here so that BaseLayer and AddState have a layer 0 to work on.
        layers.Add(new AnimatorLayer("Base Layer", 1f));
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public AnimatorLayer BaseLayer => layers[0];

    public AnimatorController AddBool(string name, bool value = false) => Add(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public AnimatorController AddFloat(string name, float value = 0f) => Add(name, AnimatorParameterType.Float, value);
    /// <summary>
    /// Stored as a float, like the other kinds, so whole numbers are exact only up to 16,777,216.
    /// </summary>
    public AnimatorController AddInt(string name, int value = 0) => Add(name, AnimatorParameterType.Int, value);
    public AnimatorController AddTrigger(string name) => Add(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Adds layer 1, 2, ... (costume looks, damage tints).</summary>
    public AnimatorLayer AddLayer(string name, float weight = 0f)
    {
        var layer = new AnimatorLayer(name, Math.Clamp(weight, 0f, 1f));
        layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null) => BaseLayer.AddState(name, clip);

    /// <summary>
    /// States without a clip are left out, and a clip used by several states appears once.
    /// </summary>
    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(l => l.States).Select(s => s.Clip).OfType<AnimationClip>().Distinct();

    /// <summary>
    /// Gives -1 for an unknown name; callers test for that before indexing.
    /// </summary>
    internal int IndexOf(string name) => parameterIndex.TryGetValue(name, out var i) ? i : -1;

    AnimatorController Add(string name, AnimatorParameterType type, float value)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"Controller \"{Name}\" already has a parameter \"{name}\".", nameof(name));
        // The count before adding is the new parameter's index: the first gets 0, the second 1.
        // The two statements must stay in this order.
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorParameter(name, type, value));
        return this;
    }

    public override string ToString() => Name;
}
