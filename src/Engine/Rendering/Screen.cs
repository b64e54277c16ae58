namespace Crownfall.Engine;

/// <summary>
/// The 9:16 picture the host draws into, in pixels, never the window around it: the safe area is the
/// whole picture, so viewport fitting computes scale 1 and the host's letterbox is the only one.
/// </summary>
public static class Screen
{
    /// <summary>The canvas reference size that UI and pointer positions are given in.</summary>
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    static Graphics Graphics => GameLoop.Current.Graphics;

    public static int Width => Graphics.ScreenWidth;
    public static int Height => Graphics.ScreenHeight;
    public static Rect SafeArea => new(0, 0, Width, Height);
}
