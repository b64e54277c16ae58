using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// The commands of one camera (world units) or of the screen (canvas units), with what the renderer
/// needs to place them in the picture.
/// </summary>
public sealed class DrawPass
{
    readonly List<DrawCommand> commands = [];

    public DrawSpace Space { get; private set; }
    /// <summary>The camera of a world pass.</summary>
    public Camera? Camera { get; private set; }
    /// <summary>Pass units to picture pixels, origin at the top left, y down.</summary>
    public Matrix3x2 ToPicture { get; private set; }
    /// <summary>The part of the picture the pass may draw in, in picture pixels from the top left.</summary>
    public Rect Viewport { get; private set; }
    /// <summary>A colour that fills <see cref="Viewport"/> before the commands, if any.</summary>
    public Color? Background { get; private set; }
    /// <summary>In draw order once the list is complete.</summary>
    public IReadOnlyList<DrawCommand> Commands => commands;

    internal void Reset(DrawSpace space, Camera? camera, Matrix3x2 toPicture, Rect viewport, Color? background)
    {
        Space = space;
        Camera = camera;
        ToPicture = toPicture;
        Viewport = viewport;
        Background = background;
        commands.Clear();
    }

    internal void Add(in DrawCommand command) => commands.Add(command with { Sequence = commands.Count });

    internal void Sort() => commands.Sort(static (a, b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Sequence.CompareTo(b.Sequence));

    /// <summary>Where a point in pass units lands in the picture.</summary>
    public Vector2 PicturePoint(Vector2 point) => Vector2.Transform(point, ToPicture);
}
