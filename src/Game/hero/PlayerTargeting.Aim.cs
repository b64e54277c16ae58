using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// Aiming a shot at the target's hit point, the fan of side shots, the power-shot scale and the jump shot.
public sealed partial class PlayerTargeting
{
    const string HitPointName = "HitPoint";
    const float SideShotStep = 15f;
    const float WizardSideShotStep = 30f;
    const float SideShotPowerFactor = 2.5f;

    /// <summary>
    /// Turns the shot (or, for the Wizard, gives the orb its homing target) toward the target's hit
    /// point and adds the side shots. When the target is gone the shot heads for the last aim point.
    /// </summary>
    void Aim(ProjectileScript shot)
    {
        var muzzle = Muzzle;
        if (TargetHitPoint() is not { } hitPoint)
        {
            HeadForLastAimPoint(shot, muzzle);
            return;
        }
        var aim = hitPoint.Position;
        _preDistance = aim;
        if (myChar.Wizard)
        {
            shot.targetPos = hitPoint;
            for (var k = 1; k <= Skill(SkillSlot.SideShots); k++)
            {
                var side = SideShot(SideShotTurn(k, WizardSideShotStep));
                side.targetPos = hitPoint;
            }
            return;
        }
        var angle = AngleTo(muzzle, aim);
        shot.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        shot.dir = aim - muzzle;
        for (var k = 1; k <= Skill(SkillSlot.SideShots); k++)
        {
            var side = SideShot(angle + SideShotTurn(k, SideShotStep));
            side.dir = shot.dir;
        }
    }

    /// <summary>The hit point of the candidate at the chosen index; none when that candidate is gone.</summary>
    Transform? TargetHitPoint()
    {
        if (TargetIndex < 0 || TargetIndex >= isTarget2.Count) return null;
        var candidate = isTarget2[TargetIndex];
        if (!candidate.IsAlive()) return null;
        var hitPoint = candidate.Transform.Find(HitPointName);
        return hitPoint.IsAlive() ? hitPoint : null;
    }

    /// <summary>
    /// The target vanished between the choice and the shot: the shot is turned toward the last aim
    /// point and pushed along that way, so body-driven shots and homing orbs both go there. Turned, not
    /// left pointing up as the plain rule has it: a shot starts along its own up axis, so an unturned
    /// one would fly straight up, or, pushed, fly sideways with its point up.
    /// </summary>
    void HeadForLastAimPoint(ProjectileScript shot, Vector3 muzzle)
    {
        shot.dir = _preDistance - muzzle;
        if (!myChar.Wizard) shot.Transform.EulerAngles = new Vector3(0f, 0f, AngleTo(muzzle, _preDistance));
        var way = Mathf.Normalize(new Vector2(shot.dir.X, shot.dir.Y));
        shot.GetComponent<Rigidbody2D>()?.AddForce(way * OrbSpeed);
    }

    /// <summary>+1, -1, +2, -2 steps for k = 1, 2, 3, 4 ...</summary>
    static float SideShotTurn(int k, float step) => k % 2 == 1 ? (0.5f + 0.5f * k) * step : -0.5f * k * step;

    /// <summary>One side shot at an absolute turn, with the volley's element and, in the power volley, 2.5 times the damage.</summary>
    ProjectileScript SideShot(float angle)
    {
        var powerVolley = PowerVolleyDue;
        var side = NewShot();
        side.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        GiveElement(side);
        if (powerVolley)
        {
            side.Damage = SideShotPowerFactor * myChar.Damage;
            PowerShotCheck(side);
        }
        return side;
    }

    /// <summary>Degrees that turn a shot's up axis from one point toward another.</summary>
    static float AngleTo(Vector3 from, Vector3 to) => Mathf.Atan2Degrees(to.Y - from.Y, to.X - from.X) - 90f;

    /// <summary>
    /// The jump shot, while the jump-shot skill is held: the second weapon look's shot pointing down,
    /// with its template's own speed and damage and no holder; it clears the controller's flag.
    /// </summary>
    public void JumpShoot()
    {
        if (Skill(SkillSlot.JumpShot) <= 0) return;
        var shot = Instantiate(PlayerBolt[1], Muzzle, 180f);
        // The Wizard's orb steps along its direction read in its own axes and has no target to home on:
        // with no direction it would sit at the muzzle for ever. Its own up axis, turned 180°, is down.
        if (myChar.Wizard && shot.GetComponent<ProjectileScript>() is { } orb) orb.dir = Vector3.UnitY;
        if (GetComponent<PlayerController>() is { } controller) controller.isJumpShoot = false;
    }

    /// <summary>The power-shot scale: smaller for the Wizard's orb, larger for every other weapon.</summary>
    public void ProjcetileScale() =>
        CharacterProjcetileScale = myChar.SelectHero == 3 ? new Vector3(0.75f, 0.75f, 0.75f) : new Vector3(1.2f, 1.2f, 1f);

    /// <summary>Gives a power shot its scale: the picture's, or the whole orb's for the Wizard.</summary>
    public void PowerShotCheck(ProjectileScript projectile)
    {
        if (myChar.SelectHero == 3) projectile.Transform.LocalScale = CharacterProjcetileScale;
        else if (projectile.Transform.ChildCount > 0) projectile.Transform.GetChild(0).LocalScale = CharacterProjcetileScale;
    }
}
