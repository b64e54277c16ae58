using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Fades its sprite out over two seconds and back in, over and over.</summary>
public sealed class ShowcaseFader : Component, IUpdate
{
    const float Seconds = 2f;
    AlphaFade? running;

    public void Update()
    {
        if (running is { Done: false } || GetComponent<SpriteRenderer>() is not { } renderer) return;
        running = Tween.FadeAlpha(renderer, renderer.Color.A > 0.5f ? 0f : 1f, Seconds);
    }
}
