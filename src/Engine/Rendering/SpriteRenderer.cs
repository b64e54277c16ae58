using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// Draws a sprite at its object's transform: world size = pixel size ÷ pixels per unit, placed by the
/// sprite's pivot, tinted by <see cref="Color"/>, mirrored by flips and negative scales, sorted by
/// sorting layer and order. Starts on the loop's shared default material.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawable, IAnimatableSprite, IAnimatableColor
{
    Material? material;
    // The copy this renderer made for itself; a clone shares the reference until it makes its own.
    [NonSerialized] Material? owned;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;
    public int SortingOrder { get; set; }

    /// <summary>The material as shared with other renderers: writes reach every user.</summary>
    public Material SharedMaterial
    {
        get => material ?? GameLoop.Current.Graphics.DefaultMaterial;
        set => material = value;
    }

    /// <summary>This renderer's own material: the first use copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (owned is null || !ReferenceEquals(owned, material))
            {
                owned = new Material(SharedMaterial) { Name = SharedMaterial.Name + " (Instance)" };
                material = owned;
            }
            return owned;
        }
        set => owned = material = value;
    }

    /// <summary>The drawn size in world units before the transform's scale.</summary>
    public Vector2 Size => Sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>The sprite's local rectangle (pivot at the origin) mapped to the world.</summary>
    public Matrix3x2 QuadMatrix()
    {
        if (Sprite is not { } s) return Matrix3x2.Identity;
        var size = s.WorldSize;
        return Matrix3x2.CreateScale(size.X, size.Y)
            * Matrix3x2.CreateTranslation(-s.Pivot.X * size.X, -s.Pivot.Y * size.Y)
            * Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1)
            * Transform.LocalToWorldMatrix;
    }

    public void Draw(DrawList list)
    {
        if (Sprite is not { } s) return;
        var mat = SharedMaterial;
        var source = new Rect(s.Rect.X, s.Rect.Y, s.Rect.Width, s.Rect.Height);
        if (mat.MainTextureOffset != Vector2.Zero || mat.MainTextureScale != Vector2.One)
            source = new Rect(source.X + mat.MainTextureOffset.X * source.Width, source.Y - mat.MainTextureOffset.Y * source.Height,
                source.Width * mat.MainTextureScale.X, source.Height * mat.MainTextureScale.Y);
        var color = Color with { A = Color.A * mat.AlphaMultiplier };
        var layer = GameLoop.Current.Graphics.SortingLayers.ValueOf(SortingLayerName);
        list.Add(DrawCommand.Quad(s, source, QuadMatrix(), color, mat.Effects, mat).Sorted(layer, SortingOrder));
    }

    protected override void OnEnable() => GameLoop.Current.Graphics.Add(this, DrawSpace.World);

    protected override void OnDisable() => GameLoop.Current.Graphics.Remove(this);
}
