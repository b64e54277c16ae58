using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The drop rule of flyers and stage bosses: for each of the seven drop-table rows (gold, gem, heart,
/// shield, stone, soul spark, hero heart) a chance from the dropper's column group raised by the hero's
/// luck, then a count, each pickup made at the dropper's point under its holder. A row without a chance
/// draws no random number.
/// </summary>
internal static class DropRoll
{
    const int GoldRow = 1, StoneRow = 5, HeroRow = 7;
    /// <summary>Stage pickup entries for the rows other than stones, in row order.</summary>
    static readonly int[] pickupEntries = [1, 2, 3, 4, 0, 5, 6];
    /// <summary>Stones are authored for the droppers' scale; the other pickups stand at 1.</summary>
    const float StoneScale = 6f;

    /// <param name="startPosition">Where the dropper stood, handed to each pickup.</param>
    public static void Roll(GameManager stage, float luck, Func<DropTemplate, (int Min, int Max, float Per)> group,
        Transform? holder, Vector3 at, Vector3 startPosition)
    {
        for (var kind = GoldRow; kind <= HeroRow; kind++)
        {
            if (stage.DropDataMgr.GetTemplate(kind) is not { } row) continue;
            var (min, max, per) = group(row);
            if (!(per > 0) || !MonsterScript.Drops(per, luck, GameRandom.Range(0, 100))) continue;
            var count = GameRandom.Range(min, max);
            for (var i = 0; i < count; i++) DropOne(stage, kind, holder, at, startPosition);
        }
    }

    /// <summary>One pickup; each stone is an element drawn anew.</summary>
    static void DropOne(GameManager stage, int kind, Transform? holder, Vector3 at, Vector3 startPosition)
    {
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
        if (made.GetComponent<ItemScript>() is { } item) item.StartPostion = startPosition;
    }
}
