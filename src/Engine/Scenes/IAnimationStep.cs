namespace Crownfall.Engine;

/// <summary>Engine components advanced in the frame's animation phase, after routines.</summary>
internal interface IAnimationStep
{
    void AdvanceAnimation();
}
