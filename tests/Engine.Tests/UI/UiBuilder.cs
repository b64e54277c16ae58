using System.Numerics;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

/// <summary>Small UI trees for tests: a screen canvas and rectangles placed by centre and size.</summary>
internal static class UiBuilder
{
    public static GameObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, new RectTransform());
        canvas.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child centred at <paramref name="center"/> (canvas units when the parent is the canvas).</summary>
    public static GameObject Rect(GameObject parent, string name, Vector2 center, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), center, size);
        return obj;
    }

    public static Button Button(GameObject parent, string name, Vector2 center, Vector2 size)
    {
        var obj = Rect(parent, name, center, size);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    public static RectTransform Rt(this GameObject obj) => (RectTransform)obj.Transform;
}
