using Crownfall.Data;
using Crownfall.Engine;
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// Plays the tutorial's steps as a player would, with the keys and the play control, on a host whose
/// stage scene runs the tutorial. Each step waits for its own room and ends once the next step begins.
/// </summary>
internal sealed class TutorialPlayer(HeadlessHost host)
{
    static MyObject Profile => MyObject.MyChar;
    static GameManager Manager => GameManager.Instance!;
    static RoomManager Rooms => RoomManager.Instance;

    public static string RoomName(int step) => RoomCatalog.TutorialPath(step).Replace('/', '_');

    public GameObject ActiveHero => GameObject.Find("Player")!.Transform.GetChild(Profile.SelectHero).GameObject;

    /// <summary>Room 0: waits for the touch hint, presses the play control and walks right over the gold.</summary>
    public void Gold()
    {
        host.RunUntil(() => !Rooms.DontTouchBtn_Panel!.ActiveSelf, "the controls to be freed", 3);
        host.Step();
        Play();
        Walk(Key.Right, () => Profile.TutorialNum == 1, "the gold step to end");
    }

    /// <summary>Room 1: standing still inside the ring, the hero brings the three flyers down.</summary>
    public void Flyers()
    {
        CarryOnInRoom(1);
        host.RunUntil(() => Profile.TutorialNum == 2, "three flyers to fall", 40);
    }

    /// <summary>Room 2: walking right and jumping over the low step picks up both stones.</summary>
    public void Stones()
    {
        CarryOnInRoom(2);
        host.Input.Press(Key.Right);
        host.RunUntil(() =>
        {
            if (host.Loop.FrameCount % 30 == 0) host.Input.Tap(Key.Space);
            return Profile.TutorialNum == 3;
        }, "both stones to be picked up", 15);
        host.Input.Release(Key.Right);
    }

    /// <summary>Room 3: the stone button (Q) picks the stone, and the hero's shots bring the strong flyer down.</summary>
    public void Stone()
    {
        CarryOnInRoom(3);
        host.Input.Tap(Key.Q);
        host.Step(2);
        host.RunUntil(() => Profile.TutorialNum == 4, "the strong flyer to fall", 40);
    }

    /// <summary>Room 4: walks right to the first relic and takes it with the select key.</summary>
    public void Relic()
    {
        CarryOnInRoom(4);
        Walk(Key.Right, () => Profile.StayEquipment.IsAlive(), "the first relic's window");
        host.Input.Tap(Key.E);
        host.RunUntil(() => Profile.TutorialNum == 5, "the relic to be taken", 3);
    }

    /// <summary>Room 5: the intro shows the old king, the play control lets the fight begin, and the hero's shots bring him down.</summary>
    public void Boss()
    {
        host.RunUntil(() => Rooms.Tutorial_Map?.Name == RoomName(5), "the boss room", 5);
        host.RunUntil(() => Profile.BossInfoCheck, "the boss to appear", 5);
        host.RunUntil(() => !Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        Play();
        var boss = Rooms.Tutorial_Map!.GetComponentInChildren<Crownfall.Bosses.FinalBossPattern>()!;
        host.RunUntil(() => boss.GameObject.Tag == "DeathMonster", "the old king to fall", 180);
    }

    /// <summary>After the fall: walks to the key, then to the reward box and opens it with the key, then sits on the throne until the ending panel shows.</summary>
    public void KeyBoxAndThrone()
    {
        var room = Rooms.Tutorial_Map!;
        Crownfall.Hero.BoxKeyScript? key = null;
        host.RunUntil(() => (key = room.GetComponentInChildren<Crownfall.Hero.BoxKeyScript>()) is not null, "the key", 10);
        var keys = Profile.Key;
        WalkTo(() => key!.Transform.Position, () => Profile.Key == keys + 1, "the key to be taken");
        Crownfall.Bosses.BossGiftBoxScript? box = null;
        host.RunUntil(() => (box = room.GetComponentInChildren<Crownfall.Bosses.BossGiftBoxScript>(true)) is not null, "the reward box", 10);
        WalkTo(() => box!.Transform.Position, () => Manager.GiftBoxWindow.ActiveSelf, "the gift box window");
        host.Input.Click("GiftBoxWindow/Window/GiftKey_Btn");
        var seat = room.Transform.Find("Throne")!.GetChild(0).GameObject;
        host.RunUntil(() => seat.ActiveInHierarchy, "the throne seat", 15);
        WalkTo(() => room.GetComponentInChildren<RegalonSitCheckScript>(true)!.Transform.Position, () => Profile.Finished, "the seat on the throne");
        host.RunUntil(() => Manager.EndingPanel.ActiveSelf, "the ending panel", 15);
    }

    /// <summary>Holds the arrow towards the point until the condition holds.</summary>
    void WalkTo(Func<Vector3> target, Func<bool> until, string what)
    {
        Key? held = null;
        host.RunUntil(() =>
        {
            if (until()) return true;
            var dx = target().X - ActiveHero.Transform.Position.X;
            Key? want = MathF.Abs(dx) < 0.2f ? null : dx > 0 ? Key.Right : Key.Left;
            if (want != held)
            {
                if (held is { } h) host.Input.Release(h);
                if (want is { } w) host.Input.Press(w);
                held = want;
            }
            return false;
        }, what, 20);
        if (held is { } k) host.Input.Release(k);
    }

    /// <summary>Waits for the step's room to come through the door panel, then presses the play control.</summary>
    public void CarryOnInRoom(int step)
    {
        host.RunUntil(() => Rooms.Tutorial_Map?.Name == RoomName(step), $"room {step}", 5);
        host.RunUntil(() => !Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        Assert.False(Manager.TutorialSkip_Btn.ActiveSelf);
        Play();
    }

    /// <summary>The play control, touched on its prompt (where the spotlight's hole lies when it shows).</summary>
    public void Play()
    {
        Touch(((RectTransform)GameObject.Find("Canvas/Play_Panel/Prompt")!.Transform).WorldCenter);
        host.Step();
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>A press and release of the pointer at a point of the canvas.</summary>
    public void Touch(Vector2 at)
    {
        host.Input.PointerDown(at);
        host.Step();
        host.Input.PointerUp();
        host.Step();
    }

    void Walk(Key key, Func<bool> until, string what)
    {
        host.Input.Press(key);
        host.RunUntil(until, what, 15);
        host.Input.Release(key);
    }
}
