/*
 * Runs an animator's frame. AdvanceAnimation picks the time step and calls Step, which for each
 * layer enters a state or takes a transition, advances time and collects the events passed. After
 * all layers have moved, ApplyPose writes the tracks and Fire calls the collected events.
 * Parameter values are shared by the layers, which are stepped from 0 upwards, so a trigger used
 * up by one layer is already cleared for the next.
 */
namespace Crownfall.Engine;

public sealed partial class Animator
{
    /// <summary>Cycles of a looping clip whose events one frame may fire; beyond that a huge step skips them.</summary>
    const int MaxPassesPerFrame = 1000;

    /// <summary>
    /// Reused by each step so that collecting events does not allocate a new list per frame.
    /// </summary>
    [NonSerialized] List<AnimationEvent>? firing;

    void IAnimationStep.AdvanceAnimation()
    {
        if (controller is null) return;
        var delta = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        // Game-time animators stand still while the game is paused.
        if (UpdateMode == AnimatorUpdateMode.Normal && delta <= 0) return;
        // Unscaled animators get here even with a delta of 0, so a pending Play or a ready
        // transition still takes effect.
        Step(delta);
    }

    /// <summary>One frame: transitions and time on every layer, then the pose, then the events in order.</summary>
    internal void Step(float delta)
    {
        EnsurePlayback();
        var events = firing ??= [];
        events.Clear();
        // Read and cleared before events fire, so a restart asked for by an event handler is kept
        // for the next step.
        var restart = restartPending;
        restartPending = false;
        for (var i = 0; i < layers.Length; i++)
        {
            var p = layers[i];
            // Events need only a weight above 0, while the pose needs 0.5: an upper layer at 0.3
            // fires events but writes no tracks.
            var fires = i == 0 || p.Weight > 0;
            // A state asked for by Play comes before a restart, and a restart before transitions.
            // The state entered here is also advanced by this frame's delta below.
            if (p.Pending is { } asked)
            {
                p.Pending = null;
                Enter(p, asked, fires ? events : null);
            }
            else if (restart || p.State is null)
            {
                if (p.Layer.DefaultState is { } start) Enter(p, start, fires ? events : null);
            }
            else if (FindTransition(p, p.Normalized, p.Normalized, afterAdvance: false) is { } t)
            {
                Take(p, t, fires ? events : null);
            }
            if (p.State is null) continue;

            var before = p.Normalized;
            Advance(p, delta * Speed * StateSpeed(p.State), fires ? events : null);
            // A second check, with the time span just covered, catches exit times reached in this
            // step. The new state starts at 0; time left over past the exit is not carried into
            // it.
            if (FindTransition(p, before, p.Normalized, afterAdvance: true) is { } after) Take(p, after, fires ? events : null);
        }
        // The pose is written before events fire, so their handlers see the objects as they are in
        // this frame.
        ApplyPose();
        foreach (var e in events)
        {
            // An event that disables the animator, deactivates or removes its object freezes it at once.
            if (!IsActiveAndEnabled) break;
            Fire(e);
        }
        events.Clear();
    }

    float StateSpeed(AnimatorState state)
    {
        var speed = state.Speed;
        // A parameter that does not exist leaves the speed as it is. A state speed of 2 with a
        // parameter of 0.5 gives 1; a negative product becomes 0.
        if (state.SpeedParameter is { } name && controller!.IndexOf(name) is var i and >= 0) speed *= values[i];
        return Math.Max(0f, speed);
    }

    void Enter(LayerPlayback p, AnimatorState state, List<AnimationEvent>? events)
    {
        p.State = state;
        p.Time = 0;
        if (events is null || state.Clip is not { } clip) return;
        // Events at time 0 are collected here because Advance takes only times after its start.
        // The list is in time order, so the first later event ends the loop.
        foreach (var e in clip.EventList)
        {
            if (e.Time > 0) break;
            events.Add(e);
        }
    }

    void Take(LayerPlayback p, AnimatorTransition t, List<AnimationEvent>? events)
    {
        // Only triggers named in the conditions are reset; bools and numbers keep their values.
        foreach (var c in t.ConditionList)
            if (controller!.IndexOf(c.Parameter) is var i and >= 0 && controller.Parameters[i].Type == AnimatorParameterType.Trigger)
                values[i] = 0;
        Enter(p, t.Destination, events);
    }

    /// <summary>Moves the layer's time on, collecting the events whose times were passed, pass by pass.</summary>
    static void Advance(LayerPlayback p, float delta, List<AnimationEvent>? events)
    {
        if (delta <= 0) return;
        var state = p.State!;
        var before = p.Time;
        var after = before + delta;
        p.Time = after;
        // Time has already moved on, even for a layer whose events are not wanted.
        if (events is null || state.Clip is not { Events.Count: > 0 } clip) return;
        if (!state.Loop)
        {
            // The start is excluded and the end included, so an event on the border of two frames
            // fires once.
            foreach (var e in clip.EventList)
                if (e.Time > before && e.Time <= after) events.Add(e);
            return;
        }
        var length = state.Length;
        var first = (long)Math.Floor(before / length);
        // Limits the event loop only; the layer's time still moves by the full delta.
        var last = Math.Min((long)Math.Floor(after / length), first + MaxPassesPerFrame);
        for (var pass = first; pass <= last; pass++)
            foreach (var e in clip.EventList)
            {
                // With length 1, going from 0.9 to 2.2, an event at 0.5 fires once (at 1.5) and an
                // event at 0 fires twice (at 1 and 2).
                var at = pass * (double)length + e.Time;
                if (at > before && at <= after) events.Add(e);
            }
    }

    AnimatorTransition? FindTransition(LayerPlayback p, double before, double now, bool afterAdvance)
    {
        var state = p.State!;
        // Any-state transitions come before the state's own, and within a list the first ready one
        // wins. Without CanTransitionToSelf the current state is not entered again while the
        // conditions still hold.
        foreach (var t in p.Layer.AnyStateList)
            if ((t.CanTransitionToSelf || t.Destination != state) && Ready(t, state, before, now, afterAdvance)) return t;
        foreach (var t in state.TransitionList)
            if (Ready(t, state, before, now, afterAdvance)) return t;
        return null;
    }

    bool Ready(AnimatorTransition t, AnimatorState state, double before, double now, bool afterAdvance)
    {
        // With neither an exit time nor a condition, a transition is never taken.
        if (!t.HasExitTime && t.Conditions.Count == 0) return false;
        foreach (var c in t.ConditionList)
        {
            var i = controller!.IndexOf(c.Parameter);
            if (i < 0 || !c.Holds(values[i])) return false;
        }
        if (!t.HasExitTime) return true;
        var exit = t.ExitTime;
        // Here the exit counts from when the state was entered: 2 on a looping state means after
        // two full passes.
        if (!state.Loop || exit >= 1) return now >= exit;
        // A looping state leaves at the next pass through the fraction.
        if (!afterAdvance) return false;
        // With exit 0.75, a step from 1.6 to 1.8 crosses 1.75 and leaves. A step from 1.8 to 2.7
        // stays, as the next exit point is 2.75.
        var pass = Math.Floor(before);
        return (before < pass + exit && now >= pass + exit) || now >= pass + 1 + exit;
    }

    void Fire(AnimationEvent e)
    {
        // An exception is reported here and goes no further, so the events after this one still
        // fire.
        try
        {
            if (OperationDispatch.CallAll(GameObject, e.Operation, e.Argument) == 0)
                Log.Error($"{Path}: animation event \"{e.Operation}\" taking {e.Argument.Kind} has no receiver.");
        }
        catch (Exception x)
        {
            GameLoop.Current.ReportException(this, "animation event " + e.Operation, x);
        }
    }

    /// <summary>Calls an event's operation now, as a clip would (for tests and tools).</summary>
    public void FireEvent(AnimationEvent e) => Fire(e);

    /// <summary>
    /// The time of 0 has no effect, because Fire reads only the operation and its argument.
    /// </summary>
    public void FireEvent(string operation) => Fire(new AnimationEvent(0, operation));
    public void FireEvent(string operation, int value) => Fire(new AnimationEvent(0, operation, OperationArgument.Of(value)));
    public void FireEvent(string operation, float value) => Fire(new AnimationEvent(0, operation, OperationArgument.Of(value)));
    public void FireEvent(string operation, string value) => Fire(new AnimationEvent(0, operation, OperationArgument.Of(value)));
}
