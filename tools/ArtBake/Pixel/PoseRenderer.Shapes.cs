namespace Crownfall.ArtBake.Pixel;

/// <summary>The shape commands: filled and hollow circles, rectangles, lines, gradients and scattered parts.</summary>
public sealed partial class PoseRenderer
{
    private void DrawShape(PoseCommand c, Canvas canvas, int ox, int oy)
    {
        var a = c.Args;
        int I(int i) => i < a.Count ? PixelParser.Int(a[i], c.Spot) : throw c.Spot.Error($"'{c.Op}' needs more numbers");
        char S(int i)
        {
            if (i >= a.Count || a[i].Length != 1) throw c.Spot.Error($"'{c.Op}' needs a palette symbol at word {i + 2}");
            CheckSymbol(a[i][0], c.Spot);
            return a[i][0];
        }
        void Put(int x, int y, char s) => canvas.SetSymbol(ox + x, oy + y, s);

        switch (c.Op)
        {
            case "rect": // rect X Y W H S
                for (var y = 0; y < I(3); y++) for (var x = 0; x < I(2); x++) Put(I(0) + x, I(1) + y, S(4));
                break;
            case "clear": // clear X Y W H
                for (var y = 0; y < I(3); y++) for (var x = 0; x < I(2); x++) canvas.Clear(ox + I(0) + x, oy + I(1) + y);
                break;
            case "dither": // dither X Y W H S: every other pixel, checkerboard
                for (var y = 0; y < I(3); y++) for (var x = 0; x < I(2); x++)
                    if (((I(0) + x + I(1) + y) & 1) == 0) Put(I(0) + x, I(1) + y, S(4));
                break;
            case "disc": Disc(I(0), I(1), I(2), 0, S(3), Put); break;           // disc CX CY R S
            case "ring": Disc(I(0), I(1), I(2), I(3), S(4), Put); break;        // ring CX CY R THICK S
            case "line": Line(I(0), I(1), I(2), I(3), S(4), Put); break;        // line X0 Y0 X1 Y1 S
            case "tri": Triangle((I(0), I(1)), (I(2), I(3)), (I(4), I(5)), S(6), Put); break; // tri X0 Y0 X1 Y1 X2 Y2 S
            case "grad": Gradient(I(0), I(1), I(2), I(3), Enumerable.Range(4, a.Count - 4).Select(S).ToArray(), Put); break;
            case "hills": Hills(I(0), I(1), I(2), I(3), I(4), I(5), S(6), canvas.Height - oy, Put); break;
            case "spray": // spray X Y W H COUNT SEED S: single pixels at random
                var rs = new Rng(I(5));
                for (var n = 0; n < I(4); n++) Put(I(0) + rs.Next(I(2)), I(1) + rs.Next(I(3)), S(6));
                break;
            case "scatter": // scatter PART X Y W H COUNT SEED
                var part = Part(a[0], c.Spot);
                var rng = new Rng(I(6));
                for (var n = 0; n < I(5); n++)
                    StampPart(part, canvas, ox + I(1) + rng.Next(Math.Max(1, I(3) - part.Width)),
                        oy + I(2) + rng.Next(Math.Max(1, I(4) - part.Height)), default, c.Spot);
                break;
            case "tile": // tile PART X Y W H: the part repeated over the area, cut at its edges
                var t = Part(a[0], c.Spot);
                for (var y = 0; y < I(4); y++)
                    for (var x = 0; x < I(3); x++)
                    {
                        var s = t.At(x % t.Width, y % t.Height);
                        if (s != '.') { CheckSymbol(s, c.Spot); Put(I(1) + x, I(2) + y, s); }
                    }
                break;
        }
    }

    private static void Disc(int cx, int cy, int r, int thick, char s, Action<int, int, char> put)
    {
        var outer = (r + 0.5) * (r + 0.5);
        var inner = thick <= 0 ? -1 : (r - thick + 0.5) * (r - thick + 0.5);
        for (var y = -r; y <= r; y++)
            for (var x = -r; x <= r; x++)
            {
                double d = x * x + y * y;
                if (d <= outer && d > inner) put(cx + x, cy + y, s);
            }
    }

    private static void Line(int x0, int y0, int x1, int y1, char s, Action<int, int, char> put)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0), sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, err = dx + dy;
        while (true)
        {
            put(x0, y0, s);
            if (x0 == x1 && y0 == y1) return;
            var e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
    }

    /// <summary>Fills every pixel whose centre lies inside the triangle or on its edge, then draws the edges so thin ones stay whole.</summary>
    private static void Triangle((int X, int Y) a, (int X, int Y) b, (int X, int Y) c, char s, Action<int, int, char> put)
    {
        static long Side((int X, int Y) p, (int X, int Y) q, int x, int y) => (long)(q.X - p.X) * (y - p.Y) - (long)(q.Y - p.Y) * (x - p.X);
        int minX = Math.Min(a.X, Math.Min(b.X, c.X)), maxX = Math.Max(a.X, Math.Max(b.X, c.X));
        int minY = Math.Min(a.Y, Math.Min(b.Y, c.Y)), maxY = Math.Max(a.Y, Math.Max(b.Y, c.Y));
        for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                long d1 = Side(a, b, x, y), d2 = Side(b, c, x, y), d3 = Side(c, a, x, y);
                if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) put(x, y, s);
            }
        Line(a.X, a.Y, b.X, b.Y, s, put);
        Line(b.X, b.Y, c.X, c.Y, s, put);
        Line(c.X, c.Y, a.X, a.Y, s, put);
    }

    // 4 x 4 ordered dither, so bands of a vertical gradient meet in a regular pattern.
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private static void Gradient(int x0, int y0, int w, int h, char[] stops, Action<int, int, char> put)
    {
        if (stops.Length == 0) return;
        for (var y = 0; y < h; y++)
        {
            var t = h <= 1 ? 0 : y * (stops.Length - 1) / (double)(h - 1);
            var band = Math.Min((int)t, stops.Length - 1);
            var frac = t - band;
            for (var x = 0; x < w; x++)
            {
                var next = band + 1 < stops.Length && frac * 16 > Bayer[((y0 + y) & 3) * 4 + ((x0 + x) & 3)];
                put(x0 + x, y0 + y, stops[next ? band + 1 : band]);
            }
        }
    }

    /// <summary>Fills from a wavy skyline down to the bottom: smooth value noise of the given period and height.</summary>
    private static void Hills(int x0, int y0, int w, int amp, int period, int seed, char s, int bottom, Action<int, int, char> put)
    {
        var rng = new Rng(seed);
        var knots = new double[w / Math.Max(1, period) + 3];
        for (var i = 0; i < knots.Length; i++) knots[i] = rng.Next(1000) / 1000.0;
        for (var x = 0; x < w; x++)
        {
            var t = x / (double)Math.Max(1, period);
            var i = (int)t;
            var f = t - i;
            f = f * f * (3 - 2 * f);
            var top = y0 + (int)Math.Round(amp * (knots[i] * (1 - f) + knots[i + 1] * f));
            for (var y = top; y < bottom; y++) put(x0 + x, y, s);
        }
    }
}
