using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Monsters;

// What a flyer's death brings, every frame while its body has no hit points left: the drops (once),
// the heal on kill, the tutorial count and the freed slot of its summoner.
public sealed partial class FollowMonster
{
    const int HealOnKillSkill = 11, HeadShotSkill = 14;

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
        // The pickups are made at the picture, under the node that holds the flyer.
        DropRoll.Roll(stage, myChar.Luck, group, Transform.Parent?.Parent, Transform.Position, Transform.Position);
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
