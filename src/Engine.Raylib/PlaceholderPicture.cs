/*
 * Paints a fallback screen straight into the current drawing target, with positions and sizes
 * taken from the given width and height.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>The picture shown while a scene has no camera and no UI: the title over a night sky.</summary>
internal static class PlaceholderPicture
{
    public static void Draw(int width, int height, GameLoop loop)
    {
        DrawRectangleGradientV(0, 0, width, height, new Raylib_cs.Color(18, 14, 40, 255), new Raylib_cs.Color(70, 38, 84, 255));
        var title = "CROWNFALL";
        // At 540 wide the title is 60 px and the scene name 18; the floors of 12 and 8 apply in
        // very narrow windows.
        var size = Math.Max(12, width / 9);
        var textWidth = MeasureText(title, size);
        DrawText(title, (width - textWidth) / 2, height / 3, size, new Raylib_cs.Color(253, 228, 60, 255));
        // The scene name stays blank until the loop has counted a frame.
        var scene = loop.FrameCount > 0 ? SceneManager.ActiveSceneName : "";
        var small = Math.Max(8, width / 30);
        DrawText(scene, (width - MeasureText(scene, small)) / 2, height / 3 + size * 2, small, Raylib_cs.Color.RayWhite);
        DrawCircleV(new Vector2(width * 0.5f, height * 0.75f), width * 0.08f, new Raylib_cs.Color(255, 133, 208, 255));
    }
}
