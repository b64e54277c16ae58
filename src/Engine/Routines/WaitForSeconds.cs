namespace Crownfall.Engine;

/// <summary>Waits that many seconds of game time; 0 resumes next frame, even at time scale 0. Reusable.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
