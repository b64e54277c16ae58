using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

// What a flyer's death brings, every frame while its body has no hit points left: the drops (once),
// the heal on kill, the tutorial count and the freed slot of its summoner.
public sealed partial class FollowMonster
{
    const int HealOnKillSkill = 11, HeadShotSkill = 14;
    const int GoldRow = 1, StoneRow = 5, HeroRow = 7;
    /// <summary>Stage pickup entries for the drop rows other than stones, in row order.</summary>
    static readonly int[] pickupEntries = [1, 2, 3, 4, 0, 5, 6];
    const float StoneScale = 6f;

    bool healRolled;

    void Dying()
    {
        if (!myChar.Tutorial)
        {
            if (!ItemDropCheck && !Non_DropCheck)
            {
                ItemDropCheck = true;
                RollDrops();
            }
            if (!healRolled)
            {
                healRolled = true;
                HealOnKill();
            }
        }
        else if (!ItemDropCheck)
        {
            RoomManager.Instance.TutoCheck++;
            ItemDropCheck = true;
        }
        if (SummonMonsterType)
        {
            if (SummonParent.IsAlive() && SummonParent.GetComponent<FollowMonster>() is { } summoner) summoner.SummonMonsterCnt--;
            SummonMonsterType = false;
        }
    }

    void HealOnKill()
    {
        if (Skill(HealOnKillSkill) < 1 || myChar.currentHp >= myChar.maxHp) return;
        if (GameRandom.Range(0, 100) < myChar.BloodPer) myChar.currentHp += Mathf.CeilProduct(myChar.maxHp, 0.01f);
    }

    /// <summary>The elite, the mid-boss or the basic columns; a mid-boss that drops nothing rolls none.</summary>
    void RollDrops()
    {
        if (GameManager.Instance is not { } stage) return;
        Func<DropTemplate, (int Min, int Max, float Per)> group;
        if (EliteMonster) group = d => (d.EliteMin, d.EliteMax, d.ElitePer);
        else if (MiddleBoss && NoDropBoss) return;
        else if (MiddleBoss) group = d => (d.BossMin, d.BossMax, d.BossPer);
        else group = d => (d.BasicMin, d.BasicMax, d.BasicPer);
        for (var kind = GoldRow; kind <= HeroRow; kind++)
        {
            if (stage.DropDataMgr.GetTemplate(kind) is not { } row) continue;
            var (min, max, per) = group(row);
            if (!(per > 0) || !MonsterScript.Drops(per, myChar.Luck, GameRandom.Range(0, 100))) continue;
            var count = GameRandom.Range(min, max);
            for (var i = 0; i < count; i++) DropOne(stage, kind);
        }
    }

    /// <summary>One pickup at the picture, under the node that holds the flyer; each stone is an element drawn anew.</summary>
    void DropOne(GameManager stage, int kind)
    {
        var holder = Transform.Parent?.Parent;
        if (kind == StoneRow)
        {
            if (stage.ElementalStone.Count == 0) return;
            var stone = stage.ElementalStone[GameRandom.Range(0, stage.ElementalStone.Count)].Instantiate(holder, Transform.Position, 0f);
            stone.Transform.LocalScale = new Vector3(StoneScale, StoneScale, 0f);
            return;
        }
        var entry = pickupEntries[kind - 1];
        if (entry >= stage.DropItem.Count) return;
        var made = stage.DropItem[entry].Instantiate(holder, Transform.Position, 0f);
        made.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        if (made.GetComponent<ItemScript>() is { } item) item.StartPostion = Transform.Position;
    }

    /// <summary>With the head-shot skill a lucky draw kills outright; a mid-boss is immune.</summary>
    public void HeadShot()
    {
        if (Skill(HeadShotSkill) < 1 || MiddleBoss || aiDestination is null) return;
        if (GameRandom.Range(0, 100) < myChar.HeadShootPer) aiDestination.monsterHp = 0;
    }

    static int Skill(int index) =>
        GameManager.Instance?.PlayerSkill is { } skills && index < skills.Count ? skills[index] : 0;
}
