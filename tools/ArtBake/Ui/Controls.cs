/*
 * Bakes the interactive controls, one picture per state. Buttons, tabs and round buttons are built
 * on Bevel.Slab, and their pressed look comes from a smaller depth, a lower face and no shadow.
 * The touch buttons are flat translucent discs instead, and show a press through stronger alpha
 * and a blue tint. Canvas sizes and rectangles are fixed numbers that depend on each other, so
 * change them together.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>Buttons in three states, tabs, close and arrow buttons, and the on-screen move and jump buttons.</summary>
internal static class Controls
{
    private const string Folder = "03_UI/00_Common";

    /// <summary>Button colours: name, light, shade.</summary>
    private static readonly (string Name, SKColor Light, SKColor Shade)[] Colours =
    [
        ("Green", Palette.Green, Palette.GreenShade),
        ("Blue", Palette.Blue, Palette.BlueShade),
        ("Yellow", Palette.Gold, Palette.GoldShade),
        ("Red", Palette.Red, Palette.RedShade),
    ];

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        // Every colour gives two pictures, named by colour and state; the disabled button has a
        // single one in grey.
        foreach (var (name, light, shade) in Colours)
        {
            Button(context, $"{Folder}/Button_{name}_Normal", light, shade, pressed: false);
            Button(context, $"{Folder}/Button_{name}_Pressed", light, shade, pressed: true);
        }

        Button(context, $"{Folder}/Button_Disabled", Palette.Grey, Palette.GreyShade, pressed: false);

        context.Draw($"{Folder}/Tab_On", 160, 72, c => Tab(c, Palette.Parchment, Palette.ParchmentShade, 0));
        context.Draw($"{Folder}/Tab_Off", 160, 72, c => Tab(c, Palette.PanelLight, Palette.Panel, 8));

        Round(context, $"{Folder}/Btn_Close", Palette.Red, Palette.RedShade, MarkGlyphs.Cross(), false);
        Round(context, $"{Folder}/Btn_Close_Pressed", Palette.Red, Palette.RedShade, MarkGlyphs.Cross(), true);
        Round(context, $"{Folder}/Btn_ArrowLeft", Palette.Blue, Palette.BlueShade, MarkGlyphs.Arrow(-1), false);
        Round(context, $"{Folder}/Btn_ArrowRight", Palette.Blue, Palette.BlueShade, MarkGlyphs.Arrow(1), false);
        Round(context, $"{Folder}/Btn_Pause", Palette.Gold, Palette.GoldShade, MarkGlyphs.Pause(), false);
        Round(context, $"{Folder}/Btn_Settings", Palette.Gold, Palette.GoldShade, MarkGlyphs.Gear(), false);
        Round(context, $"{Folder}/Btn_Back", Palette.Blue, Palette.BlueShade, MarkGlyphs.Back(), false);

        const string stage = "03_UI/02_Stage";
        Touch(context, $"{stage}/Btn_Left", MarkGlyphs.Arrow(-1), false);
        Touch(context, $"{stage}/Btn_Left_Pressed", MarkGlyphs.Arrow(-1), true);
        Touch(context, $"{stage}/Btn_Right", MarkGlyphs.Arrow(1), false);
        Touch(context, $"{stage}/Btn_Right_Pressed", MarkGlyphs.Arrow(1), true);
        Touch(context, $"{stage}/Btn_Jump", MarkGlyphs.Up(), false);
        Touch(context, $"{stage}/Btn_Jump_Pressed", MarkGlyphs.Up(), true);
        Touch(context, $"{stage}/Btn_Select", glyphs.Get("hand"), false);
        Touch(context, $"{stage}/Btn_Select_Pressed", glyphs.Get("hand"), true);
    }

    // 192 x 88, nine-slice borders 32 on every side.
    private static void Button(BakeContext context, string path, SKColor light, SKColor shade, bool pressed)
    {
        context.Draw(path, 192, 88, canvas =>
        {
            // Depth and top change together so that the face keeps its height. The slab's bottom
            // stays at 78: normally the face runs from 6 to 69, pressed from 13 to 76, so the same
            // 63 px face moves down by 7.
            var depth = pressed ? 2f : 9f;
            var top = pressed ? 13f : 6f;
            Bevel.Slab(canvas, new SKRect(8, top, 184, 78), 20, light, shade, depth, shadow: !pressed);
            if (pressed)
            {
                // The bottom of 76 is the slab's 78 less the pressed depth of 2, so only the face
                // is dimmed and not the lip.
                using var dim = Shapes.RoundRect(new SKRect(8, top, 184, 76), 20);
                Shapes.Fill(canvas, dim, Palette.Ink.WithAlpha(40));
            }
        });
    }

    private static void Tab(SKCanvas canvas, SKColor light, SKColor shade, float drop)
    {
        // The slab reaches to 90 but the picture ends at 72, exactly where the lower corners of
        // radius 18 begin. The tab is therefore rounded at the top and cut straight at the bottom.
        // A drop of 8 makes the off tab start lower.
        var rect = new SKRect(6, 6 + drop, 154, 90);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, 160, 72));
        Bevel.Slab(canvas, rect, 18, light, shade, 0, shadow: false);
        canvas.Restore();
    }

    private static void Round(BakeContext context, string path, SKColor light, SKColor shade, SKPicture mark, bool pressed)
    {
        context.Draw(path, 96, 96, canvas => RoundButton(canvas, 96, light, shade, mark, pressed));
    }

    /// <summary>
    /// All measures are fractions of the size, so the button can be drawn at any scale. At 96,
    /// pressing cuts the depth from 7.7 to 1.9 px and lowers the top by 5.8 px, but the bottom by
    /// only 1.7 px.
    /// </summary>
    public static void RoundButton(SKCanvas canvas, float size, SKColor light, SKColor shade, SKPicture mark, bool pressed)
    {
        var depth = pressed ? size * 0.02f : size * 0.08f;
        var lift = pressed ? size * 0.06f : 0;
        var rect = new SKRect(size * 0.1f, (size * 0.08f) + lift, size * 0.9f, (size * 0.88f) + (lift * 0.3f));
        // Half the width as the radius makes the slab round; unpressed it is 0.8 of the size both
        // ways.
        Bevel.Slab(canvas, rect, rect.Width / 2, light, shade, depth, shadow: !pressed);
        // Repeats the face that Bevel.Slab works out for itself, so the mark is centred on the lit
        // face and not on the whole slab with its lip. Change both together.
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - depth);
        GlyphPainter.Paint(canvas, mark, Bevel.Shrink(face, size * 0.2f), SKColors.White, Palette.Mix(light, SKColors.White, 0.4f), size * 0.04f);
    }

    // The translucent touch buttons of the stage: a glassy disc with a white sign.
    private static void Touch(BakeContext context, string path, SKPicture mark, bool pressed)
    {
        const int size = 192;
        context.Draw(path, size, size, canvas =>
        {
            var c = size / 2f;
            var r = size * 0.44f;
            using var disc = Shapes.Circle(c, c, r);
            Shapes.Fill(canvas, disc, Palette.Ink.WithAlpha(pressed ? (byte)170 : (byte)120));
            using var ring = Shapes.Circle(c, c, r - 4);
            // The 6 px line is centred 4 px inside the edge, so it covers 1 to 7 px inward and
            // stays on the disc. The glow starts at 8 px, just inside it.
            Shapes.Stroke(canvas, ring, SKColors.White.WithAlpha(pressed ? (byte)255 : (byte)170), 6);
            if (pressed)
            {
                using var glow = Shapes.Circle(c, c, r - 8);
                Shapes.Fill(canvas, glow, Palette.Blue.WithAlpha(80));
            }

            // The sign's box is as wide as the disc's radius, about 84 px, and is the same in both
            // states, so the sign doesn't jump on a press.
            var box = new SKRect(c - (r * 0.5f), c - (r * 0.5f), c + (r * 0.5f), c + (r * 0.5f));
            GlyphPainter.Paint(canvas, mark, box, SKColors.White, Palette.Hex(0xC9D6F0), 5);
        });
    }
}
