/*
 * Keeps a packed picture together with the frames and clips that describe it, and writes that
 * description as JSON. The text is built by hand in a fixed layout, so equal contents give equal
 * text on any machine.
 */
using System.Globalization;
using System.Text;

namespace Crownfall.ArtBake.Pixel;

/// <summary>One baked sheet: the packed picture, its frames and clips, and the description text beside it.</summary>
public sealed class BakedSheet(string resourcePath, double pixelsPerUnit, PixelImage image,
    IReadOnlyList<SheetFrame> frames, IReadOnlyList<PixelClip> clips)
{
    public string ResourcePath { get; } = resourcePath;
    public double PixelsPerUnit { get; } = pixelsPerUnit;
    public PixelImage Image { get; } = image;
    public IReadOnlyList<SheetFrame> Frames { get; } = frames;
    public IReadOnlyList<PixelClip> Clips { get; } = clips;

    /// <summary>The sheet description: frame rectangles, pivots, clips, pixels per unit; fixed key order.</summary>
    public string DescriptionJson()
    {
        // The invariant culture keeps a point as the decimal sign on every system. At most six
        // decimals are written and trailing zeros are dropped: 16 gives "16", a third gives
        // "0.333333".
        static string N(double v) => v.ToString("0.######", CultureInfo.InvariantCulture);
        var sb = new StringBuilder();
        sb.Append("{\n  \"pixelsPerUnit\": ").Append(N(PixelsPerUnit)).Append(",\n  \"frames\": [\n");
        for (var i = 0; i < Frames.Count; i++)
        {
            var f = Frames[i];
            // Width and height come from the frame's own image, x and y from its place in the
            // packed picture. The last entry gets no comma, as JSON forbids one there.
            sb.Append("    { \"name\": \"").Append(f.Name).Append("\", \"x\": ").Append(f.X)
              .Append(", \"y\": ").Append(f.Y).Append(", \"w\": ").Append(f.Image.Width)
              .Append(", \"h\": ").Append(f.Image.Height).Append(", \"pivotX\": ").Append(N(f.PivotX))
              .Append(", \"pivotY\": ").Append(N(f.PivotY)).Append(" }").Append(i + 1 < Frames.Count ? ",\n" : "\n");
        }
        // With no clips the array closes on this line; the check after the loop must agree, or the
        // bracket would appear twice or not at all.
        sb.Append("  ],\n  \"clips\": [").Append(Clips.Count == 0 ? "]\n" : "\n");
        for (var i = 0; i < Clips.Count; i++)
        {
            var c = Clips[i];
            // Clips refer to their frames by name, not by index.
            sb.Append("    { \"name\": \"").Append(c.Name).Append("\", \"frames\": [")
              .Append(string.Join(", ", c.Frames.Select(n => "\"" + n + "\""))).Append("], \"frameTime\": ")
              .Append(N(c.FrameTime)).Append(", \"loop\": ").Append(c.Loop ? "true" : "false").Append(" }")
              .Append(i + 1 < Clips.Count ? ",\n" : "\n");
        }
        if (Clips.Count > 0) sb.Append("  ]\n");
        sb.Append("}\n");
        return sb.ToString();
    }
}
