/*
 * Turns the JSON description of a sheet into a SpriteSheet, checking it against the size of its
 * PNG. Read builds the frames first, then resolves the clips' frame names to those sprites, so a
 * clip shares its Sprite objects with the sheet. A frame or clip that breaks a rule stops the
 * reading, so no partial sheet is returned.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crownfall.Engine;

/// <summary>
/// Reads NAME.sheet.json beside NAME.png: pixels per unit, frames (x, y from the top, w, h, normalised
/// pivot with y up) and clips (frame names, seconds per frame, loop).
/// </summary>
internal static class SheetDescription
{
    /// <summary>
    /// Values left out of the JSON take the defaults given here, such as a centred pivot.
    /// </summary>
    sealed record FrameJson(string Name, int X, int Y, int W, int H, float PivotX = 0.5f, float PivotY = 0.5f);
    sealed record ClipJson(string Name, string[] Frames, float FrameTime = 0.1f, bool Loop = true);
    sealed record SheetJson(float PixelsPerUnit = 100f, FrameJson[]? Frames = null, ClipJson[]? Clips = null);

    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    public static SpriteSheet Read(string path, string pngFile, string json, int imageWidth, int imageHeight)
    {
        var sheet = JsonSerializer.Deserialize<SheetJson>(json, options) ?? throw new FormatException($"{path}.sheet.json is empty.");
        if (sheet.PixelsPerUnit <= 0) throw new FormatException($"{path}.sheet.json: pixelsPerUnit must be positive.");
        var frames = new List<Sprite>();
        foreach (var f in sheet.Frames ?? [])
        {
            // Edges may touch: in a sheet 256 pixels wide, x 192 with w 64 fits and x 193 does
            // not.
            if (f.W <= 0 || f.H <= 0 || f.X < 0 || f.Y < 0 || f.X + f.W > imageWidth || f.Y + f.H > imageHeight)
                throw new FormatException($"{path}.sheet.json: frame \"{f.Name}\" ({f.X}, {f.Y}, {f.W}×{f.H}) lies outside the {imageWidth}×{imageHeight} sheet.");
            frames.Add(new Sprite(path, pngFile, f.Name, new PixelRect(f.X, f.Y, f.W, f.H), new Vector2(f.PivotX, f.PivotY), sheet.PixelsPerUnit));
        }
        // When frames share a name the first one wins, as in SpriteSheet.Frame.
        var byName = frames.GroupBy(f => f.Name).ToDictionary(g => g.Key, g => g.First());
        var clips = new List<SpriteClip>();
        foreach (var c in sheet.Clips ?? [])
        {
            // ToList runs the lookup now, so a missing name fails here and not when the clip is
            // played.
            var clipFrames = c.Frames.Select(name => byName.TryGetValue(name, out var s)
                ? s
                : throw new FormatException($"{path}.sheet.json: clip \"{c.Name}\" names a missing frame \"{name}\".")).ToList();
            // SpriteSheetEffect divides by the frame time to choose a frame.
            if (c.FrameTime <= 0) throw new FormatException($"{path}.sheet.json: clip \"{c.Name}\" needs a positive frameTime.");
            clips.Add(new SpriteClip(c.Name, clipFrames, c.FrameTime, c.Loop));
        }
        return new SpriteSheet(path, sheet.PixelsPerUnit, frames, clips);
    }
}
