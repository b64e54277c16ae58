namespace Crownfall.ArtBake.Pixel;

/// <summary>
/// A picture built from commands drawn in order (later ones on top). Poses whose names start with '_' are
/// helpers for other poses and are not written to the sheet.
/// </summary>
public sealed class PixelPose(string name, SourceSpot spot)
{
    public string Name { get; } = name;
    public SourceSpot Spot { get; } = spot;
    public List<PoseCommand> Commands { get; } = [];

    /// <summary>Own frame size and pivot; when absent the document's are used.</summary>
    public (int W, int H)? Size { get; set; }
    public (double X, double Y)? Pivot { get; set; }
    public bool NoOutline { get; set; }

    public bool IsHelper => Name.StartsWith('_');
}
