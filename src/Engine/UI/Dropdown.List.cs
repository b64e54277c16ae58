/*
 * Builds the open list of a drop-down as a temporary object tree under the root canvas: a
 * stretched blocker first, then one item with a label per option. The blocker and the items hold a
 * reference back to this control, and their clicks come back through Hide and Choose. The tree is
 * a snapshot, so options changed while it is open appear only after it is opened again.
 */
using System.Numerics;

namespace Crownfall.Engine.UI;

public sealed partial class Dropdown
{
    /// <summary>Opens the overlay list below the control, or above it when there is no room below.</summary>
    public void Show()
    {
        // An open list is left as it is, since building a second would lose the reference to the
        // first.
        if (IsExpanded || UiTree.RootCanvasOf(Transform) is not { } canvas) return;
        var root = new GameObject(Name + " List", new RectTransform());
        var rootRect = (RectTransform)root.Transform;
        rootRect.SetParent(canvas.Transform, worldPositionStays: false);
        rootRect.Stretch();

        // The blocker covers the canvas: a click beside the list closes it and reaches nothing below.
        var blocker = Child(root, "Blocker");
        ((RectTransform)blocker.Transform).Stretch();
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.AddComponent(new DropdownBlocker { Owner = this });

        // The control may sit deep in the hierarchy, so its corners are mapped into canvas space,
        // where the items are placed.
        var toCanvas = canvas.ToCanvas(RectTransform);
        var own = RectTransform.Rect;
        var bottomLeft = Vector2.Transform(own.Min, toCanvas);
        var width = Vector2.Transform(own.Max, toCanvas).X - bottomLeft.X;
        var height = ItemHeight * Options.Count;
        // Y grows upward and 0 is taken as the lower edge. Three options of 90 need 270: with the
        // control's bottom at 300 the list hangs from there, at 200 it goes above, its last item
        // resting on the control's top edge.
        var top = bottomLeft.Y - height >= 0f ? bottomLeft.Y : Vector2.Transform(own.Max, toCanvas).Y + height;
        for (var i = 0; i < Options.Count; i++)
        {
            var item = Child(root, $"Item {i}");
            ((RectTransform)item.Transform).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero,
                new Vector2(bottomLeft.X, top - (i + 1) * ItemHeight), new Vector2(width, ItemHeight));
            item.AddComponent(new Image { Sprite = ItemSprite, SolidWhenEmpty = true, Color = i == value ? SelectedItemColor : ItemColor });
            item.AddComponent(new DropdownItem { Owner = this, Index = i });
            var label = Child(item, "Label");
            ((RectTransform)label.Transform).Stretch(inset: 12f);
            label.AddComponent(new Text
            {
                Content = Options[i],
                FontSize = ItemFontSize,
                Color = ItemTextColor,
                Alignment = TextAnchor.MiddleLeft,
                Wrap = false,
                Font = CaptionText?.Font,
            });
        }
        // IsExpanded and Hide work from this field, and destroying the root takes the blocker and
        // items with it.
        list = root;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }
}
