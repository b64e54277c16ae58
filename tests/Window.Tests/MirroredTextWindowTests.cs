/*
 * Draws the text "12" under a parent whose X scale is -1, then measures where the white pixels
 * landed in the saved picture. The scene is built from nested rectangles, so the text's expected
 * place is known in canvas units and is converted to picture pixels for the check. White text on a
 * black backdrop is what lets the measured bounds stand for the text alone.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Engine.UI;

namespace Crownfall.Window.Tests;

/// <summary>A text under a mirrored parent (the controls flipped for the other hand) is drawn in its own place, not stood on its head above it.</summary>
public class MirroredTextWindowTests
{
    [WindowFact]
    public void A_mirrored_text_is_drawn_inside_its_own_rectangle()
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "mirrored-text.png");
        // A picture left by an earlier run would otherwise be measured in place of this one.
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = 3, ScreenshotPath = shot, Seed = 1 });
        host.Loop.RegisterScene("Mirror", () =>
        {
            var canvas = new GameObject("Canvas", new RectTransform());
            canvas.AddComponent<Canvas>();
            var backdrop = Child(canvas, "Backdrop");
            ((RectTransform)backdrop.Transform).Stretch();
            backdrop.AddComponent(new Image { Color = Color.Black, SolidWhenEmpty = true });
            var mirror = Child(canvas, "Mirror");
            var box = (RectTransform)mirror.Transform;
            // Centred on its parent at 400 x 200, the box covers x 340 to 740 and y 860 to 1060 of
            // a 1080 x 1920 canvas.
            box.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
            // Mirroring about the central pivot swaps left and right but leaves the box over the
            // same area, so the ranges checked below need no mirrored version.
            box.LocalScale = new Vector3(-1f, 1f, 1f);
            var label = Child(mirror, "Count");
            ((RectTransform)label.Transform).Stretch();
            label.AddComponent(new Text { Content = "12", FontSize = 120f, Color = Color.White, Alignment = TextAnchor.MiddleCenter });
        });
        host.Loop.LoadFirstScene("Mirror");

        host.Run();

        // The rectangle is the middle 400 x 200 of the 1080 x 1920 canvas, in the picture's pixels.
        var (left, top, right, bottom) = PictureCheck.WhiteBounds(shot) ?? throw new InvalidOperationException("no text was drawn");
        // Pictures of another size shrink or grow the expected ranges: at 540 pixels wide the
        // scale is 0.5 and x must lie within 170 to 370, give or take 2 pixels.
        var scale = PictureCheck.Width(shot) / 1080f;
        Assert.InRange(left, (540f - 200f) * scale - 2f, (540f + 200f) * scale + 2f);
        Assert.InRange(right, (540f - 200f) * scale - 2f, (540f + 200f) * scale + 2f);
        // Top and bottom are each held to the full vertical range, so text drawn above the box
        // fails here.
        Assert.InRange(top, (960f - 100f) * scale - 2f, (960f + 100f) * scale + 2f);
        Assert.InRange(bottom, (960f - 100f) * scale - 2f, (960f + 100f) * scale + 2f);
    }

    static GameObject Child(GameObject parent, string name)
    {
        // The child starts with a RectTransform because callers cast its Transform to one;
        // worldPositionStays is false so it takes its place relative to the parent, mirroring
        // included.
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }
}
