using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The door that leads on from the current room, opening it once the room is clear, and the boss
// reward box 2 s after a boss room is cleared.
public sealed partial class RoomManager
{
    /// <summary>Seconds between a boss room found clear and its reward box coming down.</summary>
    public const float BossRewardDelay = 2f;
    const float SignHeight = 1f;

    /// <summary>A reward box came down in this room; cleared when the next room is built, so a room gets one.</summary>
    public bool GiftBoxDropped;
    const float TutorialKeyNoticeSeconds = 2f;

    /// <summary>
    /// Picks and shows the current door: child 0 of "Door" in most rooms, child 4 before a shop, child 3
    /// before a relic room; in a relic room the door behind each altar (child 2 before the final room).
    /// </summary>
    public void DoorCheck()
    {
        if (CurrentStage?.Transform.Parent is not { } room) return;
        var n = myChar.Stage;
        switch (n % 10)
        {
            case 0 or 1 or 3 or 4 or 6 or 7:
                ShowDoor(room.Find("Door"), 0);
                break;
            case 2 or 5:
                ShowDoor(room.Find("Door"), 4);
                break;
            case 8:
                ShowDoor(room.Find("Door"), 3);
                break;
            default:
                for (var i = 0; i < 3; i++) ShowDoor(room.Find("Door_" + i), RelicDoorChild(n));
                break;
        }
    }

    /// <summary>Opens the current door; a relic room's only behind the altar whose relic was taken.</summary>
    public void DoorOpen()
    {
        if (myChar.Tutorial) return;
        var n = myChar.Stage;
        if (n % 10 == 8)
        {
            myChar.RewardGetCheck = false;
            SwitchOn(CurrentDoor);
            return;
        }
        if (n % 10 == 9)
        {
            if (!myChar.RewardGetCheck) return;
            var altar = EmptyAltar();
            if (altar < 0 || CurrentStage?.Transform.Parent?.Find("Door_" + altar) is not { } holder
                || holder.ChildCount <= RelicDoorChild(n))
            {
                StageInfo_Sign?.SetActive(false);
                return;
            }
            CurrentDoor = holder.GetChild(RelicDoorChild(n)).GameObject;
            if (StageInfo_Sign is { } sign)
            {
                sign.Transform.Position = CurrentDoor.Transform.Position + Vector3.UnitY * SignHeight;
                sign.SetActive(true);
            }
            SwitchOn(CurrentDoor);
            return;
        }
        SwitchOn(CurrentDoor);
    }

    /// <summary>Schedules the reward box of a cleared boss room once.</summary>
    public void BossReward()
    {
        if (BossRewardDropCheck) return;
        Invoke(nameof(BossGiftBoxDrop), BossRewardDelay);
        BossRewardDropCheck = true;
    }

    /// <summary>Opens the shown door and brings down the room's reward box, one per room.</summary>
    public void BossGiftBoxDrop()
    {
        if (myChar.Tutorial) return;
        if (CurrentDoor is { ActiveSelf: true }) SwitchOn(CurrentDoor);
        if (GiftBoxDropped) return;
        if (BossGiftBoxEffect is null) return;
        if (Stage?.Transform.Find("BackGround") is not { } background || !myChar.SelectLocation.IsAlive()
            || myChar.SelectLocation.Transform.ChildCount == 0) return;
        BossGiftBoxEffect.Instantiate(myChar.SelectLocation.Transform.GetChild(0), background.Position - Vector3.UnitY * 2f, 0f);
        GiftBoxDropped = true;
    }

    /// <summary>The tutorial's key notice shows a moment, then the reward box comes down over the boss room.</summary>
    public void TutorialKeyNotice()
    {
        GameManager.Instance?.GiftBox_InfoUI.SetActive(true);
        Invoke(nameof(TutorialBossGiftBoxDrop), TutorialKeyNoticeSeconds);
    }

    /// <summary>
    /// Closes the key notice and brings the reward box down over the tutorial room's background (the
    /// tutorial never sets <see cref="Stage"/>), once; its opening leads to the throne seat.
    /// </summary>
    public void TutorialBossGiftBoxDrop()
    {
        GameManager.Instance?.GiftBox_InfoUI.SetActive(false);
        if (GiftBoxDropped || BossGiftBoxEffect is null || Tutorial_Map?.Transform.Find("BackGround") is not { } background) return;
        BossGiftBoxEffect.Instantiate(Tutorial_Map.Transform, background.Position - Vector3.UnitY * 2f, 0f);
        GiftBoxDropped = true;
    }

    /// <summary>Hides the touch-blocking panel, except in the tutorial's last steps.</summary>
    public void OffTouchPanel()
    {
        if (myChar.Tutorial && myChar.TutorialNum > 4) return;
        DontTouchBtn_Panel?.SetActive(false);
    }

    public void Touch_InfoTF() => myChar.TouchInfo = true;

    /// <summary>The room's door holder disappears for 5 s while a gift box opens (not in a hero chapter's room 30).</summary>
    public IEnumerator GiftBoxOpen_DoorInvisible()
    {
        var hero = IsHeroChapter(myChar.Chapter);
        if (hero && myChar.Stage == HeroLastRoom) yield break;
        Log.Debug(hero ? "22" : "11");
        var holder = CurrentDoor?.Transform.Parent?.GameObject;
        holder?.SetActive(false);
        yield return new WaitForSeconds(5f);
        holder?.SetActive(true);
    }

    public void CongEffectStart() => StartRoutine(nameof(CongEffectCoroutin));

    /// <summary>One congratulation effect a second at each point of the throne's third child, each with effect 23.</summary>
    IEnumerator CongEffectCoroutin()
    {
        if (myChar.SelectLocation?.Transform.Parent?.Find("Throne") is not { ChildCount: > 2 } throne) yield break;
        var points = throne.GetChild(2);
        // The effects become children of the points, so the points are read once, before the first.
        var spots = new Vector3[points.ChildCount];
        for (var i = 0; i < spots.Length; i++) spots[i] = points.GetChild(i).Position;
        foreach (var spot in spots)
        {
            yield return new WaitForSeconds(1f);
            if (!points.GameObject.IsAlive()) yield break;
            CongEffect?.Instantiate(points, spot, 0f);
            SoundManager.Instance?.PlaySfx(23, 1f);
        }
    }

    /// <summary>Child 2 of a relic room's door holders leads to the final room (rooms 29 and 49), child 1 elsewhere.</summary>
    int RelicDoorChild(int n) => n == (IsHeroChapter(myChar.Chapter) ? HeroLastRoom : BasicLastRoom) - 1 ? 2 : 1;

    void ShowDoor(Transform? holder, int child)
    {
        if (holder is null || holder.ChildCount <= child) return;
        CurrentDoor = holder.GetChild(child).GameObject;
        CurrentDoor.SetActive(true);
    }

    /// <summary>The first altar of "Reward_Object" whose offer anchor holds nothing any more, or -1.</summary>
    int EmptyAltar()
    {
        if (CurrentStage?.Transform.Parent?.Find("Reward_Object") is not { } altars) return -1;
        for (var i = 0; i < 3 && i < altars.ChildCount; i++)
        {
            var altar = altars.GetChild(i);
            if (altar.ChildCount > 0 && altar.GetChild(0).ChildCount == 0) return i;
        }
        return -1;
    }

    /// <summary>A door opens by switching its animator on: its opening then lets the hero through.</summary>
    static void SwitchOn(GameObject? door)
    {
        if (door.IsAlive() && door.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }
}
