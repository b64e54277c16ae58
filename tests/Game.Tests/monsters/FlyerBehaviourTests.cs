/*
 * Plays single flyers through their special behaviour: freezes, charges and crashes, summons,
 * waypoint flight, second waves and the health bar. Room lays an open floor and scans its path
 * grid, then a test usually places a hero and a flyer and steps the host until a state is reached.
 * Body gives the component on the flyer's root that holds speed and charge state, and Brain the
 * one on its first child that attacks and summons. Conditions that depend on timers are awaited
 * with RunUntil, whose number limits the wait.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class FlyerBehaviourTests
{
    static readonly string[] OpenRoom =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#S............D#",
        "################",
    ];

    /// <summary>
    /// The floor has to be laid before ScanFloor, which reads its walls into the path grid.
    /// </summary>
    static MonsterStage Room()
    {
        var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(OpenRoom);
        stage.ScanFloor();
        return stage;
    }

    [Fact]
    public void A_freeze_stops_the_body_and_its_end_gives_back_the_speed_and_a_3_second_charge_countdown()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        var beetle = stage.SpawnFlyer("ChargeBeetle", 3, 2);
        stage.Host.Step(2);
        var speed = beetle.Body().Speed;
        // A value well away from 3 shows that the end of the freeze sets a fresh countdown and
        // does not hand back the old one.
        beetle.Body().fireCountdown = 1.2f;
        stage.Manager.StartRoutine(stage.Manager.MonsterStun(1f));
        stage.Host.Step(2);
        Assert.Equal(0, beetle.Body().Speed);
        // The path agent moves the flyer, so the stop has to reach its speed limit as well as the
        // body's own Speed.
        Assert.Equal(0, beetle.GetComponent<PathAgent>()!.MaxSpeed);
        // Slightly longer than the one-second freeze; the countdown has then run for a few frames,
        // hence the range just below 3.
        stage.Seconds(1.05);
        Assert.Equal(speed, beetle.Body().Speed);
        Assert.InRange(beetle.Body().fireCountdown, 2.9f, 3f);
    }

    [Fact]
    public void An_attack_that_ends_during_a_freeze_runs_its_timer_again_after_the_freeze()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        var eye = stage.SpawnFlyer("Eye", 3, 2);
        var brain = eye.Brain();
        // The freeze has to begin just as the countdown runs out, so the attack's end falls inside
        // it.
        stage.Host.RunUntil(() => brain.fireCountdown <= 0, "the eye's attack", 20);
        stage.Manager.StartRoutine(stage.Manager.MonsterStun(3f));
        stage.Seconds(3.1);
        // A countdown back between 0 and fireRate shows the timer running again; one stuck from
        // the interrupted attack would stay at or below its end.
        Assert.InRange(brain.fireCountdown, 0f, brain.fireRate);
        Assert.Empty(stage.LogLines.Errors);
    }

    [Fact]
    public void A_charger_aims_at_the_hero_crashes_into_the_ground_and_fires_three_bolts_with_its_dust()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(11, 6));
        var beetle = stage.SpawnFlyer("ChargeBeetle", 4, 1);
        var body = beetle.Body();
        // Held where it is, it charges from high up at the hero on the floor.
        beetle.GetComponent<PathAgent>()!.IsStopped = true;
        // A chargingSpeed above 0 marks the moment the aim is fixed, so moving the hero afterwards
        // can no longer change the target.
        stage.Host.RunUntil(() => body.chargingSpeed > 0, "the aim", 10);
        // The hero steps out of the way; the charge goes on to the floor.
        stage.Hero(stage.Cell(14, 1));
        // AttackMotionCheck is false during the charge and turns true at the crash, which makes it
        // the signal to wait for below.
        Assert.False(body.AttackMotionCheck);
        stage.Host.RunUntil(() => body.AttackMotionCheck, "the crash", 10);
        Assert.Equal(3, GameObject.FindGameObjectsWithTag(MonsterProjectile.BoltTag).Count);
        // The charge tilts the beetle toward its target, and the crash has to set it upright
        // again.
        Assert.Equal(Vector3.Zero, beetle.Transform.EulerAngles);
        Assert.Empty(stage.LogLines.Errors);
    }

    [Fact]
    public void A_crash_without_the_bolt_attack_raises_only_its_dust()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(11, 6));
        var beetle = stage.SpawnFlyer("ChargeBeetle", 4, 1);
        var body = beetle.Body();
        // Held where it is, it charges from high up at the hero on the floor.
        beetle.GetComponent<PathAgent>()!.IsStopped = true;
        // Turns off the bolts alone; the charge and the crash still run, so the wait for
        // AttackMotionCheck works as in the test above.
        body.ChargingAttack = false;
        stage.Host.RunUntil(() => body.chargingSpeed > 0, "the aim", 10);
        // The hero steps out of the way; the charge goes on to the floor.
        stage.Hero(stage.Cell(14, 1));
        stage.Host.RunUntil(() => body.AttackMotionCheck, "the crash", 10);
        Assert.Empty(GameObject.FindGameObjectsWithTag(MonsterProjectile.BoltTag));
        Assert.Contains(EngineObject.FindObjectsByType<SpriteSheetEffect>(), e => e.GameObject.Name.StartsWith("RockDust"));
    }

    [Fact]
    public void A_summoner_calls_little_bats_and_a_dead_one_frees_its_slot()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        var eye = stage.SpawnFlyer("Eye", 3, 2);
        var brain = eye.Brain();
        stage.Host.RunUntil(() => Summoned().Any(), "a little bat", 20);
        // No more summons from here on.
        brain.AttackType = false;
        // The summoner counts its living bats, and this count is the slot that the bat's death has
        // to give back.
        Assert.Equal(1, brain.SummonMonsterCnt);
        var bat = Summoned().First();
        // The bat finds the summoner to report to through SummonParent, so a wrong reference here
        // would leave the slot taken for good.
        Assert.Same(brain.GameObject, bat.Brain().SummonParent);
        bat.SendMessage("AttackHit", 1000f);
        stage.Host.Step(2);
        Assert.Equal(0, brain.SummonMonsterCnt);
        Assert.Empty(stage.LogLines.Errors);

        // Searches afresh at each call, so the same helper serves both as the wait condition and
        // as the lookup.
        IEnumerable<GameObject> Summoned() => GameObject.FindGameObjectsWithTag("Monster").Where(o => o.Name.StartsWith("LittleBat"));
    }

    [Fact]
    public void A_summoner_shot_down_while_its_portal_is_open_leaves_no_portal_and_no_bat()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        var eye = stage.SpawnFlyer("Eye", 3, 2);
        // The portal carries the Summon tag while it is open, so the shot lands between the start
        // of the summon and the bat's arrival.
        stage.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Summon").Count > 0, "the eye's portal", 20);
        eye.SendMessage("AttackHit", 1000f);
        // Leaves time for an orphaned portal to bring its bat; the empty Monster list below also
        // shows that the eye itself is gone.
        stage.Seconds(3);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Summon"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Monster"));
    }

    [Fact]
    public void A_crowded_room_refuses_a_summon_and_the_slot_comes_back()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        // Seven bats and the eye make eight flyers, enough for the room to refuse another.
        for (var i = 0; i < 7; i++) stage.SpawnFlyer("Bat", 2 + i, 1);
        var eye = stage.SpawnFlyer("Eye", 3, 3);
        var brain = eye.Brain();
        stage.Host.Step(3);
        // Called directly so that the test need not wait for the eye's attack timer. The count
        // must end at 0, or refused summons would use up the eye's slots.
        brain.SummonedMonsterCreate();
        stage.Host.Step(2);
        Assert.Equal(0, brain.SummonMonsterCnt);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Summon"));
    }

    /// <summary>
    /// The comparison is strict: at 2.9 the index moves on to 1, at exactly 3 it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 1)]
    [InlineData(3f, 0)]
    public void A_skull_counts_a_waypoint_closer_than_3_as_reached(float distance, int next)
    {
        using var stage = Room();
        var skull = stage.SpawnFlyer("Skull", 3, 2);
        // With the planner running, a path of its own could replace the one handed in below.
        skull.GetComponent<PathPlanner>()!.Enabled = false;
        stage.Host.Step();
        var at = skull.GetComponent<Rigidbody2D>()!.Position;
        var ai = skull.GetComponent<MonsterAI>()!;
        // The second waypoint gives the index somewhere to go; with a single one, reaching it
        // would end the path.
        ai.OnPathComplete(new PathResult([new Vector3(at.X + distance, at.Y, 0), new Vector3(at.X + 9, at.Y, 0)], false));
        stage.Host.Step();
        Assert.Equal(next, ai.currentWaypoint);
    }

    [Theory]
    [InlineData(1.0 / 30)]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 144)]
    public void A_skull_flies_at_the_same_speed_at_any_frame_rate(double frame)
    {
        using var stage = Room();
        var skull = stage.SpawnFlyer("Skull", 3, 2);
        skull.GetComponent<PathPlanner>()!.Enabled = false;
        stage.Host.Step();
        var ai = skull.GetComponent<MonsterAI>()!;
        var at = skull.GetComponent<Rigidbody2D>()!.Position;
        ai.OnPathComplete(new PathResult([new Vector3(at.X + 8, at.Y, 0)], false));
        // Five frames at 1.67 units a second cover less than 0.3 units even at 30 frames a second,
        // so the waypoint 8 units off is still ahead when the speed is read.
        for (var i = 0; i < 5; i++) stage.Host.StepBy(frame);
        // Far from the hero: half of 200 × 1/60 units a second, whatever the frame time.
        Assert.Equal(100f / 60f, skull.GetComponent<Rigidbody2D>()!.Velocity.Length(), 3);
        // The waypoint lies to the right, and a negative X scale is how the picture faces right.
        Assert.Equal(-3f, ai.monster!.LocalScale.X);
    }

    [Fact]
    public void A_second_wave_comes_through_its_portal_once_the_first_is_dead()
    {
        using var stage = Room();
        stage.Hero(stage.Cell(13, 6));
        var room = new GameObject("WaveRoom");
        var node = new GameObject(MonsterDestroy.RoomMonsterNode);
        // The spawner watches the monsters under this node, so the first bat and the spawner both
        // have to be placed in it.
        node.Transform.SetParent(room.Transform, worldPositionStays: false);
        var first = stage.SpawnFlyer("Bat", 3, 2);
        first.Transform.SetParent(node.Transform);
        var spawner = Resources.Load<Template>(MonsterTemplates.Folder + "WaveBat")!.Instantiate(node.Transform, new Vector3(stage.Cell(10, 2), 0), 0f);
        var portal = spawner.Transform.Find("Portal")!.GameObject;
        stage.Host.Step(2);
        // The portal stays shut while the first bat lives, and opens within two frames of its
        // death.
        Assert.False(portal.ActiveSelf);
        first.SendMessage("AttackHit", 1000f);
        stage.Host.Step(2);
        Assert.True(portal.ActiveSelf);
        // The bat takes about two seconds to come through: at 1.9 there is still one WaveBat
        // without the Monster tag, and 0.2 seconds later one that has it.
        stage.Seconds(1.9);
        Assert.Single(node.Transform.Children, c => c.GameObject.CompareTag("Monster") is false && c.Name.StartsWith("WaveBat"));
        stage.Seconds(0.2);
        var second = node.Transform.Children.Single(c => c.GameObject.CompareTag("Monster"));
        Assert.Equal(Vector3.One, second.LocalScale);
        stage.Seconds(1.1);
        // The spawner removes itself about a second after its bat has arrived.
        Assert.False(spawner.IsAlive());
        Assert.Empty(stage.LogLines.Errors);
    }

    /// <summary>
    /// The sign of the monster's X scale passes to the bar for a ground monster: -1 turns 0.01 into
    /// -0.01. With FllowMonster set, the bar keeps 0.01 although the monster is mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, -1f, -0.01f)]
    [InlineData(false, 1f, 0.01f)]
    [InlineData(true, -1f, 0.01f)]
    public void The_bar_eases_toward_its_share_and_mirrors_only_for_a_ground_monster_facing_left(bool flyer, float monsterScaleX, float barScaleX)
    {
        using var stage = Room();
        var monster = new GameObject("Boss");
        monster.Transform.LocalScale = new Vector3(monsterScaleX, 1, 1);
        var barObject = new GameObject("Bar");
        var slider = barObject.AddComponent<Crownfall.Engine.UI.Slider>();
        // Starts the bar full while the monster has 50 of 100 hit points, so it has to move from 1
        // to 0.5. After one frame it has covered part of the way, and within three seconds it has
        // settled.
        slider.SetValueWithoutNotify(1f);
        var bar = barObject.AddComponent(new MonsterHpBar { hpSlider = slider, Monster = monster.Transform, maxHp = 100, currentHp = 50, ScaleX = 0.01f, ScaleY = 0.01f, FllowMonster = flyer });
        stage.Host.Step();
        Assert.InRange(slider.Value, 0.9f, 0.99f);
        stage.Seconds(3);
        Assert.Equal(0.5f, slider.Value, 2);
        Assert.Equal(barScaleX, bar.Transform.LocalScale.X);
    }
}
