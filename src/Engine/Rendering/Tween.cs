namespace Crownfall.Engine;

/// <summary>Small timed changes of a value in game time.</summary>
public static class Tween
{
    /// <summary>
    /// Fades the alpha of a sprite renderer, image or text from its current value to <paramref name="to"/>
    /// over <paramref name="seconds"/>; a new fade of the same target replaces a running one.
    /// </summary>
    public static AlphaFade FadeAlpha<T>(T target, float to, float seconds) where T : Component, IAnimatableColor
    {
        foreach (var running in target.GetComponents<AlphaFade>())
            if (ReferenceEquals(running.Target, target)) running.Stop();
        var fade = new AlphaFade { target = target, from = target.Color.A, to = to, duration = seconds };
        return target.GameObject.AddComponent(fade);
    }
}
