namespace Crownfall.Engine;

/// <summary>A component whose colour and alpha animation clips can set (sprite renderers, images, texts).</summary>
public interface IAnimatableColor
{
    Color Color { get; set; }
}
