using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Fits its camera's viewport to the 9:16 picture when created, letterboxing any other screen.</summary>
public sealed class ResolutionScript : Component
{
    /// <summary>The aspect the game is laid out for, width over height.</summary>
    public const float Portrait = 9f / 16f;

    public Camera? camera;
    public Rect rect;

    protected override void Awake()
    {
        camera = GetComponent<Camera>();
        if (camera is null) return;
        rect = Fit(camera.Rect, Screen.Width, Screen.Height);
        camera.Rect = rect;
    }

    /// <summary>
    /// The viewport for a screen of that size, from the camera's current one: a screen narrower than 9:16
    /// gets bars above and below, a wider one bars left and right.
    /// </summary>
    public static Rect Fit(Rect current, float width, float height)
    {
        var scale = width / height / Portrait;
        return scale < 1f
            ? current with { Height = scale, Y = (1f - scale) * 0.5f }
            : current with { Width = 1f / scale, X = (1f - 1f / scale) * 0.5f };
    }
}
