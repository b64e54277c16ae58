using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// Something a canvas draws: a colour with alpha and whether it catches the pointer. A disabled graphic
/// neither draws nor blocks input; a transparent one that is a raycast target still blocks (covers).
/// </summary>
public abstract class Graphic : Component, IAnimatableColor
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here; the topmost raycast target under it gets the events.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path}: a {GetType().Name} needs a RectTransform.");

    /// <summary>The outermost canvas above this graphic, or none.</summary>
    public Canvas? Canvas => UiTree.RootCanvasOf(Transform);

    /// <summary>Whether a point in the graphic's own space catches the pointer.</summary>
    internal virtual bool Catches(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>Adds the graphic's commands; <paramref name="toPass"/> maps its own space to the pass.</summary>
    internal abstract void Draw(DrawList list, Matrix3x2 toPass, int layer, int order);

    /// <summary>The colour tinted by the state of a control that drives this graphic.</summary>
    internal Color TintedColor()
    {
        foreach (var c in GameObject.components)
            if (c is Selectable s && ReferenceEquals(s.TargetGraphic, this)) return Color * s.StateTint;
        return Color;
    }
}
