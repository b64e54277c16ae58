using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;

namespace Crownfall.Stage;

/// <summary>
/// What the two receivers of the room-change panel's animation events share: the next room, the
/// gift box and the tutorial's hints. The panel plays on unscaled time while the game stands still.
/// </summary>
public abstract class DoorPanelEvents : Component
{
    public MyObject myChar = null!;
    /// <summary>The boss gift box; the boss rewards bring it.</summary>
    public Template? BossGfitBox;

    protected override void Awake() => myChar = MyObject.MyChar;

    /// <summary>Builds the next room (the tutorial's own next room in the tutorial) and keeps time still.</summary>
    public void NextMap()
    {
        BeforeNextMap();
        if (myChar.Tutorial)
        {
            RoomManager.Instance.Tutorial_Stage();
            return;
        }
        RoomManager.Instance.NextStage();
        Time.TimeScale = 0f;
    }

    /// <summary>The gift box on the current room's picture, at the room's background (or below it).</summary>
    public void GiftBoxCreate()
    {
        if (BossGfitBox is null || !myChar.SelectLocation.IsAlive() || myChar.SelectLocation.Transform.ChildCount == 0) return;
        var place = myChar.SelectLocation.Transform.Position + GiftBoxOffset;
        var box = BossGfitBox.Instantiate(myChar.SelectLocation.Transform.GetChild(0), place, 0f);
        box.Transform.LocalScale = new Vector3(1f, 1f, 0f);
    }

    /// <summary>Shows the tutorial's text and the hint for the step.</summary>
    public void Tutorial_Info()
    {
        if (!myChar.Tutorial || GameManager.Instance is not { } manager) return;
        manager.Tutorial_Info.SetActive(true);
        manager.Tutorial_Anim.SetActive(true);
        ShowHint(manager.Tutorial_Anim.Transform, myChar.TutorialNum);
    }

    protected virtual Vector3 GiftBoxOffset => Vector3.Zero;

    protected virtual void BeforeNextMap()
    {
    }

    protected abstract void ShowHint(Transform hints, int step);

    /// <summary>Shows exactly the hint whose index is the step.</summary>
    protected static void ShowOnly(Transform hints, int step)
    {
        for (var i = 0; i < hints.ChildCount; i++) hints.GetChild(i).GameObject.SetActive(i == step);
    }

    /// <summary>Step 1 shows the hero holder's attack line; step 5 marks the boss as met.</summary>
    protected void MarkTutorialSteps()
    {
        if (myChar.TutorialNum == 1 && GameManager.Instance?.Player?.Transform.Find(TutoAttackLine.RingName) is { } line)
            line.GameObject.SetActive(true);
        if (myChar.TutorialNum == 5) myChar.BossCheck = true;
    }

    /// <summary>
    /// The path grid follows the new room, so flyers plan inside it (not needed in shop and relic rooms).
    /// The scan waits a frame: the room left behind is only gone at the end of the frame that built the
    /// new one, and a scan before then would keep its walls.
    /// </summary>
    protected static void RescanPaths()
    {
        var rooms = RoomManager.Instance;
        if (rooms.EquipmentRoom || rooms.AntiqueRoom) return;
        rooms.StartRoutine(RescanNextFrame());
    }

    static IEnumerator RescanNextFrame()
    {
        yield return null;
        PathGrid.Rescan();
    }
}
