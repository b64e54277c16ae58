using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>The scene the game opens on.</summary>
public static class TitleScene
{
    public static void Build()
    {
        new GameObject("TitleManager");
    }
}
