namespace Crownfall.Engine;

/// <summary>
/// A component that puts commands into the frame's draw list. Registered with
/// <see cref="Graphics.Add"/> while enabled; a world drawable is asked once per camera.
/// </summary>
public interface IDrawable
{
    /// <summary>Adds this frame's commands to <see cref="DrawList.Current"/>.</summary>
    void Draw(DrawList list);
}
