/*
 * Draws the skin icons and the boards behind them. One number carries hero, kind and position:
 * AllIds builds the numbers, and DrawIcon takes them apart again to index the glyph and material
 * tables. Bake runs over all of them and then over the three grades, while Shop calls DrawIcon
 * directly for its pack pictures.
 */
using Crownfall.ArtBake.Common;
using Crownfall.ArtBake.Icons;
using Crownfall.ArtBake.Ui;
using SkiaSharp;

namespace Crownfall.ArtBake.Lobby;

/// <summary>
/// Skin icons 03_UI/07_Skin/01_SkinIcon/{100 hero + 50 kind + position} (kind 0 weapon, 1 costume,
/// positions 0..5) and the boards they sit on, 03_UI/07_Skin/02_SkinBoard/0..2 by grade.
/// </summary>
internal static class Skins
{
    /// <summary>Glyph per hero (Knight, Warrior, Archer, Wizard, Ninja), kind and position.</summary>
    private static readonly string[][][] Glyphs =
    [
        [["broadsword", "pointy-sword", "ancient-sword", "rune-sword", "shining-sword", "energy-sword"],
         ["visored-helm", "heavy-helm", "crested-helmet", "black-knight-helm", "overlord-helm", "spartan-helmet"]],
        [["battle-axe", "wood-axe", "war-axe", "sharp-axe", "fire-axe", "magic-axe"],
         ["horned-helm", "viking-helmet", "dwarf-helmet", "brutal-helm", "warlord-helmet", "gauls-helm"]],
        [["pocket-bow", "bow-arrow", "crossbow", "high-shot", "lightning-bow", "winged-arrow"],
         ["elf-helmet", "cloak", "wing-cloak", "light-helm", "cape-armor", "leather-armor"]],
        [["wizard-staff", "crescent-staff", "orb-wand", "crystal-wand", "winged-scepter", "skull-staff"],
         ["robe", "pointy-hat", "warlock-hood", "crystal-ball", "spell-book", "magic-shield"]],
        [["shuriken", "sharp-shuriken", "star-shuriken", "north-star-shuriken", "whirlpool-shuriken", "trefoil-shuriken"],
         ["ninja-mask", "ninja-armor", "ninja-heroic-stance", "samurai-helmet", "tabi-boot", "cloak-dagger"]],
    ];

    /// <summary>Material by position: plain, then ever finer; position 4 is the special-pack look.</summary>
    private static readonly string[] PositionMaterials = ["steel", "bronze", "sapphire", "emerald", "gold", "rose"];

    /// <summary>
    /// Yields 5 x 2 x 6 = 60 ids with gaps between the groups: 0..5, 50..55, 100..105 and so on up
    /// to 455. The three ranges must match the dimensions of Glyphs, because DrawIcon indexes with
    /// them unchecked.
    /// </summary>
    public static IEnumerable<int> AllIds() =>
        from hero in Enumerable.Range(0, 5)
        from kind in Enumerable.Range(0, 2)
        from position in Enumerable.Range(0, 6)
        select (100 * hero) + (50 * kind) + position;

    public static void Bake(BakeContext context, GlyphLibrary glyphs)
    {
        foreach (var id in AllIds())
        {
            context.Draw($"03_UI/07_Skin/01_SkinIcon/{id}", 128, 128, c => DrawIcon(c, glyphs, id, new SKRect(10, 8, 118, 116)));
        }

        for (var grade = 0; grade < 3; grade++)
        {
            // A for loop has one variable for all its rounds, so the callback gets a copy of its
            // own and draws the right grade whenever it runs.
            var g = grade;
            context.Draw($"03_UI/07_Skin/02_SkinBoard/{grade}", 176, 208, c => Board(c, g));
        }
    }

    /// <summary>
    /// Needs an id that AllIds yields; 57, for instance, would give position 7 and run past the
    /// material table.
    /// </summary>
    public static void DrawIcon(SKCanvas canvas, GlyphLibrary glyphs, int id, SKRect box)
    {
        var hero = id / 100;
        // Evaluated from left to right: 254 % 100 = 54, and 54 / 50 = 1. With hero 2 and position
        // 4 that picks "cape-armor" in gold.
        var kind = id % 100 / 50;
        var position = id % 50;
        var (light, shade) = Materials.Get(PositionMaterials[position]);
        // The last argument scales with the box: 108 wide gives about 4.9.
        GlyphPainter.Paint(canvas, glyphs.Get(Glyphs[hero][kind][position]), box, light, shade, box.Width * 0.045f);
    }

    private static void Board(SKCanvas canvas, int grade)
    {
        var (light, shade) = Palette.GradeColours(grade);
        // The shapes nest inside this rectangle and are painted from largest to smallest, each
        // hiding the middle of the last. What remains visible is 3 of dark edge, 8 of lit border,
        // 2 of dark line and then the face.
        var rect = new SKRect(8, 6, 166, 196);
        using var outer = Shapes.RoundRect(rect, 24);
        Shapes.DropShadow(canvas, outer, 8);
        Shapes.Fill(canvas, outer, Palette.Ink);
        using var border = Shapes.RoundRect(Bevel.Shrink(rect, 3), 21);
        Shapes.FillLit(canvas, border, Palette.Mix(light, SKColors.White, 0.35f), shade);
        using var well = Shapes.RoundRect(Bevel.Shrink(rect, 11), 15);
        Shapes.Fill(canvas, well, Palette.Ink);
        using var face = Shapes.RoundRect(Bevel.Shrink(rect, 13), 13);
        // The lowest grade colours the face less than the others. The lower end of the face takes
        // 0.7 of the amount, so 0.084 for grade 0 and 0.175 above.
        var tint = grade == 0 ? 0.12f : 0.25f;
        Shapes.FillLit(canvas, face, Palette.Mix(Palette.Hex(0x7A6CB0), light, tint), Palette.Mix(Palette.Panel, shade, tint * 0.7f));
        Shapes.TopGloss(canvas, border, 3, SKColors.White.WithAlpha(150));
    }
}
