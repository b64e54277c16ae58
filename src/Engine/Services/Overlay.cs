using System.Numerics;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Services;

/// <summary>Screen-space pictures drawn by the stand-ins over the game, above every game canvas.</summary>
internal static class Overlay
{
    public const int SortingOrder = 32000;

    public static GameObject Canvas(string name)
    {
        var root = new GameObject(name, new RectTransform());
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        // The screen outlives scene loads, so whoever opens it has to destroy it.
        EngineObject.DontDestroyOnLoad(root);
        return root;
    }

    public static GameObject Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color color, bool blocksInput)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        // A zero size makes the panel fill its anchors: (0,0) to (1,1) covers the parent, while
        // equal anchors leave a point that the caller must size through SizeDelta.
        rt.Place(anchorMin, anchorMax, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.SolidWhenEmpty = true;
        image.RaycastTarget = blocksInput;
        return obj;
    }

    public static Text Label(GameObject parent, string name, string content, Vector2 center, float size, Color color)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        // The centre is an offset from the parent's middle; the box is 1.6 times the font size
        // high, so size 60 gives 96 units.
        rt.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), center, new Vector2(1000, size * 1.6f));
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
