namespace Crownfall.ArtBake.Pixel;

/// <summary>One drawing line of a pose: an operation (a part name, "pose", "image" or a shape) and its words.</summary>
public sealed record PoseCommand(string Op, IReadOnlyList<string> Args, SourceSpot Spot);
