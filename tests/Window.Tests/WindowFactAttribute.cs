using Crownfall.Engine.Raylib;

namespace Crownfall.Window.Tests;

/// <summary>A test that needs a real window; skipped where no display can be reached.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibHost.DisplayAvailable) Skip = "No display available (run under xvfb-run).";
    }
}
