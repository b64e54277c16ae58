namespace Crownfall.Engine;

public enum DrawKind
{
    /// <summary>A textured (or, without a sprite, white) quad.</summary>
    Quad,
    /// <summary>A filled rectangle in one colour.</summary>
    Rect,
    Line,
    Text,
    /// <summary>Limits later commands of the pass to a rectangle (intersected with the current one).</summary>
    PushClip,
    PopClip,
}
