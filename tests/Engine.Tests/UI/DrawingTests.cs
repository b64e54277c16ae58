/*
 * Checks the draw commands that UI components produce, without drawing any pixels. A test builds a
 * canvas with images or texts through UiBuilder, and ScreenCommands has the graphics build its
 * draw list and returns the commands of the last pass. Order, position, source area, colour and
 * clipping are then compared as plain data. No frame is stepped: the list reflects the components
 * as they are when it is built.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class DrawingTests
{
    readonly HeadlessHost host = new();

    List<DrawCommand> ScreenCommands()
    {
        // Rebuilds on each call, so changes made since the last one are included.
        host.Loop.Graphics.Build();
        return host.Loop.Graphics.DrawList.Passes[^1].Commands.ToList();
    }

    static Sprite Sprite(int w, int h) => new("Test/box", "box.png", "box", new PixelRect(0, 0, w, h), new Vector2(0.5f), 100f);

    /// <summary>
    /// NaN needs a case of its own, because it fails every comparison and Math.Clamp would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_on_write(float written, float read)
    {
        var image = UiBuilder.Rect(UiBuilder.Canvas(), "Bar", new Vector2(540, 960), new Vector2(100, 10)).AddComponent<Image>();
        image.FillAmount = written;
        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void Images_draw_in_tree_order_and_a_missing_sprite_draws_nothing()
    {
        var canvas = UiBuilder.Canvas();
        var back = UiBuilder.Rect(canvas, "Back", new Vector2(540, 960), new Vector2(200, 100)).AddComponent<Image>();
        back.Sprite = Sprite(20, 10);
        // Neither a sprite nor SolidWhenEmpty is set, so this image adds no command and only two
        // remain.
        UiBuilder.Rect(canvas, "Empty", new Vector2(540, 960), new Vector2(50, 50)).AddComponent<Image>();
        // The bar spans x 0 to 200. Filled to 0.25 it is 50 wide with its centre at 25, and it
        // shows 10 of the sprite's 40 pixels.
        var bar = UiBuilder.Rect(canvas, "Bar", new Vector2(100, 100), new Vector2(200, 20)).AddComponent<Image>();
        bar.Sprite = Sprite(40, 4);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        bar.Color = new Color(1, 0, 0, 0.5f);

        var commands = ScreenCommands();
        Assert.Equal(2, commands.Count);
        Assert.Equal(new Vector2(540, 960), commands[0].Center);
        Assert.Equal(new Vector2(200, 100), commands[0].Size);
        // A quarter of the bar from its left edge, and a quarter of the picture.
        Assert.Equal(new Vector2(25, 100), commands[1].Center);
        Assert.Equal(new Rect(0, 0, 10, 4), commands[1].Source);
        Assert.Equal(0.5f, commands[1].Color.A);
    }

    [Fact]
    public void A_mask_clips_its_children_and_higher_canvases_draw_later()
    {
        // Created first on purpose: its higher sorting order, not the order of creation, must put
        // it last.
        var top = UiBuilder.Canvas("Top", sortingOrder: 1);
        UiBuilder.Rect(top, "Over", new Vector2(540, 960), new Vector2(10, 10)).AddComponent<Image>().SolidWhenEmpty = true;
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Rect(canvas, "View", new Vector2(540, 960), new Vector2(300, 200));
        view.AddComponent<Image>().SolidWhenEmpty = true;
        // The view clips its children while its own picture stays hidden, so no rectangle for it
        // shows up in the list.
        view.AddComponent<Mask>().ShowMaskGraphic = false;
        var label = UiBuilder.Rect(view, "Label", new Vector2(150, 100), new Vector2(300, 50)).AddComponent<Text>();
        label.Content = "Hi <color=#FF0000>there</color>";

        var kinds = ScreenCommands().Select(c => c.Kind == DrawKind.Text ? $"Text {c.Text}" : c.Kind.ToString()).ToList();
        // The colour tag splits the text into two runs, each with its own command, and both lie
        // between the push and the pop of the clip.
        Assert.Equal(["PushClip", "Text Hi ", "Text there", "PopClip", "Rect"], kinds);
        // The clip is the view's area by its corner: 540 - 150 = 390 and 960 - 100 = 860.
        Assert.Equal(new Rect(390, 860, 300, 200), ScreenCommands()[0].Clip);
    }

    [Fact]
    public void Text_alpha_fades_tagged_runs_too()
    {
        var text = UiBuilder.Rect(UiBuilder.Canvas(), "T", new Vector2(540, 960), new Vector2(500, 100)).AddComponent<Text>();
        text.Content = "<color=#00FF00>go</color>";
        text.Color = Color.White.WithAlpha(0.5f);
        // The tag supplies the green and the component supplies the alpha, so fading a text also
        // fades its coloured parts.
        Assert.Equal(new Color(0, 1, 0, 0.5f), Assert.Single(ScreenCommands()).Color);
    }

    [Fact]
    public void An_image_material_scrolls_its_picture_and_carries_the_shine_flag()
    {
        var image = UiBuilder.Rect(UiBuilder.Canvas(), "Back", new Vector2(540, 960), new Vector2(1080, 1920)).AddComponent<Image>();
        image.Sprite = Sprite(64, 32);
        image.Material.MainTextureOffset = new Vector2(-0.25f, -0.5f);
        image.Material.EnableKeyword(Material.Shine);
        image.Material.SetFloat("_ShineLocation", 0.4f);

        var quad = Assert.Single(ScreenCommands());
        // The offset counts in picture sizes: -0.25 × 64 = -16 across. Downwards the sign turns,
        // as -0.5 × 32 gives +16. The area may reach past the picture's edge and is not clamped.
        Assert.Equal(new Rect(-16, 16, 64, 32), quad.Source);
        Assert.Equal(EffectFlags.Shine, quad.Effects);
        Assert.Equal(0.4f, quad.Material!.GetFloat("_ShineLocation"));
    }
}
