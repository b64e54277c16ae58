/*
 * Creates the camera, canvases and basic UI elements that scene code puts together. Stretched and
 * Placed make child objects through Node, while Picture, Sliced, Label and Button add a component
 * to an object the caller already has. Sprite and Sheet load pictures by resource path and throw
 * when one is missing, so a wrong path stops the build of a scene instead of leaving a gap.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>Small builders for the title and loading scenes' UI trees, in canvas units (1080 × 1920, y up).</summary>
internal static class ShellUi
{
    public static readonly Vector2 Centre = new(0.5f);

    public static GameObject Camera()
    {
        // Engine.Camera is spelled out because plain Camera in an expression here would mean this
        // method, not the component type.
        var obj = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        obj.AddComponent<Camera>();
        obj.AddComponent<CameraResolution>();
        return obj;
    }

    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return obj;
    }

    /// <summary>A child filling its parent.</summary>
    public static GameObject Stretched(GameObject parent, string name)
    {
        // The cast on the next line holds because Node gives each object it creates a
        // RectTransform.
        var obj = Node(parent, name);
        ((RectTransform)obj.Transform).Stretch();
        return obj;
    }

    /// <summary>A child of that size whose pivot sits at an anchor point of the parent, moved by an offset.</summary>
    public static GameObject Placed(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        // The same anchor serves as minimum and maximum, so the child keeps its size when the
        // parent's changes. In a 1080 × 1920 parent, anchor (0.5, 1) with offset (0, -100) puts
        // the pivot at (540, 1820).
        var obj = Node(parent, name);
        ((RectTransform)obj.Transform).Place(anchor, anchor, pivot ?? Centre, offset, size);
        return obj;
    }

    public static Image Picture(GameObject obj, Sprite? sprite, Color? color = null)
    {
        var image = obj.AddComponent(new Image { Sprite = sprite, Color = color ?? Color.White });
        // Set only when there is no sprite, for images meant as a plain block of their colour.
        image.SolidWhenEmpty = sprite is null;
        return image;
    }

    /// <summary>A nine-sliced frame of the UI kit (equal borders left and right, or all round).</summary>
    public static Image Sliced(GameObject obj, string spritePath, Vector4 border)
    {
        var image = Picture(obj, Sprite(spritePath));
        image.Type = ImageType.Sliced;
        image.SliceBorder = border;
        return image;
    }

    /// <summary>
    /// Puts the text on the given object itself, unlike ShowcaseKit.Label, which creates a child
    /// for it.
    /// </summary>
    public static Text Label(GameObject obj, string content, float size, TextAnchor alignment, Color? color = null)
    {
        return obj.AddComponent(new Text
        {
            Content = content,
            FontSize = size,
            Alignment = alignment,
            Color = color ?? Color.White,
        });
    }

    public static Button Button(GameObject obj, OperationBinding onClick, params Key[] keys)
    {
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(onClick);
        button.Keys.AddRange(keys);
        return button;
    }

    public static Sprite Sprite(string path) =>
        Resources.Load<Sprite>(path) ?? throw new InvalidOperationException($"The picture \"{path}\" is missing from the resources.");

    public static SpriteSheet Sheet(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The sprite sheet \"{path}\" is missing from the resources.");

    /// <summary>
    /// With worldPositionStays false the child keeps its local values under the new parent, so the
    /// layout applied afterwards is relative to that parent.
    /// </summary>
    static GameObject Node(GameObject parent, string name)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }
}
