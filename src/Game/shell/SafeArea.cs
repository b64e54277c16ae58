using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>Fits its panel to the device's safe area once, when created; later changes (rotation) are not followed.</summary>
public sealed class SafeArea : Component
{
    public RectTransform? rectTransform;
    public Rect safeArea;
    public Vector2 minAnchor;
    public Vector2 maxAnchor;

    protected override void Awake() => SetSafeArea();

    public void SetSafeArea()
    {
        rectTransform = Transform as RectTransform;
        safeArea = Screen.SafeArea;
        (minAnchor, maxAnchor) = Anchors(safeArea, Screen.Width, Screen.Height);
        if (rectTransform is null) return;
        rectTransform.AnchorMin = minAnchor;
        rectTransform.AnchorMax = maxAnchor;
    }

    /// <summary>The safe area as anchors, 0..1 of the screen, lower left and upper right.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Rect safe, float width, float height) =>
        (new Vector2(safe.X / width, safe.Y / height), new Vector2((safe.X + safe.Width) / width, (safe.Y + safe.Height) / height));
}
