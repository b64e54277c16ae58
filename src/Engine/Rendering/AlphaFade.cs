namespace Crownfall.Engine;

/// <summary>
/// A running fade of one colour target's alpha in game time, made by <see cref="Tween.FadeAlpha"/>. It
/// lives on the target's object, so it ends with it; at the end the alpha is exactly the target value.
/// </summary>
public sealed class AlphaFade : Component, IAnimationStep
{
    [NonSerialized] internal IAnimatableColor? target;
    [NonSerialized] internal float from;
    [NonSerialized] internal float to;
    [NonSerialized] internal float duration;
    [NonSerialized] float elapsed;

    public IAnimatableColor? Target => target;
    public bool Done { get; private set; }

    void IAnimationStep.AdvanceAnimation()
    {
        if (Done) return;
        if (target is not Component c || !c.IsAlive())
        {
            Stop();
            return;
        }
        elapsed += Time.DeltaTime;
        var t = duration <= 0 ? 1f : Math.Min(1f, elapsed / duration);
        target.Color = target.Color with { A = t >= 1f ? to : from + (to - from) * t };
        if (t >= 1f) Stop();
    }

    /// <summary>Ends the fade where it stands.</summary>
    public void Stop()
    {
        Done = true;
        Destroy(this);
    }
}
