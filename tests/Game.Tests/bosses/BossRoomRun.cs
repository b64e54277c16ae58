using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A run in a boss room: room 10 of a chapter (by default chapter 3) built by the room builder
/// from that chapter's rooms of one boss (by default the flame boss), the controls free and time
/// running, as once the room's door panel is gone and the player has touched the screen.
/// </summary>
internal sealed class BossRoomRun : IDisposable
{
    public BossRoomRun(int chapter = 3, int room = 10, Action<Crownfall.Data.MyObject>? before = null, string boss = StageBossTemplates.FlameBossName)
    {
        // The room before is built first, so the boss room is drawn from the boss's rooms alone.
        Room = new RoomRun(chapter, p =>
        {
            p.Stage = room - 2;
            before?.Invoke(p);
        });
        foreach (var list in Room.Rooms.bossPositionArrays)
            list.StartPosition.RemoveAll(t => !RoomCatalog.Load(t.Path, RoomKind.Boss, chapter).Monsters.Any(m => m.Name == boss));
        Room.Rooms.NextStage();
        Room.Run.Host.Step();
        Room.Rooms.OffTouchPanel();
        Time.TimeScale = 1f;
    }

    public RoomRun Room { get; }
    public Engine.Headless.HeadlessHost Host => Room.Run.Host;
    public Crownfall.Data.MyObject Profile => Room.Profile;

    /// <summary>The room's stage boss.</summary>
    public BossPatternScript Boss => Bosses().Single();

    public List<BossPatternScript> Bosses() =>
        Room.Rooms.Stage!.Transform.Find("Monster")!.GameObject.GetComponentsInChildren<BossPatternScript>(includeInactive: true);

    /// <summary>The boss walks and holds its attack for <paramref name="seconds"/>, as between two attack cycles.</summary>
    public BossPatternScript Walking(double seconds = 10)
    {
        var boss = Boss;
        boss.fireCountdown = (float)seconds;
        boss.AttackMotionCheck = true;
        boss.GetComponent<Animator>()!.SetBool("Attack", false);
        return boss;
    }

    public void RunFor(double seconds) => Host.RunFor(seconds);

    /// <summary>The player walks the hero right for <paramref name="seconds"/>, towards the middle of the room where the boss floats.</summary>
    public void Approach(double seconds = 1)
    {
        Host.Input.Press(Key.Right);
        RunFor(seconds);
        Host.Input.Release(Key.Right);
    }

    public void Dispose() => Room.Dispose();
}
