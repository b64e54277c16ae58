using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A sprite drawn over the rectangle, tinted by its colour: simple, nine-sliced or filled. An image
/// without a sprite draws nothing unless <see cref="SolidWhenEmpty"/> is set (plain colour panels,
/// dark overlays); it still catches the pointer, so an empty full-screen image is a cover.
/// </summary>
public sealed partial class Image : Graphic, IAnimatableSprite, IAnimatableFill
{
    float fillAmount = 1f;
    Material? material;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int FillOrigin { get; set; }

    /// <summary>How much of a filled image shows, clamped to 0..1 on write.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Slice borders in sprite pixels: left, bottom, right, top.</summary>
    public Vector4 SliceBorder { get; set; }

    /// <summary>Draws the colour as a plain rectangle while there is no sprite.</summary>
    public bool SolidWhenEmpty { get; set; }

    /// <summary>Keeps the sprite's aspect inside the rectangle (simple images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The image's own material, made on first use: main texture offset (scrolling backgrounds, wrapping
    /// around), the shine keyword and its values.
    /// </summary>
    public Material Material
    {
        get => material ??= new Material("UI-Default");
        set => material = value;
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } s) RectTransform.SetSize(new Vector2(s.Rect.Width, s.Rect.Height));
    }
}
