/*
 * Checks an overlay that darkens the screen except for one hole, both in how it routes touches and
 * in what it draws. One button lies inside the hole and one outside, and both are clicked in the
 * same frame. The draw list is then built and inspected without showing anything on a screen.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class SpotlightMaskTests
{
    [Fact]
    public void The_overlay_darkens_around_the_hole_and_touches_pass_only_through_the_hole()
    {
        var host = new HeadlessHost();
        Button inHole = null!, covered = null!;
        SpotlightMask mask = null!;
        host.Open("Test", () =>
        {
            var canvas = UiBuilder.Canvas();
            inHole = UiBuilder.Button(canvas, "Attack", new Vector2(560, 370), new Vector2(200, 100));
            covered = UiBuilder.Button(canvas, "Jump", new Vector2(540, 1500), new Vector2(200, 100));
            // The tutorial's spot: 1000 × 450 at (20, −590) from the canvas centre.
            var spot = UiBuilder.Rect(canvas, "UnMaskPanel", Vector2.Zero, new Vector2(1000, 450));
            mask = spot.AddComponent(new SpotlightMask
            {
                Sprite = new Sprite("Mask/round", "round.png", "round", new PixelRect(0, 0, 64, 64), new Vector2(0.5f), 100f),
            });
            // From the canvas centre (540, 960) this moves the hole to (560, 370), the centre of
            // the Attack button. It replaces the zero position given above.
            spot.Transform.LocalPosition = new Vector3(20, -590, 0);
        }).Step();
        var clicks = new List<string>();
        inHole.Clicked += () => clicks.Add("Attack");
        covered.Clicked += () => clicks.Add("Jump");

        host.Input.Click("Canvas/Attack");
        host.Input.Click("Canvas/Jump");
        host.Step();
        Assert.Equal(["Attack"], clicks);

        host.Loop.Graphics.Build();
        // Other quads, such as the button images, are dropped, leaving the mask's own sprite and
        // the commands of other kinds.
        var commands = host.Loop.Graphics.DrawList.Passes[^1].Commands.Where(c => c.Kind != DrawKind.Quad || c.Sprite?.Path == "Mask/round").ToList();
        var hole = commands.Single(c => (c.Effects & EffectFlags.Cutout) != 0);
        Assert.Equal(new Vector2(560, 370), hole.Center);
        // Strips below, above, left and right of the 1000 × 450 hole cover the rest of the canvas.
        var strips = commands.Where(c => c.Kind == DrawKind.Rect && c.Color == mask.Color).Select(c => c.Size.X * c.Size.Y).Sum();
        // The canvas area less the hole is 2,073,600 - 450,000 = 1,623,600.
        Assert.Equal(1080f * 1920f - 1000f * 450f, strips, 1);
    }
}
