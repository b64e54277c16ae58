using Crownfall.Hero;

namespace Crownfall.Stage;

// What switches the seasonal shield on. The relic "Heart of Ages" (active item 12) does: using it puts
// the shield round the hero for the rest of the run, in the season of the chapter's place, and renews
// its three pieces on every later use. Every third nature strike of one shield heals.
public sealed partial class GameManager
{
    /// <summary>Nature strikes of one shield up to the one that heals.</summary>
    public const int NatureHitsPerHeal = 3;

    /// <summary>The season of each chapter's place: forest nature, desert flame, ice ice, lava flame, ruins and throne earth.</summary>
    static readonly int[] ChapterSeasons =
    [
        SeasonalShieldScript.Nature, SeasonalShieldScript.Flame, SeasonalShieldScript.Ice,
        SeasonalShieldScript.Flame, SeasonalShieldScript.Earth, SeasonalShieldScript.Earth,
    ];

    /// <summary>The relic's use: the shield on in the chapter's season, its nature count full, every piece back.</summary>
    public void SeasonalShieldStart()
    {
        myChar.SeasonalShield = true;
        myChar.SeasonNumber = (uint)myChar.Chapter < (uint)ChapterSeasons.Length ? ChapterSeasons[myChar.Chapter] : SeasonalShieldScript.Earth;
        myChar.HealingShieldCheck = NatureHitsPerHeal;
        SeasonalShieldReset();
    }
}
