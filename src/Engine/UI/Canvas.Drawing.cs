/*
 * Turns a canvas's object tree into sorted draw commands. Draw fixes the layer and the
 * world-to-canvas matrix, then DrawTree walks depth first, adding an object's own graphics before
 * its children. A mask wraps its children's commands in a clip push and pop, which must stay
 * paired.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// Draws the tree in order, parents before children, each mask clipping its descendants. A nested
    /// canvas draws as part of the outermost one.
    /// </summary>
    public void Draw(DrawList list)
    {
        // The outermost canvas's walk already reaches nested ones, with its own SortingOrder;
        // going on here would draw them twice.
        if (!IsRoot) return;
        var layer = renderMode == RenderMode.WorldSpace ? GameLoop.Current.Graphics.SortingLayers.ValueOf(SortingLayerName) : 0;
        var toPass = WorldToCanvas;
        DrawTree(list, Transform, toPass, layer);
    }

    void DrawTree(DrawList list, Transform t, Matrix3x2 worldToPass, int layer)
    {
        var obj = t.GameObject;
        if (!obj.ActiveInHierarchy) return;
        var mask = obj.GetComponent<Mask>();
        var masking = mask is { IsActiveAndEnabled: true } && t is RectTransform;
        var toPass = t.LocalToWorldMatrix * worldToPass;
        // Drawing runs no game code, so the lists cannot change under these walks.
        var components = obj.components;
        for (var i = 0; i < components.Count; i++)
        {
            // With ShowMaskGraphic off, the mask object's own graphics are skipped but its
            // children are still drawn and clipped.
            if (components[i] is not Graphic { IsActiveAndEnabled: true } g || (masking && !mask!.ShowMaskGraphic)) continue;
            try
            {
                // A graphic that throws is reported and passed over, so the walk goes on and still
                // reaches PopClip.
                g.Draw(list, toPass, layer, SortingOrder);
            }
            catch (Exception e)
            {
                GameLoop.Current.ReportException(g, "Draw", e);
            }
        }
        if (masking) list.Add(DrawCommand.PushClip(Bounds((RectTransform)t, toPass)).Sorted(layer, SortingOrder));
        var children = t.children;
        for (var i = 0; i < children.Count; i++) DrawTree(list, children[i], worldToPass, layer);
        if (masking) list.Add(DrawCommand.PopClip().Sorted(layer, SortingOrder));
    }

    /// <summary>
    /// Returns the upright box around all four transformed corners, since two would not do under
    /// rotation: a 100 by 100 square turned 45 degrees gives about 141 by 141.
    /// </summary>
    static Rect Bounds(RectTransform rt, Matrix3x2 toPass)
    {
        var r = rt.Rect;
        var a = Vector2.Transform(r.Min, toPass);
        var b = Vector2.Transform(r.Max, toPass);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), toPass);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), toPass);
        return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
