/*
 * Bakes one look of a document in three steps: check the clips, render the frame poses, then place
 * and copy them. Placing comes before the sheet is created because the sheet's size follows from
 * it. The same renderer supplies pictures and pivots, so both use the same padding.
 */
namespace Crownfall.ArtBake.Pixel;

/// <summary>Renders every frame pose of a document in one look and packs them into a sheet.</summary>
public static class SheetBaker
{
    private const int Gutter = 1;
    private const int RowLimit = 512;

    public static BakedSheet Bake(PixelDocument doc, int look, string lookName, DocumentLibrary library)
    {
        var renderer = new PoseRenderer(doc, look, library);
        var poses = doc.FramePoses.ToList();
        if (poses.Count == 0) throw new PixelError(doc.File, 1, 1, "no frames (poses not starting with '_')");
        foreach (var clip in doc.ClipOrder.Select(n => doc.Clips[n]))
        {
            // Clips are checked before anything is rendered; each frame they name must exist and
            // must not be a helper pose.
            if (clip.FrameTime <= 0) throw clip.Spot.Error($"clip '{clip.Name}' needs a frame time above 0");
            foreach (var f in clip.Frames)
                if (!doc.Poses.TryGetValue(f, out var p) || p.IsHelper)
                    throw clip.Spot.Error($"clip '{clip.Name}' names frame '{f}', which is not a frame pose");
        }
        var images = poses.Select(p => (Pose: p, Image: renderer.Render(p.Name, p.Spot))).ToList();

        // Shelf packing in definition order: left to right, a new row when the next frame would pass the limit.
        var limit = Math.Max(RowLimit, images.Max(i => i.Image.Width) + 2 * Gutter);
        var placed = new List<(PixelPose Pose, PixelImage Image, int X, int Y)>();
        int x = Gutter, y = Gutter, rowHeight = 0, width = 0;
        foreach (var (pose, image) in images)
        {
            // With frames 200 wide, x runs 1, 202, 403; the third would need 604, above 512, so it
            // opens a new row. The second condition keeps a row from being left empty.
            if (x + image.Width + Gutter > limit && x > Gutter)
            {
                x = Gutter;
                y += rowHeight + Gutter;
                rowHeight = 0;
            }
            placed.Add((pose, image, x, y));
            x += image.Width + Gutter;
            // Here x already includes the gutter after the frame, so the width needs no extra
            // margin on the right.
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, image.Height);
        }
        var sheet = new PixelImage(width, y + rowHeight + Gutter);
        var frames = new List<SheetFrame>();
        foreach (var (pose, image, px, py) in placed)
        {
            sheet.Draw(image, px, py);
            var (pivotX, pivotY) = renderer.Pivot(pose);
            frames.Add(new SheetFrame(pose.Name, image, px, py, pivotX, pivotY));
        }
        return new BakedSheet(doc.SheetFor(look, lookName), doc.PixelsPerUnit, sheet, frames,
            doc.ClipOrder.Select(n => doc.Clips[n]).ToList());
    }
}
