/*
 * Writes the current clips to the objects and checks a controller's names against this object.
 * ApplyPose goes through the layers from the top down, and ApplyLayer skips track keys already
 * claimed, so weights choose a winner and are not blended. Target turns a track's path into an
 * object through a cache. ResolveBindings is separate from playback: it only adds messages to the
 * caller's list.
 */
namespace Crownfall.Engine;

public sealed partial class Animator
{
    [NonSerialized] Dictionary<string, GameObject?>? targets;
    [NonSerialized] HashSet<TrackKey>? written;

    /// <summary>
    /// Writes every track of every layer's current clip; per property the highest layer of weight 0.5 or
    /// more whose clip animates it wins, and layer 0 always counts.
    /// </summary>
    void ApplyPose()
    {
        // With one layer nothing can be overridden, so no keys are recorded.
        if (layers.Length == 1)
        {
            ApplyLayer(layers[0], null);
            return;
        }
        var done = written ??= [];
        done.Clear();
        // With weights 1, 0.3 and 0.8, layer 2 writes first, layer 1 is skipped and layer 0 fills
        // in the properties left.
        for (var i = layers.Length - 1; i >= 0; i--)
            if (i == 0 || layers[i].Weight >= 0.5f) ApplyLayer(layers[i], done);
    }

    void ApplyLayer(LayerPlayback p, HashSet<TrackKey>? done)
    {
        // A state without a clip or tracks claims no keys, so lower layers show through.
        if (p.State?.Clip is not { Tracks.Count: > 0 } clip) return;
        var time = p.ClipTime;
        foreach (var track in clip.TrackList)
        {
            // Add returns false when a higher layer or an earlier track of this clip has claimed
            // the key.
            if (done is not null && !done.Add(track.Key)) continue;
            if (Target(track.Path) is { } target) track.Apply(target, time);
        }
    }

    /// <summary>The object at a path below this one ("" is this one), inactive ones included; cached while alive.</summary>
    GameObject? Target(string path)
    {
        if (path.Length == 0) return GameObject;
        targets ??= new Dictionary<string, GameObject?>(StringComparer.Ordinal);
        // An object that was destroyed or moved out from under this one is looked up again.
        if (targets.TryGetValue(path, out var cached) && cached.IsAlive() && IsBelow(cached!)) return cached;
        var found = Transform.Find(path)?.GameObject;
        targets[path] = found;
        return found;
    }

    /// <summary>
    /// Starts at the parent, so an object does not count as below itself.
    /// </summary>
    bool IsBelow(GameObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    /// <summary>Every event name of every clip must have a receiver on this object; conditions must name parameters.</summary>
    public void ResolveBindings(List<string> errors)
    {
        if (controller is null) return;
        foreach (var clip in controller.Clips)
            foreach (var e in clip.Events)
            {
                // The argument kind must match as well as the name, and destroyed components do
                // not count.
                if (GameObject.components.Any(c => !c.destroyed && OperationTable.For(c.GetType()).Accepts(e.Operation, e.Argument.Kind))) continue;
                errors.Add($"{GameObject.Path}: animation clip \"{clip.Name}\" calls \"{e.Operation}\" taking {e.Argument.Kind}, which no component of the object has.");
            }
        foreach (var layer in controller.Layers)
        {
            foreach (var t in layer.AnyStateTransitions)
                CheckConditions(t, $"layer \"{layer.Name}\" any-state", errors);
            foreach (var state in layer.States)
            {
                foreach (var t in state.Transitions) CheckConditions(t, $"state \"{state.Name}\"", errors);
                if (state.SpeedParameter is { } speed && controller.IndexOf(speed) < 0)
                    errors.Add($"{GameObject.Path}: controller \"{controller.Name}\" state \"{state.Name}\" takes its speed from a missing parameter \"{speed}\".");
            }
        }
    }

    void CheckConditions(AnimatorTransition t, string where, List<string> errors)
    {
        // In play a missing parameter raises no error: Ready returns false and the transition is
        // never taken.
        foreach (var c in t.Conditions)
            if (controller!.IndexOf(c.Parameter) < 0)
                errors.Add($"{GameObject.Path}: controller \"{controller.Name}\" {where} transition tests a missing parameter \"{c.Parameter}\".");
    }
}
