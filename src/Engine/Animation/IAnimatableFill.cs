namespace Crownfall.Engine;

/// <summary>A component with a 0..1 fill amount animation clips can set (UI images).</summary>
public interface IAnimatableFill
{
    float FillAmount { get; set; }
}
