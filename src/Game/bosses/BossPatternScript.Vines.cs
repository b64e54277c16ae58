using System.Collections;
using Crownfall.Engine;

namespace Crownfall.Bosses;

// The forest boss's thorn vines: a cycle that waits 5 s, warns over a random layout for 2 s, then lights
// the layout's segments in pairs every 0.5 s; the segment that ends the wave lets the next cycle begin.
// The cycle ignores the boss's hit points: it runs on after her death until the reward box is scheduled.
public sealed partial class BossPatternScript
{
    /// <summary>The forest boss's object name: vine segments find her by it.</summary>
    public const string ForestBossName = "Natural_GreenEyes(Boss)";
    /// <summary>The child of a layout whose sprite is its warning.</summary>
    public const string VineWarningName = "1st";
    public const float VineWaitSeconds = 5f, VineWarningSeconds = 2f, VinePairSeconds = 0.5f;
    /// <summary>Timed steps of one wave, each lighting two segments.</summary>
    public const int VinePairs = 32;
    const int VineLayouts = 4;

    /// <summary>The segments of one vine layout, in firing order.</summary>
    public sealed class Vine
    {
        public List<GameObject> ThornVine = [];
    }

    /// <summary>The four vine layouts; each has a child "1st" whose sprite is the warning.</summary>
    public GameObject[] VineParent = [];
    /// <summary>Entry k lists the segments of layout k.</summary>
    public Vine[] VineArrays = [];
    public int VineType;
    public bool VineStartCheck;
    public bool VinePatternCheck;

    /// <summary>Before her first frame: the first cycle begins, unless the scene set one running.</summary>
    void NaturalBossSetUp()
    {
        if (!VineStartCheck) StartRoutine(StartVine());
    }

    /// <summary>The forest boss's vine step, first in her frame: a new cycle when none runs, the wave when it is due.</summary>
    void VineStep()
    {
        if (!VineStartCheck) StartRoutine(StartVine());
        if (!VinePatternCheck) return;
        for (var i = 0; i < VinePairs; i++) StartRoutine(ThornVineAttack(i * VinePairSeconds, 2 * i));
        VinePatternCheck = false;
    }

    /// <summary>One cycle's start: a random layout, shown after 5 s with its warning.</summary>
    public IEnumerator StartVine()
    {
        VineStartCheck = true;
        VineType = GameRandom.Range(0, VineLayouts);
        yield return new WaitForSeconds(VineWaitSeconds);
        if (VineType >= VineParent.Length) yield break;
        VineParent[VineType].SetActive(true);
        StartRoutine(VinePattern());
    }

    /// <summary>The layout's warning for 2 s; then the wave is due on the boss's next frame.</summary>
    public IEnumerator VinePattern()
    {
        var warning = VineParent[VineType].Transform.Find(VineWarningName)?.GetComponent<SpriteRenderer>();
        if (warning is not null) warning.Enabled = true;
        yield return new WaitForSeconds(VineWarningSeconds);
        if (warning is not null) warning.Enabled = false;
        VinePatternCheck = true;
    }

    /// <summary>After <paramref name="Time"/> s, segments <paramref name="checkNum"/> and the next one grow; a shorter layout ends its wave early.</summary>
    public IEnumerator ThornVineAttack(float Time, int checkNum)
    {
        yield return new WaitForSeconds(Time);
        if (VineType >= VineArrays.Length) yield break;
        var segments = VineArrays[VineType].ThornVine;
        for (var n = checkNum; n < checkNum + 2 && n < segments.Count; n++) segments[n].SetActive(true);
    }

    /// <summary>Once the room's reward box is scheduled, every layout goes off, also one a later cycle lights again.</summary>
    void VinesOff()
    {
        foreach (var layout in VineParent) layout.SetActive(false);
    }
}
