namespace Crownfall.Engine;

/// <summary>A component whose picture animation clips can set (sprite renderers, UI images).</summary>
public interface IAnimatableSprite
{
    Sprite? Sprite { get; set; }
}
