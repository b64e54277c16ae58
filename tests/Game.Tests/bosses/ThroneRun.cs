using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A run of chapter 0 that stands in room 49: the door panel's events build the throne room, and a
/// touch lets time run. The hero on the throne is <paramref name="throneHero"/>, so the boss fights in that hero's look; its unit row's HP can be cut so that a test fight is short.
/// </summary>
internal sealed class ThroneRun : IDisposable
{
    public ThroneRun(int throneHero = 1, int costume = 0, int? bossHp = null, int chapter = 0, int seed = 1)
    {
        Room = new RoomRun(chapter, p =>
        {
            p.RegalonHeroNum = throneHero;
            p.ThroneCostumSkin = costume;
            p.SelectHero = 0;
            p.Stage = RoomManager.LastRoomOf(chapter) - 2;
        });
        if (bossHp is { } hp) Room.Manager.UnitDataMgr.GetTemplate(FinalBossTemplates.FirstClassRow + throneHero)!.HP = hp;
        // The run stands in room 49; the hero has walked into its door: the door panel's events build the last room.
        Room.Manager.DoorPanel.SetActive(true);
        Time.TimeScale = 0f;
        Host.RunFor(0.9);
        Host.Input.Click("Canvas/Play_Panel");
        Host.Step(2);
    }

    public RoomRun Room { get; }
    public Engine.Headless.HeadlessHost Host => Room.Run.Host;
    public GameObject RoomObject => Room.Rooms.Stage!;
    public FinalBossPattern Boss => RoomObject.GetComponentInChildren<FinalBossPattern>(includeInactive: true)!;
    public GameObject Hero => Room.Manager.SelectCharacter!;
    public PlayerController Controller => Hero.GetComponent<PlayerController>()!;

    /// <summary>What the room holds that carries a component of the kind, directly under the room.</summary>
    public T? InRoom<T>() where T : Component =>
        RoomObject.Transform.Children.Select(c => c.GameObject.GetComponent<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Walks the hero toward a world x with the arrow keys until <paramref name="done"/> or the time runs out.</summary>
    public void WalkTo(Func<float> x, Func<bool> done, string what, double timeout = 20)
    {
        var end = Time.ElapsedTime + timeout;
        Key? held = null;
        while (!done())
        {
            if (Time.ElapsedTime > end) throw new Xunit.Sdk.XunitException($"the hero did not get to {what} (at x {Hero.Transform.Position.X:0.00}, goal {x():0.00})");
            var dx = x() - Hero.Transform.Position.X;
            Key? wanted = Math.Abs(dx) > 0.05f ? dx > 0 ? Key.Right : Key.Left : null;
            if (wanted != held)
            {
                // A button let go in the frame the other is pressed would stop the hero: one frame between.
                if (held is { } old) Host.Input.Release(old);
                Host.Step();
                if (wanted is { } key) Host.Input.Press(key);
                held = wanted;
            }
            // A hop now and then gets the hero over what lies in the way.
            if (Time.FrameCount % 45 == 0) Host.Input.Tap(Key.Space);
            Host.Step();
        }
        if (held is { } last) Host.Input.Release(last);
        Host.Step();
    }

    public void Dispose() => Room.Dispose();
}
