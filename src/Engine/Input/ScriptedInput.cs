using System.Numerics;

namespace Crownfall.Engine;

/// <summary>Input from a script and from test calls; keys stay down until released.</summary>
public sealed class ScriptedInput : IInputSource
{
    // Due order: by frame, file order within a frame; `next` walks it, so a long script reads in linear time.
    readonly List<ScriptEvent> pending = [];
    int next;
    readonly InputState held = new();
    readonly List<Key> releaseNextFrame = [];
    readonly Dictionary<Key, int> releaseAtFrame = [];
    int lastFrame;

    public void Add(IEnumerable<ScriptEvent> events)
    {
        var due = pending.Skip(next).Concat(events).OrderBy(e => e.Frame).ToList();
        pending.Clear();
        pending.AddRange(due);
        next = 0;
    }

    public void Press(Key key) => held.KeysDown.Add(key);

    public void Release(Key key) => held.KeysDown.Remove(key);

    /// <summary>Down for the next frame, up on the one after.</summary>
    public void Tap(Key key)
    {
        held.KeysDown.Add(key);
        releaseNextFrame.Add(key);
    }

    /// <summary>Down from the next frame for that many frames.</summary>
    public void Hold(Key key, int frames)
    {
        held.KeysDown.Add(key);
        releaseAtFrame[key] = lastFrame + 1 + frames;
    }

    public void PointerDown(Vector2 position)
    {
        held.PointerPosition = position;
        held.PointerDown = true;
    }

    public void PointerUp() => held.PointerDown = false;

    public void PointerMove(Vector2 position) => held.PointerPosition = position;

    /// <summary>Clicks an object by path on the next frame.</summary>
    public void Click(string objectPath) => held.Clicks.Add(objectPath);

    public void Sample(int frame, InputState state)
    {
        while (next < pending.Count && pending[next].Frame <= frame) Apply(pending[next++]);
        // Copied only when keys are held for a time: the window reads a script every frame.
        if (releaseAtFrame.Count > 0)
            foreach (var (key, at) in releaseAtFrame.ToList())
            {
                if (frame < at) continue;
                held.KeysDown.Remove(key);
                releaseAtFrame.Remove(key);
            }
        held.CopyTo(state);
        held.Clicks.Clear();
        held.Wheel = 0;
        foreach (var key in releaseNextFrame) held.KeysDown.Remove(key);
        releaseNextFrame.Clear();
        lastFrame = frame;
    }

    void Apply(ScriptEvent e)
    {
        switch (e.Action)
        {
            case ScriptAction.KeyDown: Press(e.Key); break;
            case ScriptAction.KeyUp: Release(e.Key); break;
            case ScriptAction.PointerDown: PointerDown(e.Position); break;
            case ScriptAction.PointerUp: held.PointerPosition = e.Position; PointerUp(); break;
            case ScriptAction.PointerMove: PointerMove(e.Position); break;
            case ScriptAction.Click: Click(e.Path!); break;
        }
    }
}
