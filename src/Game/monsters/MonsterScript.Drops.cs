using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

// The loot a ground monster rolls when it falls.
public sealed partial class MonsterScript
{
    /// <summary>Drop-table rows in the order they are rolled: gold, gem, heart, shield, stone, soul spark, hero heart.</summary>
    const int GoldRow = 1, HeroRow = 7;
    /// <summary>Entries of the stage's pickup list by kind (entry 0 is not dropped).</summary>
    const int GoldPickup = 1, GemPickup = 2, HeartPickup = 3, ShieldPickup = 4, SoulPickup = 5, HeroPickup = 6;
    /// <summary>Stones are authored for the droppers' scale; the other pickups stand at 1.</summary>
    const float StoneScale = 6f;

    /// <summary>Rolls the elite, the mid-boss or the basic columns; a mid-boss that drops nothing rolls none.</summary>
    public void ItemDrop()
    {
        if (GameManager.Instance?.DropDataMgr is not { } drops) return;
        Func<DropTemplate, (int Min, int Max, float Per)> group;
        if (EliteMonster) group = d => (d.EliteMin, d.EliteMax, d.ElitePer);
        else if (MiddleBoss && NoDropBoss) return;
        else if (MiddleBoss) group = d => (d.BossMin, d.BossMax, d.BossPer);
        else group = d => (d.BasicMin, d.BasicMax, d.BasicPer);

        var r = new (int Min, int Max, float Per)[HeroRow];
        for (var kind = GoldRow; kind <= HeroRow; kind++)
            r[kind - 1] = drops.GetTemplate(kind) is { } row ? group(row) : default;
        DropItem(r[0].Min, r[0].Max, r[0].Per, r[1].Min, r[1].Max, r[1].Per, r[2].Min, r[2].Max, r[2].Per,
            r[3].Min, r[3].Max, r[3].Per, r[4].Min, r[4].Max, r[4].Per, r[5].Min, r[5].Max, r[5].Per,
            r[6].Min, r[6].Max, r[6].Per);
    }

    /// <summary>
    /// For each kind in table order: a chance raised by the hero's luck, then a count from the minimum
    /// up to (not including) the maximum, each pickup made at the drop point under the monster's parent.
    /// </summary>
    public void DropItem(int GoldMin, int GoldMax, float GoldPer, int DiaMin, int DiaMax, float DiaPer,
        int HeartMin, int HeartMax, float HeartPer, int ShieldMin, int ShieldMax, float ShieldPer,
        int StoneMin, int StoneMax, float StonePer, int SoulMin, int SoulMax, float SoulPer,
        int HeroMin, int HeroMax, float HeroPer)
    {
        if (GameManager.Instance is not { } stage) return;
        Roll(GoldMin, GoldMax, GoldPer, () => Pickup(stage, GoldPickup));
        Roll(DiaMin, DiaMax, DiaPer, () => Pickup(stage, GemPickup));
        Roll(HeartMin, HeartMax, HeartPer, () => Pickup(stage, HeartPickup));
        Roll(ShieldMin, ShieldMax, ShieldPer, () => Pickup(stage, ShieldPickup));
        Roll(StoneMin, StoneMax, StonePer, () => Stone(stage));
        Roll(SoulMin, SoulMax, SoulPer, () => Pickup(stage, SoulPickup));
        Roll(HeroMin, HeroMax, HeroPer, () => Pickup(stage, HeroPickup));
    }

    /// <summary>Whether a kind with chance <paramref name="per"/> percent drops for the draw <paramref name="draw"/> (0..99).</summary>
    public static bool Drops(float per, float luck, int draw) => draw < (int)(per + per * luck);

    void Roll(int min, int max, float per, Func<GameObject?> make)
    {
        // A kind without a chance draws no number at all.
        if (!(per > 0)) return;
        if (!Drops(per, myChar.Luck, GameRandom.Range(0, 100))) return;
        var count = GameRandom.Range(min, max);
        for (var i = 0; i < count; i++) make();
    }

    GameObject? Pickup(GameManager stage, int entry)
    {
        if (entry >= stage.DropItem.Count) return null;
        var made = Place(stage.DropItem[entry], 1f);
        if (made.GetComponent<ItemScript>() is { } item) item.StartPostion = Transform.Position;
        return made;
    }

    /// <summary>Each stone is an element of its own, drawn anew.</summary>
    GameObject? Stone(GameManager stage)
    {
        if (stage.ElementalStone.Count == 0) return null;
        return Place(stage.ElementalStone[GameRandom.Range(0, stage.ElementalStone.Count)], StoneScale);
    }

    GameObject Place(Template template, float scale)
    {
        var at = itemDropPos is not null ? itemDropPos.Position : Transform.Position;
        var made = template.Instantiate(Transform.Parent, at, 0f);
        made.Transform.LocalScale = new Vector3(scale, scale, 0f);
        return made;
    }
}
