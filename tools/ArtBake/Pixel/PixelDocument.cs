namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// Everything one source file defines (after its "use" files): sheet settings, palette, parts, poses, clips
/// and costumes. Later definitions of the same name replace earlier ones, so a file can reuse another and
/// change what differs.
/// </summary>
public sealed class PixelDocument(string file)
{
    public string File { get; } = file;

    /// <summary>Sheet resource path below the sprite folder; "{n}" and "{name}" stand for the look's number and name.</summary>
    public string? SheetPath { get; set; }
    public int FrameWidth { get; set; } = 32;
    public int FrameHeight { get; set; } = 32;
    public double PivotX { get; set; } = 0.5;
    public double PivotY { get; set; }
    public double PixelsPerUnit { get; set; } = 100;

    /// <summary>Outline colour and width in pixels; none when <see cref="Outline"/> is null.</summary>
    public uint? Outline { get; set; } = 0xFF231A33u;
    public int OutlineWidth { get; set; } = 1;

    /// <summary>Empty pixels added on every side of each frame; the pivot stays on the same picture point.</summary>
    public int Pad { get; set; }

    /// <summary>The base look's name (look 0).</summary>
    public string BaseName { get; set; } = "Base";

    public Dictionary<char, PaletteEntry> Palette { get; } = [];
    public Dictionary<string, PixelPart> Parts { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, PixelPose> Poses { get; } = new(StringComparer.Ordinal);
    public List<string> PoseOrder { get; } = [];
    public Dictionary<string, PixelClip> Clips { get; } = new(StringComparer.Ordinal);
    public List<string> ClipOrder { get; } = [];
    public SortedDictionary<int, PixelCostume> Costumes { get; } = [];

    public void AddPose(PixelPose pose)
    {
        if (!Poses.ContainsKey(pose.Name))
            PoseOrder.Add(pose.Name);
        Poses[pose.Name] = pose;
    }

    public void AddClip(PixelClip clip)
    {
        if (!Clips.ContainsKey(clip.Name))
            ClipOrder.Add(clip.Name);
        Clips[clip.Name] = clip;
    }

    /// <summary>The poses written to the sheet, in the order they were first defined.</summary>
    public IEnumerable<PixelPose> FramePoses => PoseOrder.Select(n => Poses[n]).Where(p => !p.IsHelper);

    /// <summary>The looks to bake: the base look 0 and each costume.</summary>
    public IEnumerable<(int Number, string Name)> Looks =>
        new[] { (0, BaseName) }.Concat(Costumes.Values.Select(c => (c.Number, c.Name)));

    public string SheetFor(int look, string lookName) =>
        (SheetPath ?? throw new PixelError(File, 1, 1, "no 'sheet' line"))
            .Replace("{n}", look.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{name}", lookName, StringComparison.Ordinal);
}
