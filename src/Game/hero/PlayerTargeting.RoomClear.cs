using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Hero;

// The room clear: the summon portals left in the room, the sign over the door, and the calls that open
// the door and bring the boss reward once no monster is left.
public sealed partial class PlayerTargeting
{
    /// <summary>The room builder's object, while the stage generates its rooms.</summary>
    static GameObject? RoomBuilder() => GameObject.Find("Manager/RoomManager");

    /// <summary>Counts the summon portals among the direct children of the current room's "Monster" node.</summary>
    void CheckSummonMonster()
    {
        if (RoomBuilder() is null || RoomManager.Instance.EquipmentRoom) return;
        if (RoomManager.Instance.CurrentStage?.Transform.Parent?.Find("Monster") is not { ChildCount: > 0 } monsters) return;
        SummonCnt = monsters.Children.Count(c => c.GameObject.CompareTag("Summon"));
        SummonMonsterCheck = SummonCnt > 0;
    }

    /// <summary>The sign over the door shows while no monster is in the room box (not in relic rooms, nor in the tutorial, whose rooms have no number).</summary>
    void StageSign()
    {
        if (GameManager.Instance is not { } manager || !manager.RoomManagerObj.ActiveInHierarchy) return;
        var sign = RoomManager.Instance.StageInfo_Sign;
        if (myChar.Tutorial)
        {
            sign?.SetActive(false);
            return;
        }
        if (!MonsterCheck && myChar.Stage % 10 != 9) sign?.SetActive(true);
        else if (MonsterCheck) sign?.SetActive(false);
    }

    /// <summary>
    /// With no monster left (and not in a hero chapter's last room): the door opens once the portals are
    /// gone and the grace time has run out; in a room ending in 0 the boss reward is asked for.
    /// </summary>
    void RoomClear()
    {
        if (MonsterList.Count > 0 || RoomBuilder() is null) return;
        if (myChar.Chapter is 2 or 5 && myChar.Stage >= RoomManager.HeroLastRoom) return;
        var rooms = RoomManager.Instance;
        if (!SummonMonsterCheck && monsterCheckTime <= 0f) rooms.DoorOpen();
        if (myChar.Stage % 10 == 0) rooms.BossReward();
    }
}
