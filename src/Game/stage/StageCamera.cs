namespace Crownfall.Stage;

/// <summary>
/// The stage camera's view: 10 world units high at the 9:16 picture, so 5.625 wide. Rooms are laid out
/// for it: a room's grid covers everything the camera can show from anywhere in its box.
/// </summary>
public static class StageCamera
{
    public const float OrthographicSize = 5f;
    public const float Aspect = 9f / 16f;
    public const float HalfWidth = OrthographicSize * Aspect;
}
