using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

/// <summary>
/// A final boss's skill projectiles, one per weapon skin in the throne hero's shot pictures: a
/// trigger on the monster-shot layer flying along its up axis. The swordsman's first element is the
/// sword that waits for its own short clip; the ninja's stars are bouncing bodies with a spinning
/// blade that hurts the hero.
/// </summary>
public static class FinalBossSkillShots
{
    /// <summary>How long a sword hangs in its slot before it flies.</summary>
    public const float SwordWait = 0.6f;
    const float TriggerShare = 0.35f;
    static readonly PhysicsMaterial2D Bouncy = new(friction: 0f, bounciness: 0.7f);

    public static List<Template> Of(string heroFolder, FinalBossSword_Projectile.ThroneType type) =>
        [.. Enumerable.Range(0, ShotTemplates.WeaponLooks).Select(look =>
            new Template($"Bolts/FinalBossSkill/{heroFolder}/{look}", () => Build(heroFolder, look, type)))];

    static GameObject Build(string heroFolder, int look, FinalBossSword_Projectile.ThroneType type)
    {
        var clip = FinalBossShots.Clip(heroFolder, look);
        var shot = new GameObject("FinalBossSkillShot") { Tag = MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        var body = shot.AddComponent<Rigidbody2D>();
        var size = clip.Frames[0].WorldSize;
        var radius = MathF.Min(size.X, size.Y) * TriggerShare;
        FinalBossShots.Picture(shot, clip);
        var projectile = shot.AddComponent(new FinalBossSword_Projectile { throneType = type, HitEffect = HitEffects.Plain, Effect = false });
        if (type == FinalBossSword_Projectile.ThroneType.Ninja)
        {
            // A star: a solid ball under gravity that bounces on the ground, with the blade that hurts.
            body.SharedMaterial = Bouncy;
            shot.AddComponent<CircleCollider2D>().Radius = radius;
            var blade = new GameObject("Blade") { Layer = GameLayers.MonsterShot };
            blade.Transform.SetParent(shot.Transform, worldPositionStays: false);
            var trigger = blade.AddComponent<CircleCollider2D>();
            trigger.Radius = radius;
            trigger.IsTrigger = true;
            blade.AddComponent(new ProjectileRotate { NinjaSkillCheck = true, NinjaParent = shot, HitEffect = HitEffects.Plain });
            return shot;
        }
        body.GravityScale = 0f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var area = shot.AddComponent<CircleCollider2D>();
        area.Radius = radius;
        area.IsTrigger = true;
        if (type == FinalBossSword_Projectile.ThroneType.SwordMan && look == 0)
        {
            projectile.Effect = true;
            var controller = new AnimatorController("Sword");
            controller.AddState("Wait", new AnimationClip("Wait", SwordWait).Event(SwordWait, nameof(FinalBossSword_Projectile.EffectOffCheck)));
            shot.AddComponent<Animator>().Controller = controller;
        }
        return shot;
    }
}
