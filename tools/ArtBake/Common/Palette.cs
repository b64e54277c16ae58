/*
 * Holds the shared colours as static fields built once by Hex, most of them as a light tone with a
 * matching Shade tone for gradients. GradeColours picks the pair for an item grade, and Mix
 * derives in-between tones, so callers can tint a surface without adding new fields. Changing a
 * field changes each picture that uses it, including materials in Materials that refer to it.
 */
using SkiaSharp;

namespace Crownfall.ArtBake.Common;

/// <summary>
/// The one palette every baked picture draws from. Light comes from the top left: surfaces are
/// lighter at the top, shadows fall down and to the right.
/// </summary>
internal static class Palette
{
    /// <summary>
    /// Serves as outline, dark bevel and backing colour in GlyphPainter, GradeFrame and the coins,
    /// so it has to stay darker than the surfaces it borders.
    /// </summary>
    public static readonly SKColor Ink = Hex(0x231A33);
    /// <summary>
    /// The alpha of 110 out of 255 makes the shadow about 43 percent opaque. GlyphPainter strips
    /// this alpha while stamping copies and applies it once to the whole layer, so overlapping
    /// stamps do not darken.
    /// </summary>
    public static readonly SKColor Shadow = Hex(0x120C1F).WithAlpha(110);

    public static readonly SKColor PanelDeep = Hex(0x241D3B);
    public static readonly SKColor PanelDark = Hex(0x2F2750);
    public static readonly SKColor Panel = Hex(0x3F3569);
    public static readonly SKColor PanelLight = Hex(0x5A4C92);

    public static readonly SKColor Parchment = Hex(0xF4E8D0);
    public static readonly SKColor ParchmentShade = Hex(0xD7C29C);

    public static readonly SKColor Normal = Hex(0xE9ECF2);
    public static readonly SKColor NormalShade = Hex(0x9AA1B4);
    public static readonly SKColor Rare = Hex(0xFDE43C);
    public static readonly SKColor RareShade = Hex(0xD08A12);
    public static readonly SKColor Unique = Hex(0xFF85D0);
    public static readonly SKColor UniqueShade = Hex(0xB9418F);

    public static readonly SKColor Gold = Hex(0xFFC93C);
    public static readonly SKColor GoldShade = Hex(0xC7761A);
    public static readonly SKColor Green = Hex(0x62D26F);
    public static readonly SKColor GreenShade = Hex(0x2B8A4A);
    public static readonly SKColor Blue = Hex(0x56B4F5);
    public static readonly SKColor BlueShade = Hex(0x2A64B5);
    public static readonly SKColor Red = Hex(0xF25A55);
    public static readonly SKColor RedShade = Hex(0x9E2638);
    public static readonly SKColor Orange = Hex(0xFF9D3F);
    public static readonly SKColor OrangeShade = Hex(0xC2512A);
    public static readonly SKColor Teal = Hex(0x4FE0D0);
    public static readonly SKColor TealShade = Hex(0x1F8C95);
    public static readonly SKColor Violet = Hex(0xB483FF);
    public static readonly SKColor VioletShade = Hex(0x6540C0);
    public static readonly SKColor Grey = Hex(0x8C8FA3);
    public static readonly SKColor GreyShade = Hex(0x555870);

    public static readonly SKColor Steel = Hex(0xE4E9F2);
    public static readonly SKColor SteelShade = Hex(0x8690AA);
    public static readonly SKColor Wood = Hex(0xC98B52);
    public static readonly SKColor WoodShade = Hex(0x7A4A2B);

    /// <summary>The frame colour (light, shade) of item grade 0 normal, 1 rare, 2 unique.</summary>
    public static (SKColor Light, SKColor Shade) GradeColours(int grade) => grade switch
    {
        0 => (Normal, NormalShade),
        1 => (Rare, RareShade),
        2 => (Unique, UniqueShade),
        _ => throw new ArgumentOutOfRangeException(nameof(grade), grade, "grade is 0, 1 or 2"),
    };

    /// <summary>
    /// Takes 0xRRGGBB and gives an opaque colour: each shift brings one channel into the low eight
    /// bits, which the cast keeps. For 0x5A4C92 that is red 90, green 76 and blue 146.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Blends each channel in a straight line, alpha included, and rounds to the nearest whole
    /// value. A t of 0 gives a and 1 gives b; keep t within that range, as nothing clamps it. Red
    /// 233 mixed with 255 at 0.35 gives 240.7, stored as 241.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)Math.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)Math.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)Math.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
