using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

// The loot a stage boss leaves once: the drop table's Hero columns, at its drop point, in the room.
public sealed partial class BossPatternScript
{
    const int GoldRow = 1, StoneRow = 5, HeroRow = 7;
    /// <summary>Stage pickup entries for the drop rows other than stones, in row order.</summary>
    static readonly int[] pickupEntries = [1, 2, 3, 4, 0, 5, 6];
    /// <summary>Stones are authored for the droppers' scale; the other pickups stand at 1.</summary>
    const float StoneScale = 6f;

    /// <summary>For each of the seven rows a chance raised by the hero's luck, then a count of pickups; then never again.</summary>
    public void DropItem()
    {
        ItemDropCheck = true;
        if (Stage is not { } stage) return;
        for (var kind = GoldRow; kind <= HeroRow; kind++)
        {
            if (stage.DropDataMgr.GetTemplate(kind) is not { } row) continue;
            if (!(row.HeroPer > 0) || !MonsterScript.Drops(row.HeroPer, myChar.Luck, GameRandom.Range(0, 100))) continue;
            var count = GameRandom.Range(row.HeroMin, row.HeroMax);
            for (var i = 0; i < count; i++) DropOne(stage, kind);
        }
    }

    /// <summary>One pickup at the drop point under the boss's grandparent (the room's monster group); each stone drawn anew.</summary>
    void DropOne(GameManager stage, int kind)
    {
        var holder = Transform.Parent?.Parent;
        var at = (DropPos ?? Transform).Position;
        if (kind == StoneRow)
        {
            if (stage.ElementalStone.Count == 0) return;
            var stone = stage.ElementalStone[GameRandom.Range(0, stage.ElementalStone.Count)].Instantiate(holder, at, 0f);
            stone.Transform.LocalScale = new Vector3(StoneScale, StoneScale, 0f);
            return;
        }
        var entry = pickupEntries[kind - 1];
        if (entry >= stage.DropItem.Count) return;
        var made = stage.DropItem[entry].Instantiate(holder, at, 0f);
        made.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        if (made.GetComponent<ItemScript>() is { } item) item.StartPostion = Transform.Position;
    }
}
