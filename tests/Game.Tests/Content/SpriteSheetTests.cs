/*
 * Checks that the baked sprite sheets are usable: a JSON description must agree with the PNG
 * beside it and with itself. SpriteSheetFiles.All() supplies the sheet names. The theory runs once
 * per name, so broken sheets are reported separately, while the overlap test walks the whole list
 * in one run and stops at its first failure. A property missing from the JSON fails a test too,
 * because GetProperty throws.
 */
using System.Text.Json;

namespace Crownfall.Game.Tests.Content;

public sealed class SpriteSheetTests
{
    public static TheoryData<string> Sheets() => new(SpriteSheetFiles.All());

    /// <summary>
    /// Guards the overlap test, whose loop would pass without checking anything if the list were
    /// empty.
    /// </summary>
    [Fact]
    public void SheetsAreBaked() => Assert.NotEmpty(SpriteSheetFiles.All());

    [Theory]
    [MemberData(nameof(Sheets))]
    public void DescriptionParsesAndFitsItsPicture(string sheet)
    {
        var png = SpriteSheetFiles.File(sheet, ".png");
        Assert.True(File.Exists(png), $"{sheet}: the picture beside the description is missing");
        var (width, height) = SpriteSheetFiles.PngSize(png);
        using var json = JsonDocument.Parse(File.ReadAllText(SpriteSheetFiles.File(sheet, ".sheet.json")));
        var root = json.RootElement;
        Assert.True(root.GetProperty("pixelsPerUnit").GetDouble() > 0, $"{sheet}: pixelsPerUnit");

        // Ordinal comparison keeps names that differ in case apart. The set is filled here and
        // then used to resolve the clips' frame names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in root.GetProperty("frames").EnumerateArray())
        {
            var name = f.GetProperty("name").GetString()!;
            Assert.True(names.Add(name), $"{sheet}: frame {name} appears twice");
            int x = f.GetProperty("x").GetInt32(), y = f.GetProperty("y").GetInt32();
            int w = f.GetProperty("w").GetInt32(), h = f.GetProperty("h").GetInt32();
            // The far edges may equal the picture size: in a picture 64 wide, x 48 with w 16 ends
            // at 64 and fits, x 49 does not.
            Assert.True(x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= width && y + h <= height,
                $"{sheet}: frame {name} ({x}, {y}, {w}x{h}) lies outside the {width}x{height} picture");
            foreach (var pivot in new[] { "pivotX", "pivotY" })
            {
                var v = f.GetProperty(pivot).GetDouble();
                // The range leaves room for a pivot up to one frame size beyond either edge.
                Assert.True(v is >= -1 and <= 2, $"{sheet}: frame {name} {pivot} {v} is far outside the frame");
            }
        }
        Assert.NotEmpty(names);

        foreach (var c in root.GetProperty("clips").EnumerateArray())
        {
            var clip = c.GetProperty("name").GetString();
            Assert.True(c.GetProperty("frameTime").GetDouble() > 0, $"{sheet}: clip {clip} frameTime");
            // The value is discarded because reading it is the check: GetBoolean throws unless the
            // JSON holds true or false.
            _ = c.GetProperty("loop").GetBoolean();
            var frames = c.GetProperty("frames").EnumerateArray().Select(e => e.GetString()!).ToList();
            Assert.NotEmpty(frames);
            foreach (var frame in frames)
                Assert.True(names.Contains(frame), $"{sheet}: clip {clip} names missing frame {frame}");
        }
    }

    [Fact]
    public void FramesOfOneSheetDoNotOverlap()
    {
        foreach (var sheet in SpriteSheetFiles.All())
        {
            using var json = JsonDocument.Parse(File.ReadAllText(SpriteSheetFiles.File(sheet, ".sheet.json")));
            var rects = json.RootElement.GetProperty("frames").EnumerateArray()
                .Select(f => (N: f.GetProperty("name").GetString(), X: f.GetProperty("x").GetInt32(), Y: f.GetProperty("y").GetInt32(),
                    W: f.GetProperty("w").GetInt32(), H: f.GetProperty("h").GetInt32()))
                .ToList();
            // Starting j after i compares a pair once and never a frame with itself.
            for (var i = 0; i < rects.Count; i++)
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var (a, b) = (rects[i], rects[j]);
                    // Strict comparisons let frames share an edge: X 0 with W 16 and a neighbour
                    // at X 16 give 16 < 16, which is false.
                    var overlap = a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
                    Assert.False(overlap, $"{sheet}: frames {a.N} and {b.N} overlap");
                }
        }
    }
}
