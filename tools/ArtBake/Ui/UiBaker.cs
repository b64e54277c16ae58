/*
 * Runs the UI painters one after another on a single BakeContext, with one GlyphLibrary shared by
 * those that draw symbols.
 */
using Crownfall.ArtBake.Common;
using Crownfall.ArtBake.Lobby;
using SkiaSharp;

namespace Crownfall.ArtBake.Ui;

/// <summary>Bakes the UI kit under 03_UI/: common parts, stage controls, cards, slot machine and lobby art.</summary>
internal static class UiBaker
{
    public static void Run(BakeContext context)
    {
        var glyphs = new GlyphLibrary(context);
        for (var grade = 0; grade < 3; grade++)
        {
            // A for loop has one variable for all its passes, so the callback captures a copy and
            // keeps its own grade whenever it runs.
            var g = grade;
            context.Draw($"03_UI/01_EquipmentWindow/{grade}", GradeFrame.Size, GradeFrame.Size, c => GradeFrame.Draw(c, g));
        }

        Panels.Bake(context);
        Controls.Bake(context, glyphs);
        Bars.Bake(context);
        Marks.Bake(context, glyphs);
        Cards.Bake(context, glyphs);
        SlotMachine.Bake(context, glyphs);
        StageCards.Bake(context, glyphs);
        Skins.Bake(context, glyphs);
        Shop.Bake(context, glyphs);
    }
}
