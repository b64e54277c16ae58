/*
 * Drives a real king through its boss room frame by frame and reads its state from three places:
 * the boss script's phase and counters, the profile's flags, and the objects named YetiKingIcicle
 * or IceWall under the room's BackGround. In YetiKingType, 0 is the attack, 1 the jump and 2 the
 * storm. Tests that need a certain phase wait for it with RunUntil, so the time limits bound the
 * wait and do not set the moment.
 */
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>The Yeti King in its boss rooms of the hall of heroes (chapter 4): its phases, icicles, walls, turns and fall.</summary>
public sealed class YetiKingTests
{
    /// <summary>Room 10 of chapter 4, whose hero carries shields enough to stand a whole cycle.</summary>
    static BossRoomRun KingsRoom()
    {
        var r = new BossRoomRun(chapter: 4, boss: StageBossTemplates.YetiKingName);
        r.Profile.Shield = 999;
        return r;
    }

    /// <summary>
    /// BackGround is looked up three levels above the boss, so this depends on how deep the boss
    /// sits in the room's tree.
    /// </summary>
    static Transform BackGround(BossPatternScript boss) => boss.Transform.Parent!.Parent!.Parent!.Find("BackGround")!;

    /// <summary>
    /// Looks at direct children only and drops destroyed ones, so a result describes the current
    /// frame; tests that need a history collect into a set of their own.
    /// </summary>
    static List<GameObject> Under(BossPatternScript boss, string name) =>
        [.. BackGround(boss).Children.Select(c => c.GameObject).Where(o => o.IsAlive() && o.Name == name)];

    /// <summary>
    /// Each phase change closes the count of walls for the phase being left, and only jumps are
    /// recorded. The loop stops at the eleventh entry, the return to 0, which also closes the fifth
    /// jump; the minute's limit keeps a stuck king from hanging the test.
    /// </summary>
    [Fact]
    public void One_cycle_is_attack_and_jump_twice_then_storm_and_jump_three_times_with_walls_raised_on_the_last_two_jumps()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        var phases = new List<int> { boss.YetiKingType };
        // Walls first seen during each jump.
        var wallsByJump = new List<int>();
        var seenWalls = new HashSet<GameObject>();
        var raised = 0;
        var end = Time.ElapsedTime + 60;
        while (phases.Count < 11 && Time.ElapsedTime < end)
        {
            r.Host.Step();
            // Add returns true only for a wall not met before, so each wall is counted once
            // however many frames it stands. Counting comes before the phase check, so a wall that
            // appears in the frame of a change belongs to the phase just left.
            raised += Under(boss, "IceWall").Count(seenWalls.Add);
            if (boss.YetiKingType == phases[^1]) continue;
            if (phases[^1] == 1) wallsByJump.Add(raised);
            raised = 0;
            phases.Add(boss.YetiKingType);
        }
        Assert.Equal([0, 1, 0, 1, 2, 1, 2, 1, 2, 1, 0], phases);
        Assert.Equal([0, 0, 0, 5, 5], wallsByJump);
        Assert.Equal((BossPatternScript.YetiKingAttacks, BossPatternScript.YetiKingStorms), (boss.JumpCnt, boss.FrozenStormCnt));
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }

    [Fact]
    public void The_first_icicle_grows_2_5_s_after_the_kings_first_frame_and_a_jump_lets_every_icicle_fall()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        // The room was built in the run's last frame, with the king's first frame.
        Assert.True(boss.StartCheck);
        // 2.4 s and then 0.15 s bracket the expected 2.5 s: nothing hangs at 2.4, one icicle at
        // 2.55.
        r.RunFor(2.4);
        Assert.Empty(Under(boss, "YetiKingIcicle"));
        r.RunFor(0.15);
        var icicle = Assert.Single(Under(boss, "YetiKingIcicle"));
        Assert.Contains(boss.IciclePos, slot => slot.Position == icicle.Transform.Position);
        // One slot in IcicleOnCheck is taken per hanging icicle, and the icicle sits exactly on a
        // position from IciclePos.
        Assert.Single(boss.IcicleOnCheck, taken => taken);

        // The landing of the next jump sets every hanging icicle falling; each leaves a falling bolt.
        r.Host.RunUntil(() => r.Profile.YetiKingIcicleCheck, "the landing of a jump", 10);
        Assert.All(boss.IcicleOnCheck, taken => Assert.False(taken));
        r.Host.RunUntil(() => !icicle.IsAlive(), "the icicle let go", 2);
        Assert.NotEmpty(GameObject.Find("MonsterProjectileManager")!.GetComponentsInChildren<Crownfall.Monsters.MonsterProjectile>());
    }

    [Fact]
    public void A_king_felled_in_the_air_ends_its_shake_and_the_icicles_it_shook_still_fall()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        r.Host.RunUntil(() => Under(boss, "YetiKingIcicle").Count > 0, "an icicle", 4);
        r.Host.RunUntil(() => r.Profile.YetiKingIcicleCheck, "the landing of a jump", 10);
        // The hanging icicles feel the shake, and then the king falls before its jump ends.
        r.Host.Step();
        // The list is kept before the hit, so the later wait follows just the icicles that hung
        // during the shake.
        var shaken = Under(boss, "YetiKingIcicle");
        // One more than the HP left, so that a single hit fells the king.
        boss.GameObject.SendMessage("AttackHit", boss.monsterHp + 1f);
        r.Host.Step();
        Assert.False(r.Profile.YetiKingIcicleCheck);
        r.Host.RunUntil(() => shaken.All(i => !i.IsAlive()), "the shaken icicles let go", 2);
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }

    [Fact]
    public void A_storm_of_three_loops_grows_six_icicles_each_with_its_sound()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        r.Host.RunUntil(() => boss.YetiKingType == 2, "the first storm", 20);
        // Icicles of the attacks still falling are not the storm's.
        var grown = new HashSet<GameObject>(Under(boss, "YetiKingIcicle"));
        var before = grown.Count;
        var sounds = IcicleSounds(r);
        while (boss.YetiKingType == 2)
        {
            r.Host.Step();
            foreach (var icicle in Under(boss, "YetiKingIcicle")) grown.Add(icicle);
        }
        Assert.Equal(6, grown.Count - before);
        Assert.Equal(6, IcicleSounds(r) - sounds);
        // All six slots are still taken when the storm ends, as the icicles hang until a landing
        // lets them go.
        Assert.Equal(6, boss.IcicleOnCheck.Count(taken => taken));
    }

    /// <summary>
    /// The silent device's request list grows over the whole run, so a caller compares two readings
    /// to count the sounds of one stretch.
    /// </summary>
    static int IcicleSounds(BossRoomRun r) =>
        ((SilentAudioDevice)r.Host.Loop.Audio).Requests.Count(q => !q.Stream && q.Clip == "Sound/Sfx/69");

    [Fact]
    public void A_frozen_king_stands_in_its_storm_until_the_freeze_ends()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        r.Host.RunUntil(() => boss.YetiKingType == 2, "the first storm", 20);
        // Stun works as a switch here: 0 freezes the king and 1 lets it go on. The loop count and
        // x noted at the freeze must be the same 4 s later.
        r.Profile.Stun = 0;
        var (loops, x) = (boss.StormCountingCheck, boss.Transform.Position.X);
        r.RunFor(4);
        Assert.Equal((2, loops, x), (boss.YetiKingType, boss.StormCountingCheck, boss.Transform.Position.X));
        r.Profile.Stun = 1;
        r.Host.RunUntil(() => boss.YetiKingType == 1, "the jump after the storm", 4);
    }

    [Fact]
    public void A_turn_at_a_wall_reverses_the_walk_the_probe_and_the_picture()
    {
        using var r = KingsRoom();
        var boss = r.Walking(30);
        r.Host.Step();
        var speed = boss.movementSpeed;
        var probe = boss.wallCheckDistance;
        // The sign of the picture's x scale tells which way the king faces, and its flip marks the
        // frame of the turn.
        var facing = MathF.Sign(boss.Transform.LocalScale.X);
        r.Host.RunUntil(() => MathF.Sign(boss.Transform.LocalScale.X) != facing, "the turn at the wall", 12);
        Assert.Equal((-speed, -probe), (boss.movementSpeed, boss.wallCheckDistance));
        var x = boss.Transform.Position.X;
        // Half a second more shows that the king really moves the way its new speed points, not
        // just that the sign changed.
        r.RunFor(0.5);
        Assert.Equal(MathF.Sign(boss.movementSpeed), MathF.Sign(boss.Transform.Position.X - x));
    }

    [Fact]
    public void The_hero_shoots_a_weakened_king_down_its_bar_counts_down_the_door_opens_and_the_reward_box_drops()
    {
        using var r = KingsRoom();
        var boss = r.Boss;
        r.Profile.Range = 40f;
        boss.monsterHp = 60f;
        // The boss's HP and the profile's CurrentBossHp are separate values, so both are cut to
        // 60; the test then expects both to reach 0 or below.
        r.Profile.CurrentBossHp = 60f;
        r.Host.RunUntil(() => boss.monsterHp <= 0, "the hero's shots bringing the king down", 30);
        Assert.True(r.Profile.CurrentBossHp <= 0);
        var rooms = RoomManager.Instance;
        // The door counts as open once its Animator is enabled; a missing door or Animator simply
        // keeps the wait going.
        r.Host.RunUntil(() => rooms.CurrentDoor?.GetComponent<Animator>() is { Enabled: true }, "the door open", 6);
        r.Host.RunUntil(() => EngineObject.FindFirstObjectByType<BossGiftBoxScript>() is not null, "the reward box", 6);
        // Passes if the king is gone, or if it still lies there but no longer carries the Monster
        // tag.
        Assert.False(boss.GameObject.IsAlive() && boss.CompareTag("Monster"));
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }
}
