using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// The game cameras' viewport fitting, the same rule as <see cref="ResolutionScript"/>. The bars
/// outside the viewport are black because the engine clears the whole picture to black before any
/// camera draws.
/// </summary>
public sealed class CameraResolution : Component
{
    protected override void Awake()
    {
        if (GetComponent<Camera>() is { } camera) camera.Rect = ResolutionScript.Fit(camera.Rect, Screen.Width, Screen.Height);
    }
}
