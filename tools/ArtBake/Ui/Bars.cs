using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>
/// Bars as a frame and a fill of the same size: the game draws the fill cut to the amount over the
/// frame. HP (hero), boss and loading bars; nine-slice border 24 px left and right.
/// </summary>
internal static class Bars
{
    private const string Folder = "03_UI/00_Common";

    public static void Bake(BakeContext context)
    {
        Bar(context, "Bar_Hp", 256, 40, Palette.Hex(0x7CF08A), Palette.GreenShade);
        Bar(context, "Bar_Boss", 512, 48, Palette.Hex(0xFF7E6E), Palette.RedShade);
        Bar(context, "Bar_Loading", 512, 40, Palette.Hex(0xFFE27A), Palette.GoldShade);
    }

    private static void Bar(BakeContext context, string name, int width, int height, SKColor light, SKColor shade)
    {
        var rect = new SKRect(4, 4, width - 4, height - 4);
        var radius = (height - 8) / 2f;
        context.Draw($"{Folder}/{name}Frame", width, height, canvas =>
        {
            using var outer = Shapes.RoundRect(rect, radius);
            Shapes.Fill(canvas, outer, Palette.Ink);
            using var well = Shapes.RoundRect(Bevel.Shrink(rect, 4), radius - 4);
            Shapes.FillLit(canvas, well, Palette.PanelDeep, Palette.PanelDark);
        });
        context.Draw($"{Folder}/{name}Fill", width, height, canvas =>
        {
            using var fill = Shapes.RoundRect(Bevel.Shrink(rect, 4), radius - 4);
            Shapes.FillLit(canvas, fill, light, shade);
            var inner = Bevel.Shrink(rect, 4);
            using var shine = Shapes.RoundRect(new SKRect(inner.Left + 6, inner.Top + 3, inner.Right - 6, inner.MidY), (inner.Height / 4) + 1);
            Shapes.Fill(canvas, shine, SKColors.White.WithAlpha(90));
        });
    }
}
