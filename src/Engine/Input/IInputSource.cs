namespace Crownfall.Engine;

/// <summary>Where input comes from: the window, a script, or a test.</summary>
public interface IInputSource
{
    /// <summary>Fills <paramref name="state"/> with the input of frame <paramref name="frame"/>.</summary>
    void Sample(int frame, InputState state);
}
