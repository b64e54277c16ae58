using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// Builders for the showcase pages from the UI kit. Objects are placed by their centre in canvas units
/// (1080 × 1920, origin at the lower left), anchored at their parent's lower left corner, so a page reads
/// as a list of positions on the screen.
/// </summary>
internal static class ShowcaseKit
{
    const string Common = "03_UI/00_Common/";
    static readonly Vector4 PanelBorder = new(40f);
    static readonly Vector4 ButtonBorder = new(32f);
    static readonly Vector4 BarBorder = new(24f, 0f, 24f, 0f);

    public static readonly Color Cream = new(1f, 0.96f, 0.86f);
    public static readonly Color Ink = new(0.11f, 0.09f, 0.2f);
    public static readonly Color Gold = Color.FromBytes(0xFF, 0xD5, 0x4A);
    public static readonly Color Muted = new(0.72f, 0.7f, 0.82f);

    public static GameObject Canvas(string name, int sortingOrder)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>A child placed by its centre in canvas units.</summary>
    public static GameObject Rect(GameObject parent, string name, Vector2 canvasCenter, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), canvasCenter - LowerLeft(parent.Transform), size);
        return obj;
    }

    /// <summary>A nine-sliced panel: "Panel" (framed), "PanelInner" (dark well) or "PanelLight" (paper).</summary>
    public static Image Panel(GameObject obj, string piece = "Panel") => Sliced(obj, Common + piece, PanelBorder);

    /// <summary>A bar piece stretched sideways: "Bar_LoadingFrame", "Bar_HpFill" and the others.</summary>
    public static Image Bar(GameObject obj, string piece) => Sliced(obj, Common + piece, BarBorder);

    /// <summary>A kit picture drawn whole (marks, badges, round buttons).</summary>
    public static Image Picture(GameObject obj, string piece, bool catchesPointer = false) =>
        obj.AddComponent(new Image { Sprite = ShellUi.Sprite(Common + piece), RaycastTarget = catchesPointer, PreserveAspect = true });

    public static Text Label(GameObject parent, string name, Vector2 canvasCenter, Vector2 size, float fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null) =>
        Rect(parent, name, canvasCenter, size).AddComponent(new Text { FontSize = fontSize, Alignment = alignment, Color = color ?? Cream });

    /// <summary>A text child named "Label" filling its parent, less an inset.</summary>
    public static Text Caption(GameObject obj, string content, float fontSize, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, float inset = 12f)
    {
        var label = new GameObject("Label", new RectTransform());
        label.Transform.SetParent(obj.Transform, worldPositionStays: false);
        ((RectTransform)label.Transform).Stretch(inset);
        return label.AddComponent(new Text { Content = content, FontSize = fontSize, Alignment = alignment, Color = color ?? Color.White });
    }

    /// <summary>A kit button of a colour ("Blue", "Green", "Yellow", "Red") that shows its pressed and disabled pictures.</summary>
    public static Button Button(GameObject parent, string name, Vector2 canvasCenter, Vector2 size, string colour, params Key[] keys)
    {
        var obj = Rect(parent, name, canvasCenter, size);
        ButtonPictures(obj, colour);
        return obj.AddComponent(new Button { Keys = [.. keys], PressedTint = Color.White, DisabledTint = Color.White });
    }

    /// <summary>The pictures of a kit button on a control of the caller's (a button or a toggle).</summary>
    public static Image ButtonPictures(GameObject obj, string colour)
    {
        var image = Sliced(obj, Common + $"Button_{colour}_Normal", ButtonBorder);
        obj.AddComponent(new KitButtonLook
        {
            Image = image,
            Normal = image.Sprite,
            Pressed = ShellUi.Sprite(Common + $"Button_{colour}_Pressed"),
            Disabled = ShellUi.Sprite(Common + "Button_Disabled"),
        });
        return image;
    }

    /// <summary>A round kit button ("Btn_ArrowLeft", "Btn_Close", ...); it darkens while pressed.</summary>
    public static Button RoundButton(GameObject parent, string name, Vector2 canvasCenter, float size, string piece, params Key[] keys)
    {
        var obj = Rect(parent, name, canvasCenter, new Vector2(size));
        Picture(obj, piece, catchesPointer: true);
        return obj.AddComponent(new Button { Keys = [.. keys] });
    }

    static Image Sliced(GameObject obj, string path, Vector4 border) =>
        obj.AddComponent(new Image { Sprite = ShellUi.Sprite(path), Type = ImageType.Sliced, SliceBorder = border });

    /// <summary>The lower left corner of a placed object in canvas units (the root canvas's is the origin).</summary>
    static Vector2 LowerLeft(Transform t)
    {
        if (t is not RectTransform rt || t.Parent is not { } parent) return Vector2.Zero;
        var parentSize = parent is RectTransform p ? p.Size : Vector2.Zero;
        return LowerLeft(parent) + parentSize * rt.AnchorMin + rt.AnchoredPosition - rt.Pivot * rt.Size;
    }
}
