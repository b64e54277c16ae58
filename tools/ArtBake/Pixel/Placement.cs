namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// The optional words after a placement's position: mirroring, quarter turns, look, scale, and a symbol
/// that paints the whole placed picture (a silhouette of it, '\0' for none).
/// </summary>
internal readonly record struct Placement(bool Flip, bool FlipY, int Turns, int Look, int Scale, char Paint)
{
    public static Placement Read(PoseCommand c, int from)
    {
        bool flip = false, flipY = false;
        int turns = 0, look = 0, scale = 1;
        var paint = '\0';
        for (var i = from; i < c.Args.Count; i++)
        {
            switch (c.Args[i])
            {
                case "flip": flip = true; break;
                case "flipy": flipY = true; break;
                case "rot" when i + 1 < c.Args.Count: turns = ((PixelParser.Int(c.Args[++i], c.Spot) % 4) + 4) % 4; break;
                case "look" when i + 1 < c.Args.Count: look = PixelParser.Int(c.Args[++i], c.Spot); break;
                case "scale" when i + 1 < c.Args.Count: scale = Math.Max(1, PixelParser.Int(c.Args[++i], c.Spot)); break;
                case "paint" when i + 1 < c.Args.Count && c.Args[i + 1].Length == 1: paint = c.Args[++i][0]; break;
                default: throw c.Spot.Error($"unknown placement word '{c.Args[i]}'");
            }
        }
        return new Placement(flip, flipY, turns, look, scale, paint);
    }

    /// <summary>Where pixel (x, y) of a w × h picture lands: mirrored first, then turned clockwise.</summary>
    public (int X, int Y) Map(int x, int y, int w, int h)
    {
        if (Flip) x = w - 1 - x;
        if (FlipY) y = h - 1 - y;
        for (var t = 0; t < Turns; t++)
        {
            (x, y) = (h - 1 - y, x);
            (w, h) = (h, w);
        }
        return (x, y);
    }
}
