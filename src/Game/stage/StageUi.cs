using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

/// <summary>
/// Small builders for the stage scene's UI on the 1080 × 1920 canvas (y up). An object is placed by an
/// anchor point of its parent, which is also its own pivot: (0, 1) puts its top-left corner at the
/// parent's top-left corner plus the position.
/// </summary>
internal static class StageUi
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    public static readonly Color Ink = new(0.11f, 0.09f, 0.2f);
    public static readonly Color Cream = new(1f, 0.96f, 0.86f);
    public static readonly Color Gold = Color.FromBytes(253, 228, 60);
    public static readonly Color Shade = new(0.04f, 0.03f, 0.1f, 0.72f);

    const string Common = "03_UI/00_Common/";

    public static GameObject Canvas(string name, int sortingOrder)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>An empty rectangle at an anchor point of the parent.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Place(anchor, anchor, anchor, position, size);
        return obj;
    }

    /// <summary>A rectangle filling the parent, less an inset on every side.</summary>
    public static GameObject Fill(GameObject parent, string name, float inset = 0f)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        rt.SetParent(parent.Transform, worldPositionStays: false);
        rt.Stretch(inset);
        return obj;
    }

    /// <summary>A picture from the resources, nine-sliced when the kit piece has borders.</summary>
    public static Image Picture(GameObject obj, string spritePath, Color? color = null)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = Sprite(spritePath);
        image.Color = color ?? Color.White;
        var border = SliceBorderOf(spritePath);
        if (border != Vector4.Zero)
        {
            image.Type = ImageType.Sliced;
            image.SliceBorder = border;
        }
        return image;
    }

    public static GameObject Picture(GameObject parent, string name, string spritePath, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var obj = Node(parent, name, anchor, position, size);
        Picture(obj, spritePath, color).RaycastTarget = false;
        return obj;
    }

    /// <summary>A kit panel (nine-sliced, framed) that blocks touches below it.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string kind = "Panel")
    {
        var obj = Node(parent, name, anchor, position, size);
        Picture(obj, Common + kind);
        return obj;
    }

    /// <summary>
    /// A window's root: a full-screen shade that catches every touch below it. The window's picture and
    /// named parts are its children, so the parts stay direct children of the window.
    /// </summary>
    public static GameObject Modal(GameObject parent, string name, Color? shade = null)
    {
        var obj = Fill(parent, name);
        var image = obj.AddComponent<Image>();
        image.Color = shade ?? Shade;
        image.SolidWhenEmpty = true;
        return obj;
    }

    /// <summary>
    /// Makes <paramref name="view"/> a vertical scroll view: a clipping "Viewport" inset in it and, inside
    /// that, a "Content" as wide as the viewport and <paramref name="height"/> tall, hanging from its top.
    /// </summary>
    public static GameObject ScrollContent(GameObject view, float inset, float height)
    {
        var viewport = Fill(view, "Viewport", inset);
        // Clear, but it catches drags that start between the entries.
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = new GameObject("Content", new RectTransform());
        var rt = (RectTransform)content.Transform;
        rt.SetParent(viewport.Transform, worldPositionStays: false);
        rt.Place(TopLeft, TopRight, Top, Vector2.Zero, new Vector2(0f, height));
        view.AddComponent(new ScrollRect { Viewport = (RectTransform)viewport.Transform, Content = rt, MovementType = MovementType.Clamped });
        return content;
    }

    public static Text Label(GameObject parent, string name, string content, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var obj = Node(parent, name, anchor, position, size);
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color ?? Cream;
        return text;
    }

    /// <summary>A text filling its parent.</summary>
    public static Text FillLabel(GameObject parent, string name, string content, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var obj = Fill(parent, name);
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color ?? Cream;
        return text;
    }

    /// <summary>A button with a kit picture, pressed by the listed keys too.</summary>
    public static Button Button(GameObject parent, string name, string spritePath, Vector2 anchor, Vector2 position, Vector2 size, params Key[] keys)
    {
        var obj = Node(parent, name, anchor, position, size);
        Picture(obj, spritePath);
        var button = obj.AddComponent<Button>();
        button.Keys.AddRange(keys);
        return button;
    }

    /// <summary>A kit button of a colour ("Green", "Blue", "Yellow", "Red") captioned by a row of the text table.</summary>
    public static Button CaptionButton(GameObject parent, string name, string colour, int textId, Vector2 anchor, Vector2 position, Vector2 size, params Key[] keys)
    {
        var button = Button(parent, name, Common + "Button_" + colour + "_Normal", anchor, position, size, keys);
        Caption(FillLabel(button.GameObject, "Text", "", 46f, color: Color.White), textId);
        return button;
    }

    /// <summary>Shows a row of the text table on the text, in the profile's language.</summary>
    public static Text Caption(Text text, int textId)
    {
        text.GameObject.AddComponent(new TextLabel { TextId = textId });
        return text;
    }

    /// <summary>The title ribbon across a window's top edge, with its caption.</summary>
    public static GameObject Ribbon(GameObject window, Vector2 position, int textId)
    {
        var ribbon = Picture(window, "Ribbon", Common + "TitleRibbon", Center, position, new Vector2(640f, 150f));
        var text = Label(ribbon, "Text", "", Center, new Vector2(0f, 8f), new Vector2(460f, 90f), 58f, color: Color.White);
        Caption(text, textId);
        return ribbon;
    }

    public static Sprite Sprite(string path) =>
        Resources.Load<Sprite>(path) ?? throw new InvalidOperationException($"The stage scene needs the picture \"{path}\".");

    public static Sprite Frame(string sheetPath, string frame) =>
        Resources.Load<SpriteSheet>(sheetPath)?.Frame(frame) ?? throw new InvalidOperationException($"The stage scene needs the frame \"{frame}\" of \"{sheetPath}\".");

    /// <summary>Borders of the kit's stretchable pieces, in sprite pixels: left, bottom, right, top.</summary>
    static Vector4 SliceBorderOf(string path)
    {
        if (!path.StartsWith(Common, StringComparison.Ordinal)) return Vector4.Zero;
        var name = path[Common.Length..];
        if (name.StartsWith("Panel", StringComparison.Ordinal)) return new Vector4(40f);
        if (name.StartsWith("Button_", StringComparison.Ordinal)) return new Vector4(32f);
        if (name == "TitleRibbon") return new Vector4(48f, 0f, 48f, 0f);
        if (name.StartsWith("Bar_", StringComparison.Ordinal)) return new Vector4(24f, 0f, 24f, 0f);
        return Vector4.Zero;
    }
}
