using System.Collections;
using Crownfall.Engine;

namespace Crownfall.Hero;

// Slows from monster bolts; the slow trap writes the same two fields (see the trigger areas).
public sealed partial class PlayerController
{
    /// <summary>
    /// Slows the hero to <paramref name="Slowper"/> for <paramref name="Sec"/> seconds. A new slow replaces
    /// a running one, and its end restores full speed even when the earlier one would have lasted longer.
    /// </summary>
    public void SlowUse(float Sec, float Slowper)
    {
        StopRoutine(SlowCoroutine);
        SlowCoroutine = SlowEffect(Sec, Slowper);
        StartRoutine(SlowCoroutine);
    }

    /// <summary>Slowed at once; full speed again after <paramref name="Time"/> seconds of game time.</summary>
    public IEnumerator SlowEffect(float Time, float slowper)
    {
        isSlow = true;
        SlowNum = slowper;
        yield return new WaitForSeconds(Time);
        SlowNum = 1f;
        isSlow = false;
    }
}
