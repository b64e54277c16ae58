/*
 * Lists the relics with the potion and paints the unframed picture of one of them. IconBaker walks
 * the list for the framed icons and calls Offer for the ids below the potion's; glyph and material
 * names are looked up only when a picture is drawn.
 */
using Crownfall.ArtBake.Common;
using SkiaSharp;

namespace Crownfall.ArtBake.Icons;

/// <summary>
/// Relics 2000..2011 (three grades of four; id mod 4 is the stat: damage, attack speed, range, hit
/// points) and the healing potion 2012.
/// </summary>
internal static class RelicArt
{
    /// <summary>
    /// Also the upper bound for offer pictures in IconBaker, so an entry with a higher id would get
    /// none.
    /// </summary>
    public const int PotionId = 2012;

    /// <summary>
    /// For the relics the grade is (id - 2000) / 4: 2006 gives 1, and 2006 mod 4 = 2 makes it a
    /// range relic. The potion stands outside this pattern with grade 0.
    /// </summary>
    public static readonly Relic[] All =
    [
        new(2000, 0, "Whetstone Blade", "crossed-swords", "steel"),
        new(2001, 0, "Swift Feather", "feather", "ivory"),
        new(2002, 0, "Spyglass", "spyglass", "bronze"),
        new(2003, 0, "Heart Charm", "heart-plus", "ruby"),
        new(2004, 1, "Sword of Power", "swords-power", "gold"),
        new(2005, 1, "Sands of Time", "sands-of-time", "gold"),
        new(2006, 1, "Hawk Eye", "eye-target", "sapphire"),
        new(2007, 1, "Crowned Heart", "crowned-heart", "ruby"),
        new(2008, 2, "Winged Sword", "winged-sword", "rose"),
        new(2009, 2, "Storm Wings", "heart-wings", "frost"),
        new(2010, 2, "All-Seeing Eye", "all-seeing-eye", "amethyst"),
        new(2011, 2, "Heart of Ages", "heart-bottle", "rose"),
        new(PotionId, 0, "Healing Potion", "health-potion", "ruby"),
    ];

    /// <summary>The relic as it stands on an offer: no frame, a grade-coloured halo behind it.</summary>
    public static SKBitmap Offer(GlyphLibrary glyphs, Relic relic)
    {
        var size = GradeFrame.Size;
        var bitmap = Shapes.NewBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        var (grade, _) = Palette.GradeColours(relic.Grade);
        // Alpha falls from 200 at the centre to 90 at 55% of the radius and 0 at the rim. The
        // circle drawn below has the same radius, so the halo fades out without a visible edge.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(size / 2f, size / 2f),
            size * 0.48f,
            [grade.WithAlpha(200), grade.WithAlpha(90), grade.WithAlpha(0)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var halo = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(size / 2f, size / 2f, size * 0.48f, halo);
        }

        var (light, shade) = Materials.Get(relic.Material);
        GlyphPainter.Paint(canvas, glyphs.Get(relic.Glyph), new SKRect(20, 18, size - 22, size - 24), light, shade);
        return bitmap;
    }

    internal sealed record Relic(int Id, int Grade, string Name, string Glyph, string Material);
}
