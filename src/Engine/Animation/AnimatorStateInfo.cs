namespace Crownfall.Engine;

/// <summary>
/// A layer's current state. <see cref="NormalizedTime"/> counts passes: 2.5 is halfway through the
/// third pass of a looping clip; a one-shot clip goes on counting past 1 while it holds its end.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;

    /// <summary>Passes completed: for a one-shot clip 0 until it ends, then 1.</summary>
    public int LoopCount => Loop ? (int)Math.Floor(NormalizedTime) : NormalizedTime >= 1 ? 1 : 0;
}
