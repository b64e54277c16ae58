namespace Crownfall.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: each frame after routines it takes due
/// transitions, advances every layer's state, writes the winning tracks and then fires the events
/// passed, in time order. Disabled, it freezes (no writes, no events); enabled again, or when its object
/// becomes active again, it restarts every layer from its default state. Parameter values are kept.
/// </summary>
public sealed partial class Animator : Component, IAnimationStep, IBindingOwner
{
    AnimatorController? controller;
    [NonSerialized] float[] values = [];
    [NonSerialized] LayerPlayback[] layers = [];
    [NonSerialized] bool restartPending = true;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            values = [];
            layers = [];
            restartPending = true;
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;
    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => controller?.Layers.Count ?? 0;

    /// <summary>The next step restarts every layer; a Play asked for after this still wins.</summary>
    protected override void OnEnable()
    {
        restartPending = true;
        foreach (var p in layers) p.Pending = null;
    }

    public bool GetBool(string name) => Value(name, AnimatorParameterType.Bool) is { } v && v != 0;
    public float GetFloat(string name) => Value(name, AnimatorParameterType.Float) ?? 0f;
    public int GetInteger(string name) => (int)(Value(name, AnimatorParameterType.Int) ?? 0f);

    /// <summary>Unknown names and names of another kind are ignored.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    public bool HasParameter(string name) => controller?.IndexOf(name) >= 0;

    /// <summary>Layer 0 keeps weight 1; a layer that does not exist is ignored.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer <= 0 || layer >= LayerCount) return;
        EnsurePlayback();
        layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public float GetLayerWeight(int layer)
    {
        if (layer < 0 || layer >= LayerCount) return 0f;
        if (layer == 0) return 1f;
        EnsurePlayback();
        return layers[layer].Weight;
    }

    public int GetLayerIndex(string name) => controller is null ? -1 : controller.Layers.ToList().FindIndex(l => l.Name == name);

    /// <summary>Enters the state from its start at this frame's animation step.</summary>
    public void Play(string stateName, int layer = 0)
    {
        if (layer < 0 || layer >= LayerCount)
        {
            Log.Warning($"{Path}: animator has no layer {layer} to play \"{stateName}\" on.");
            return;
        }
        EnsurePlayback();
        var state = layers[layer].Layer.State(stateName);
        if (state is null)
        {
            Log.Warning($"{Path}: animator has no state \"{stateName}\" on layer {layer}.");
            return;
        }
        layers[layer].Pending = state;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        if (layer < 0 || layer >= LayerCount) return default;
        EnsurePlayback();
        var p = layers[layer];
        var state = p.State ?? p.Layer.DefaultState;
        if (state is null) return default;
        return new AnimatorStateInfo(state.Name, (float)p.Normalized, state.Length, state.Loop);
    }

    public string? CurrentStateName(int layer = 0) => GetCurrentAnimatorStateInfo(layer).Name;
    public float NormalizedTime(int layer = 0) => GetCurrentAnimatorStateInfo(layer).NormalizedTime;
    public int LoopCount(int layer = 0) => GetCurrentAnimatorStateInfo(layer).LoopCount;

    float? Value(string name, AnimatorParameterType type)
    {
        if (controller is null) return null;
        var i = controller.IndexOf(name);
        if (i < 0 || !SameKind(controller.Parameters[i].Type, type)) return null;
        EnsurePlayback();
        return values[i];
    }

    void Set(string name, AnimatorParameterType type, float value)
    {
        if (controller is null) return;
        var i = controller.IndexOf(name);
        if (i < 0 || !SameKind(controller.Parameters[i].Type, type)) return;
        EnsurePlayback();
        values[i] = value;
    }

    // A trigger reads like a bool; setting a bool name as a trigger (or the reverse) is allowed.
    static bool SameKind(AnimatorParameterType stored, AnimatorParameterType asked) =>
        stored == asked || (stored is AnimatorParameterType.Bool or AnimatorParameterType.Trigger && asked is AnimatorParameterType.Bool or AnimatorParameterType.Trigger);

    /// <summary>Makes the per-animator values and layer positions for the controller, keeping what is there.</summary>
    void EnsurePlayback()
    {
        if (controller is null) return;
        var parameters = controller.Parameters;
        if (values.Length != parameters.Count)
        {
            var old = values;
            values = new float[parameters.Count];
            for (var i = 0; i < values.Length; i++) values[i] = i < old.Length ? old[i] : parameters[i].DefaultValue;
        }
        if (layers.Length != controller.Layers.Count)
        {
            var old = layers;
            layers = new LayerPlayback[controller.Layers.Count];
            for (var i = 0; i < layers.Length; i++) layers[i] = i < old.Length ? old[i] : new LayerPlayback(controller.Layers[i]);
        }
    }
}
