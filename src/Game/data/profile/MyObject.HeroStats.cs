using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>
    /// Base stats of the selected hero at its level, from the hero table. Only the title and the lobby
    /// rebuild them, so inside the stage they are the last lobby frame's values plus what the run adds.
    /// A profile first made on the stage (a run started there directly) has never seen either: its hero
    /// is set up once there, as the lobby would, instead of running on the placeholder stats.
    /// </summary>
    public void HeroDataSetUp()
    {
        string scene = SceneManager.ActiveSceneName;
        var directStart = scene == StageSceneName && bornOnStage && !heroSetUp;
        if (scene != TitleSceneName && scene != LobbySceneName && !directStart) return;

        int hero = SelectHero;
        if (hero is >= 0 and < HeroCount)
        {
            var row = RowOrReport(HeroDataMgr, HeroLv[hero], $"level of hero {hero}");
            if (row is null) return;
            SetBaseStats(row, hero);
        }
        CurrentDamage = Damage;
        heroSetUp = true;
        if (directStart) currentHp = maxHp;
    }

    /// <summary>Whether this profile was first made on the stage, and whether its hero has been set up since.</summary>
    [NonSerialized] bool bornOnStage, heroSetUp;

    const int HeroCount = 5;

    /// <summary>The hero's column group: Knight, Warrior, Archer, Wizard, Ninja.</summary>
    void SetBaseStats(HeroTemplate row, int hero)
    {
        (Damage, maxHp, Range, ASPD) = hero switch
        {
            0 => (row.KAtk, row.KHP, row.KRange, row.KASPD),
            1 => (row.WAtk, row.WHP, row.WRange, row.WASPD),
            2 => (row.AAtk, row.AHP, row.ARange, row.AASPD),
            3 => (row.WiAtk, row.WiHP, row.WiRange, row.WiASPD),
            _ => (row.NAtk, row.NHP, row.NRange, row.NASPD),
        };
    }
}
