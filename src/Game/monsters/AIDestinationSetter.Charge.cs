using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

// The charging attack: count down, aim at the hero, fly along the up axis until the ground stops it,
// and there fire three bolts back along the charge line and 45° to either side.
public sealed partial class AIDestinationSetter
{
    const float ChargeSpeed = 3f;
    const float CrushEffectSeconds = 2f;
    /// <summary>Crash bolt rotations from the charge direction, in the order they are made.</summary>
    static readonly float[] crashTurns = [90f, 135f, 45f];

    void ChargeStep()
    {
        if (!AttackMotionCheck)
            Transform.Position += new Vector3(Transform.Up * (chargingSpeed * SlowSpeed * SlowNum * Time.DeltaTime), 0);
        if (fireCountdown <= 0)
        {
            AttackMotionCheck = false;
            _anim?.SetBool("Attack", true);
            if (ai is not null) ai.MaxSpeed = 0;
        }
        if (AttackMotionCheck)
        {
            chargingSpeed = 0;
            fireCountdown -= Time.DeltaTime;
        }
    }

    /// <summary>Aims the body's up axis at the hero and sets off.</summary>
    public void ChargingShot()
    {
        startPos = Transform.Position;
        ChargingRotationCheck = false;
        if (target.IsAlive())
        {
            var angle = Mathf.Atan2Degrees(target.Position.Y - Transform.Position.Y, target.Position.X - Transform.Position.X);
            Transform.EulerAngles = new Vector3(0, 0, angle - 90f);
        }
        chargingSpeed = ChargeSpeed;
    }

    /// <summary>The rotations of the three crash bolts for a charge from <paramref name="from"/> that stopped at <paramref name="at"/>.</summary>
    public static float[] CrashBoltAngles(Vector3 from, Vector3 at)
    {
        var a = Mathf.Atan2Degrees(at.Y - from.Y, at.X - from.X);
        return [.. crashTurns.Select(turn => a + turn)];
    }

    void Crash()
    {
        if (ChargingAttack && _anim?.GetBool("Attack") == true && Projectile is not null)
            foreach (var angle in CrashBoltAngles(startPos, crushPos))
                Projectile.Instantiate(MonsterProjectile?.Transform, Transform.Position, angle);
        if (ai is not null) ai.MaxSpeed = Speed;
        Transform.EulerAngles = Vector3.Zero;
        if (Transform.ChildCount > 0) Transform.GetChild(0).LocalEulerAngles = Vector3.Zero;
        _anim?.SetBool("Attack", false);
        ChargingRotationCheck = true;
        if (!AttackMotionCheck && RockCrushEffect is not null)
            Destroy(RockCrushEffect.Instantiate(null, Transform.Position, 0f), CrushEffectSeconds);
        AttackMotionCheck = true;
    }
}
