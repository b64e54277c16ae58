namespace Crownfall.ArtBake.Pixel;

/// <summary>An animation clip: frame names in play order (repeats allowed), seconds per frame, looping or not.</summary>
public sealed record PixelClip(string Name, double FrameTime, bool Loop, IReadOnlyList<string> Frames, SourceSpot Spot);
