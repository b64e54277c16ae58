using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>What a volley is made of: stone charges, side shots, extra shots and the power shot.</summary>
public sealed class FiringTests
{
    /// <summary>A monster straight ahead of the muzzle, far from the hero's reach to hit back.</summary>
    static DummyMonster Ahead(ShotRun run, float distance = 3f) =>
        DummyMonster.Place(run.Muzzle + new Vector2(distance, 0f), hp: 1e6f);

    [Theory]
    // selected, charges of flame..nature, selection after, charges after
    [InlineData(1, new[] { 3, 0, 0, 0 }, 1, new[] { 2, 0, 0, 0 })]
    [InlineData(1, new[] { 1, 0, 5, 0 }, 3, new[] { 0, 0, 5, 0 })]
    [InlineData(1, new[] { 1, 2, 0, 0 }, 2, new[] { 0, 2, 0, 0 })]
    [InlineData(4, new[] { 9, 0, 0, 1 }, 0, new[] { 9, 0, 0, 0 })]
    [InlineData(3, new[] { 0, 0, 2, 0 }, 3, new[] { 0, 0, 1, 0 })]
    public void A_volley_pays_one_charge_and_an_empty_stone_hands_over_to_the_next_with_charges_never_below_zero(
        int selected, int[] charges, int selectedAfter, int[] chargesAfter)
    {
        using var run = new ShotRun(before: p =>
        {
            p.SelectStoneNum = selected;
            charges.CopyTo(p.ElementStone, 1);
        });
        Ahead(run);
        var shot = run.NextShots().Single();
        Assert.Equal(selectedAfter, run.Profile.SelectStoneNum);
        Assert.Equal(chargesAfter, run.Profile.ElementStone[1..]);
        // The shot that spends the last charge already carries the element of the new selection.
        Assert.Equal(selectedAfter, shot.ElementalCnt);
        var effects = run.Targeting;
        Assert.Same(selectedAfter == 0 ? effects.BoltHitEffect[0] : effects.SeasnalHitEffect[selectedAfter - 1], shot.HitEffect);
    }

    [Theory]
    [InlineData(0, 1, new[] { 0f, 15f })]
    [InlineData(0, 2, new[] { 0f, 15f, -15f })]
    [InlineData(0, 3, new[] { 0f, 15f, -15f, 30f })]
    [InlineData(0, 4, new[] { 0f, 15f, -15f, 30f, -30f })]
    [InlineData(3, 3, new[] { 0f, 30f, -30f, 60f })]
    [InlineData(3, 4, new[] { 0f, 30f, -30f, 60f, -60f })]
    public void Side_shots_fan_out_from_the_aim_and_the_wizards_orbs_are_turned_absolutely_and_all_home_in(int hero, int level, float[] turns)
    {
        using var run = new ShotRun(hero, p => p.SelectHero = hero);
        run.Skill(SkillSlot.SideShots, level);
        var monster = DummyMonster.Place(run.Muzzle + new Vector2(2f, 2f), hp: 1e6f);
        var shots = run.NextShots();
        Assert.Equal(level + 1, shots.Count);
        // Straight shots point their up axis at the hit point; the orb starts unturned.
        var aim = hero == 3 ? 0f : Mathf.Atan2Degrees(2f, 2f) - 90f;
        var expected = turns.Select(t => Mathf.NormalizeAngle(aim + t));
        Assert.Equal(expected, shots.Select(s => s.Transform.EulerAngles.Z), new AngleComparer());
        var hitPoint = monster.Transform.Find("HitPoint");
        if (hero == 3) Assert.All(shots, s => Assert.Same(hitPoint, s.targetPos));
        else Assert.All(shots, s => Assert.True(Vector3.Distance(new Vector3(2f, 2f, 0f), s.dir) < 1e-3f));
    }

    [Fact]
    public void With_the_power_shot_every_fifth_volley_is_stronger_its_side_shots_most_of_all()
    {
        using var run = new ShotRun();
        run.Skill(SkillSlot.PowerShot, 1);
        run.Skill(SkillSlot.SideShots, 1);
        Ahead(run);
        var volleys = Enumerable.Range(0, 6).Select(_ => run.NextShots()).ToList();
        // Main shot first, side shot second; a side shot outside the power volley keeps its stored damage.
        Assert.Equal([10f, 10f, 10f, 10f, 15f, 10f], volleys.Select(v => v[0].Damage));
        Assert.Equal([10f, 10f, 10f, 10f, 25f, 10f], volleys.Select(v => v[1].Damage));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), volleys[4][0].Transform.GetChild(0).LocalScale);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), volleys[4][1].Transform.GetChild(0).LocalScale);
        Assert.Equal(Vector3.One, volleys[3][0].Transform.GetChild(0).LocalScale);
        Assert.Equal(4, run.Profile.PowerShotCount);
    }

    [Fact]
    public void A_counter_left_at_one_without_the_skill_makes_every_side_shot_a_power_shot_and_stays()
    {
        using var run = new ShotRun(before: p => p.PowerShotCount = 1);
        run.Skill(SkillSlot.SideShots, 1);
        Ahead(run);
        for (var i = 0; i < 2; i++)
        {
            var volley = run.NextShots();
            Assert.Equal((10f, 25f), (volley[0].Damage, volley[1].Damage));
        }
        Assert.Equal(1, run.Profile.PowerShotCount);
    }

    [Fact]
    public void Extra_shots_follow_the_volley_a_tenth_of_a_second_apart_and_share_the_power_count()
    {
        using var run = new ShotRun(before: p => p.PowerShotCount = 2);
        run.Skill(SkillSlot.Multishot, 2);
        run.Skill(SkillSlot.PowerShot, 1);
        Ahead(run);
        var volley = run.NextShots().Single();
        var first = run.NextShots().Single();
        var second = run.NextShots().Single();
        // A shot plays its firing sound when it starts, on the frame after it was made.
        run.Host.Step();
        var frames = run.EffectFrames("Sound/Sfx/11");
        Assert.Equal([6, 6], frames.Zip(frames.Skip(1), (a, b) => b - a));
        // Volley: counter 2 to 1; first extra shot: the power shot at 2.5 times; second: counter 5 to 4.
        Assert.Equal([10f, 25f, 10f], new[] { volley.Damage, first.Damage, second.Damage });
        Assert.Equal(4, run.Profile.PowerShotCount);
        Assert.Equal(PlayerTargeting.FireCountdown(20f), run.Targeting.fireCountdown + 14f / 60f, 3);
    }

    [Fact]
    public void An_extra_shot_whose_target_is_gone_is_turned_toward_the_last_aim_point_and_flies_there()
    {
        using var run = new ShotRun();
        run.Skill(SkillSlot.Multishot, 1);
        DummyMonster.Place(run.Muzzle + new Vector2(2f, 2f), hp: 1e6f, name: "A");
        DummyMonster.Place(run.Muzzle + new Vector2(-2.5f, 1.5f), hp: 1e6f, name: "B");
        run.NextShots();
        var targeting = run.Targeting;
        Assert.Equal(2, targeting.isTarget2.Count);
        // The target, the later candidate, goes before the extra shot, so the candidates are now fewer than
        // the remembered index: the shot heads for the last aim point.
        Assert.Equal(1, targeting.TargetIndex);
        var aim = targeting._preDistance;
        EngineObject.Destroy(targeting.isTarget2[1]);
        var extra = run.NextShots().Single();
        var from = new Vector2(run.Muzzle.X, run.Muzzle.Y);
        var way = new Vector2(aim.X, aim.Y) - from;
        // Turned so its up axis points where it flies (an unturned arrow would fly sideways).
        Assert.Equal(Mathf.NormalizeAngle(Mathf.Atan2Degrees(way.Y, way.X) - 90f), Mathf.NormalizeAngle(extra.Transform.EulerAngles.Z), 1);
        run.Host.Step(5);
        var velocity = extra.GetComponent<Crownfall.Engine.Physics.Rigidbody2D>()!.Velocity;
        Assert.True(Vector2.Dot(Vector2.Normalize(velocity), Vector2.Normalize(way)) > 0.99f, $"flies {velocity}, aimed {way}");
    }

    [Fact]
    public void An_extra_shot_due_after_the_last_monster_is_gone_is_not_fired()
    {
        using var run = new ShotRun();
        run.Skill(SkillSlot.Multishot, 1);
        var monster = Ahead(run);
        run.NextShots();
        EngineObject.Destroy(monster.GameObject);
        run.Host.Step(20);
        Assert.Single(run.EffectFrames("Sound/Sfx/11"));
    }

    [Fact]
    public void The_wizards_jump_shot_orb_falls_from_the_muzzle_instead_of_hanging_there()
    {
        // No hop of the Wizard reaches the jump shot yet (its levitation flag never lasts a frame),
        // so the shot is fired as the controller would fire it.
        using var run = new ShotRun(hero: 3);
        run.Skill(SkillSlot.JumpShot, 1);
        run.HeroObject.Transform.Position += new System.Numerics.Vector3(0f, 3f, 0f);
        run.Targeting.JumpShoot();
        var orb = Assert.Single(EngineObject.FindObjectsByType<ProjectileScript>());
        var from = orb.Transform.Position;
        run.Host.Step(5);
        Assert.True(orb.IsAlive());
        Assert.True(orb.Transform.Position.Y < from.Y - 0.1f, $"the orb stayed at {orb.Transform.Position}");
        Assert.Equal(from.X, orb.Transform.Position.X, 2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_jump_shot_points_down_without_a_holder_only_with_its_skill(int level, bool fired)
    {
        using var run = new ShotRun();
        run.Skill(SkillSlot.JumpShot, level);
        var controller = run.HeroObject.GetComponent<PlayerController>()!;
        controller.isJumpShoot = true;
        run.Targeting.JumpShoot();
        var shots = EngineObject.FindObjectsByType<ProjectileScript>();
        Assert.Equal(fired ? 1 : 0, shots.Count);
        Assert.Equal(!fired, controller.isJumpShoot);
        if (!fired) return;
        Assert.Null(shots[0].Transform.Parent);
        Assert.Equal(180f, shots[0].Transform.EulerAngles.Z, 3);
        // Its template's values stand: the gold look, its speed and its stored damage.
        Assert.Equal((5f, 10f), (shots[0].WeaponSpeed, shots[0].Damage));
        Assert.Equal("ShotSwordMan1", shots[0].GameObject.Name);
    }

    sealed class AngleComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(Mathf.NormalizeAngle(a - b + 180f) - 180f) < 0.01f;

        public int GetHashCode(float value) => 0;
    }
}
