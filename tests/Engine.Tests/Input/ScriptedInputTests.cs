namespace Crownfall.Engine.Tests.Input;

/// <summary>A script's events reach the frames they name, in frame order and, within a frame, in file order.</summary>
public sealed class ScriptedInputTests
{
    [Fact]
    public void Events_apply_on_their_frames_whatever_order_they_were_added_in()
    {
        var input = new ScriptedInput();
        input.Add([
            new ScriptEvent(3, ScriptAction.KeyUp, Key.Right),
            new ScriptEvent(1, ScriptAction.KeyDown, Key.Right),
            new ScriptEvent(2, ScriptAction.KeyDown, Key.Space),
            new ScriptEvent(2, ScriptAction.KeyUp, Key.Space),
        ]);
        input.Add([new ScriptEvent(2, ScriptAction.KeyDown, Key.A), new ScriptEvent(4, ScriptAction.KeyUp, Key.A)]);

        var state = new InputState();
        string Keys(int frame)
        {
            input.Sample(frame, state);
            return string.Join(",", state.KeysDown.Order());
        }

        Assert.Equal("Right", Keys(1));
        // Space goes down and up within frame 2, in file order: it ends up.
        Assert.Equal("Right,A", Keys(2));
        Assert.Equal("A", Keys(3));
        Assert.Equal("", Keys(4));
    }

    [Fact]
    public void A_frame_that_is_skipped_still_gets_its_events_at_the_next_sample()
    {
        var input = new ScriptedInput();
        input.Add([new ScriptEvent(2, ScriptAction.KeyDown, Key.E), new ScriptEvent(3, ScriptAction.KeyDown, Key.P)]);
        var state = new InputState();
        input.Sample(5, state);
        Assert.Equal([Key.E, Key.P], state.KeysDown.Order());
    }
}
