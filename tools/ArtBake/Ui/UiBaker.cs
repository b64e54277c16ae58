using Crownfall.ArtBake.Common;

namespace Crownfall.ArtBake.Ui;

/// <summary>Bakes the UI kit under 03_UI/.</summary>
internal static class UiBaker
{
    public static void Run(BakeContext context)
    {
        for (var grade = 0; grade < 3; grade++)
        {
            using var bitmap = Shapes.NewBitmap(GradeFrame.Size, GradeFrame.Size);
            using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            {
                GradeFrame.Draw(canvas, grade);
            }

            context.Save($"03_UI/01_EquipmentWindow/{grade}", bitmap);
        }
    }
}
