using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Scrolls a background's texture diagonally on real time, so it keeps moving while the game is paused.</summary>
public sealed class UI_PauseBGScroller : Component, IUpdate
{
    public Material? _Render;
    public float scroll_x;
    public float scroll_y;
    /// <summary>Texture widths per second.</summary>
    public float speed;

    public void Update()
    {
        scroll_x += Time.UnscaledDeltaTime * speed;
        scroll_y += Time.UnscaledDeltaTime * speed;
        if (_Render is not null) _Render.MainTextureOffset = new Vector2(-scroll_x, -scroll_y);
    }
}
