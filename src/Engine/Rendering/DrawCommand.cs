using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// One thing to draw, in the units of its pass (world units for a camera, canvas units for the screen).
/// Quads and rects: <see cref="Transform"/> maps the unit square (0..1, y up) onto the pass. Text:
/// it maps the run's own space (origin at the top left of the first line, y up, font size in those
/// units) onto the pass. Lines use <see cref="From"/>, <see cref="To"/> and <see cref="Width"/> in pass units.
/// Commands of a pass are drawn by sorting layer, then sorting order, then the order they were added.
/// </summary>
public readonly struct DrawCommand
{
    public DrawKind Kind { get; init; }
    /// <summary>The position of the sorting layer in the defined list (see <see cref="SortingLayer"/>).</summary>
    public int SortingLayer { get; init; }
    public int SortingOrder { get; init; }
    public Matrix3x2 Transform { get; init; }
    /// <summary>The picture of a quad; none draws white.</summary>
    public Sprite? Sprite { get; init; }
    /// <summary>The part of the sprite's file a quad shows, in file pixels with y from the top.</summary>
    public Rect Source { get; init; }
    /// <summary>Tint with alpha; the material's "_Alpha" is already multiplied in.</summary>
    public Color Color { get; init; }
    public EffectFlags Effects { get; init; }
    /// <summary>Where the effect values ("_OutlineColor", "_GlowColor", ...) are read.</summary>
    public Material? Material { get; init; }
    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public float Width { get; init; }
    public string? Text { get; init; }
    public float FontSize { get; init; }
    /// <summary>A font resource path; none is the game's default font.</summary>
    public string? Font { get; init; }
    /// <summary>The rectangle of a <see cref="DrawKind.PushClip"/>, in pass units.</summary>
    public Rect Clip { get; init; }
    internal int Sequence { get; init; }

    /// <summary>Where the centre of a quad or rect lands.</summary>
    public Vector2 Center => Vector2.Transform(new Vector2(0.5f, 0.5f), Transform);
    /// <summary>Where the local origin lands (the top left of a text run).</summary>
    public Vector2 Origin => Transform.Translation;
    /// <summary>The size of a quad or rect along its own axes.</summary>
    public Vector2 Size => new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());
    /// <summary>True when the quad is drawn mirrored (flip or a negative scale on one axis).</summary>
    public bool Mirrored => Transform.GetDeterminant() < 0;
    public bool MirroredX => Transform.M11 < 0;
    public bool MirroredY => Transform.M22 < 0;

    public static DrawCommand Quad(Sprite? sprite, Rect source, Matrix3x2 transform, Color color, EffectFlags effects = EffectFlags.None, Material? material = null) =>
        new() { Kind = DrawKind.Quad, Sprite = sprite, Source = source, Transform = transform, Color = color, Effects = effects, Material = material };

    /// <summary>A filled rectangle covering <paramref name="rect"/>.</summary>
    public static DrawCommand FilledRect(Rect rect, Color color) =>
        FilledRect(Matrix3x2.CreateScale(rect.Width, rect.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Y), color);

    public static DrawCommand FilledRect(Matrix3x2 transform, Color color) =>
        new() { Kind = DrawKind.Rect, Transform = transform, Color = color };

    public static DrawCommand Line(Vector2 from, Vector2 to, float width, Color color) =>
        new() { Kind = DrawKind.Line, From = from, To = to, Width = width, Color = color, Transform = Matrix3x2.Identity };

    public static DrawCommand TextRun(string text, Matrix3x2 transform, float fontSize, Color color, string? font = null) =>
        new() { Kind = DrawKind.Text, Text = text, Transform = transform, FontSize = fontSize, Color = color, Font = font };

    public static DrawCommand PushClip(Rect clip) => new() { Kind = DrawKind.PushClip, Clip = clip, Transform = Matrix3x2.Identity };

    public static DrawCommand PopClip() => new() { Kind = DrawKind.PopClip, Transform = Matrix3x2.Identity };

    /// <summary>The same command under a sorting layer and order.</summary>
    public DrawCommand Sorted(int sortingLayer, int sortingOrder) => this with { SortingLayer = sortingLayer, SortingOrder = sortingOrder };

    public override string ToString() => Kind switch
    {
        DrawKind.Quad => $"Quad {Sprite?.ToString() ?? "white"} at {Center} {Color} {Effects}",
        DrawKind.Rect => $"Rect at {Center} size {Size} {Color}",
        DrawKind.Line => $"Line {From} to {To} width {Width} {Color}",
        DrawKind.Text => $"Text \"{Text}\" at {Origin} size {FontSize} {Color}",
        DrawKind.PushClip => $"PushClip {Clip}",
        _ => "PopClip",
    };
}
