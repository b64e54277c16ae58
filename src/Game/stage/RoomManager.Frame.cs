using System.Globalization;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// Every frame: the active hero, then outside the tutorial the door, the hero holder, the sign with
// the next room's number, the reward flags and the final room's phase background (in the tutorial its
// own step and its boss room's phase background); the shop boards always.
public sealed partial class RoomManager
{
    public void Update()
    {
        PlayerCheck();
        var n = myChar.Stage;
        if (!myChar.Tutorial)
        {
            DoorCheck();
            if (Player?.Transform.Parent is { } holder && Stage.IsAlive() && Stage.Transform.Find("BackGround") is { } background)
                holder.Position = background.Position;
            if (n % 10 != 9 && StageInfo_Sign is { } sign && CurrentDoor.IsAlive())
                sign.Transform.Position = CurrentDoor.Transform.Position + Vector3.UnitY;
            if (StageInfo_Sign is { Transform.ChildCount: > 0 } s && s.Transform.GetChild(0).GameObject.GetComponentInChildren<Text>(true) is { } number)
                number.Content = (n + 1).ToString(CultureInfo.InvariantCulture);
            if (n % 10 == 1) myChar.GiftboxDropCheck = false;
            if (n % 10 != 0) BossRewardDropCheck = false;
            if (IsHeroChapter(myChar.Chapter)) ShowPhaseBackground(FinalRoomBackground);
        }
        else TutorialFrame();
        if (n % 10 is 3 or 6)
            for (var i = 0; i < ShopBoard.Length && i < ShopCostboard.Length; i++)
                ShopBoard[i]?.SetActive(ShopCostboard[i]);
    }

    /// <summary>The tutorial's own frame step, which the tutorial adds to this class.</summary>
    partial void TutorialFrame();

    /// <summary>
    /// Phases 1..3 of the final boss show backgrounds 0..2 on the current room's picture; the copies of
    /// the picture beside it (its children that show the same sprite) follow, so the wall stays whole.
    /// </summary>
    void ShowPhaseBackground(List<Sprite> backgrounds)
    {
        if (RoomNum is < 1 or > 3 || RoomNum > backgrounds.Count || !myChar.SelectLocation.IsAlive()) return;
        if (myChar.SelectLocation.Transform.ChildCount == 0) return;
        var holder = myChar.SelectLocation.Transform.GetChild(0);
        if (holder.GameObject.GetComponent<SpriteRenderer>() is not { } picture) return;
        var shown = picture.Sprite;
        picture.Sprite = backgrounds[RoomNum - 1];
        foreach (var child in holder.Children)
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } copy && ReferenceEquals(copy.Sprite, shown)) copy.Sprite = picture.Sprite;
    }
}
