using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The room sign and the room clear: the door opens 1.5 s after the last monster, the boss room's reward box is asked for.</summary>
public sealed class RoomClearTests
{
    /// <summary>A run in a built room with time running; before that, the room number and chapter are set.</summary>
    static ShotRun Room(int stage = 0, int chapter = 0)
    {
        var run = new ShotRun(before: p =>
        {
            p.Chapter = chapter;
            // The builder builds the room after this number.
            p.Stage = stage - 1;
        }, rooms: true);
        // The player carries on (a boss room's start blocks the touch, so through the manager).
        run.Manager.GamePlay();
        run.Host.Step(3);
        return run;
    }

    static bool DoorOpen => RoomManager.Instance.CurrentDoor?.GetComponent<Animator>() is { Enabled: true };

    static void ClearMonsters()
    {
        foreach (var monster in GameObject.FindGameObjectsWithTag("Monster")) EngineObject.Destroy(monster);
    }

    [Fact]
    public void The_door_opens_a_second_and_a_half_after_the_last_monster_has_gone_and_the_sign_shows_again()
    {
        using var run = Room(stage: 1);
        Assert.Equal(1, run.Profile.Stage);
        Assert.True(run.Targeting.MonsterCheck);
        Assert.False(RoomManager.Instance.StageInfo_Sign!.ActiveSelf);
        Assert.False(DoorOpen);

        ClearMonsters();
        run.Host.RunFor(1.4);
        Assert.False(DoorOpen);
        Assert.True(RoomManager.Instance.StageInfo_Sign.ActiveSelf);
        run.Host.RunFor(0.15);
        Assert.True(DoorOpen);
        Assert.False(RoomManager.Instance.BossRewardDropCheck);

        // The sign's board carries the next room's number, drawn in the world just above the door.
        var door = RoomManager.Instance.CurrentDoor!.Transform.Position;
        var number = Assert.Single(run.Host.DrawList.Commands, c => c.Kind == DrawKind.Text && c.Text == "2");
        Assert.InRange(number.Transform.Translation.X - door.X, -1f, 1f);
        Assert.InRange(number.Transform.Translation.Y - door.Y, 1f, 5f);
    }

    [Theory]
    [InlineData(1, 3.0)]
    // The reward box opens the door itself 2 s after it is asked for.
    [InlineData(10, 1.9)]
    public void A_portal_left_in_the_room_keeps_the_door_shut_while_a_boss_room_still_asks_for_its_reward(int stage, double seconds)
    {
        using var run = Room(stage);
        var monsters = RoomManager.Instance.CurrentStage!.Transform.Parent!.Find("Monster")!;
        var portal = new GameObject("Portal") { Tag = "Summon" };
        portal.Transform.SetParent(monsters, worldPositionStays: false);
        ClearMonsters();
        run.Host.RunFor(seconds);
        Assert.True(run.Targeting.SummonMonsterCheck);
        Assert.False(DoorOpen);
        Assert.Equal(stage % 10 == 0, RoomManager.Instance.BossRewardDropCheck);
    }

    [Theory]
    [InlineData(2, 30, false)]
    [InlineData(5, 30, false)]
    [InlineData(0, 30, true)]
    public void The_last_room_of_a_thirty_room_chapter_neither_opens_its_door_nor_asks_for_the_reward(int chapter, int stage, bool asks)
    {
        using var run = Room(stage, chapter);
        ClearMonsters();
        run.Host.RunFor(2.5);
        Assert.Equal(asks, RoomManager.Instance.BossRewardDropCheck);
        Assert.Equal(asks, DoorOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_hero_shoots_the_first_room_clear_and_its_door_opens(int hero)
    {
        using var run = Room(stage: 1);
        run.Profile.SelectHero = hero;
        run.Profile.CurrentDamage = 1000f;
        run.Profile.Range = 65f;
        run.Host.RunUntil(() => DoorOpen, "the door to open", 15);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Monster"));
    }

    [Fact]
    public void A_fallen_hero_keeps_the_last_list_so_the_door_stays_shut()
    {
        using var run = Room(stage: 1);
        run.Profile.currentHp = 0;
        ClearMonsters();
        run.Host.RunFor(2);
        Assert.NotEmpty(run.Targeting.MonsterList);
        Assert.False(DoorOpen);
    }
}
