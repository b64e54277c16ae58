namespace Crownfall.Stage;

/// <summary>
/// The stage camera's view: 24 world units high at the 9:16 picture, so 13.5 wide. A room is a band
/// across it: its grid spans all the camera can show side to side from anywhere in its box, with sky
/// above the band and earth below it under the controls.
/// </summary>
public static class StageCamera
{
    public const float OrthographicSize = 12f;
    /// <summary>Art pixels per world unit on the stage: the tiles' 16, and the heroes' and monsters' 96 at scale 6.</summary>
    public const float ArtPixelsPerUnit = 16f;
    public const float Aspect = 9f / 16f;
    public const float HalfWidth = OrthographicSize * Aspect;
}
