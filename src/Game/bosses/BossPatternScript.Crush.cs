using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

// The rock guardian's crush: after each attack cycle it warns over one of three lanes for 2 s, hurls its
// head at that lane's wall at 7.5 units/s (neither slow nor freeze changes it), the wall sets off the
// quake and the head flies back to its anchor. Its body group keeps its own animation, slowed and frozen
// with the room; at its death the body parts fall away.
public sealed partial class BossPatternScript
{
    /// <summary>The tag of the head's child collider that the anchor waits for.</summary>
    public const string CrushHeadTag = "CrushHead";
    /// <summary>The body group's child whose children 0..2 are the lane walls.</summary>
    public const string EarthquakeName = "Earthquake";
    public const float HeadSpeed = 7.5f;
    public const float LaneWarningSeconds = 2f;
    public const int Lanes = 3;
    const float DeadHeadRadius = 0.1f;
    /// <summary>
    /// The dead head's depth, the room's background band: behind the floor tiles (-10) and in front of
    /// the room's props (-50). The game draws one sorting layer, so the depth is an order within it.
    /// </summary>
    const int DeadHeadOrder = -20;

    public bool EarthquakeCheck;
    public bool Crush;
    public bool Earthquake;
    public bool HeadCrushCheck;
    public int CrushNum;
    /// <summary>The way back to the anchor, fixed at the impact.</summary>
    public Vector3 HeadPos;
    /// <summary>The head's home anchor, carrying <see cref="RockBossHeadReturnScript"/>.</summary>
    public GameObject? RockBossHeadPos;

    Animator? BodyAnimator => Transform.Parent?.GetComponent<Animator>();

    EarthquakeWallScript? Wall(int lane) =>
        Transform.Parent?.Find(EarthquakeName) is { } walls && lane < walls.ChildCount ? walls.GetChild(lane).GetComponent<EarthquakeWallScript>() : null;

    void RockBossAlive()
    {
        EffectCheck();
        CrushStep();
        FlipCheck();
        BodySpeedStep();
    }

    /// <summary>
    /// The crush or the attack clock, and the head's way home. A crush that falls due while the head
    /// still flies back waits until the head is home: started at once, its flight out could never begin
    /// (it waits for the return to end) and the return would stop (it runs only outside a crush), so the
    /// head would hang in the air for the rest of the fight.
    /// </summary>
    void CrushStep()
    {
        if (HeadCrushCheck) Transform.Position += Direction(HeadPos) * HeadSpeed * Time.DeltaTime;
        if (!EarthquakeCheck)
        {
            Attackfire();
            return;
        }
        if (HeadCrushCheck) return;
        _anim?.SetBool("Crush", true);
        if (!Earthquake)
        {
            StartRoutine(CrushAttack());
            Earthquake = true;
        }
        if (!Crush || Wall(CrushNum) is not { } wall) return;
        wall.isEarthquake = true;
        Transform.Position += Direction(wall.Transform.LocalPosition) * HeadSpeed * Time.DeltaTime;
    }

    static Vector3 Direction(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>A random lane: its wall warns and is armed; 2 s later the head leaves.</summary>
    public IEnumerator CrushAttack()
    {
        CrushNum = GameRandom.Range(0, Lanes);
        if (BodyAnimator is { } body) body.Enabled = false;
        var wall = Wall(CrushNum);
        var warning = wall?.GetComponent<SpriteRenderer>();
        if (warning is not null) warning.Enabled = true;
        if (wall is not null) wall.isEarthquake = true;
        yield return new WaitForSeconds(LaneWarningSeconds);
        Crush = true;
        if (warning is not null) warning.Enabled = false;
    }

    /// <summary>Animation event: the body holds still and, unless frozen, the head takes its crush pose.</summary>
    public void EarthGuardianCrush()
    {
        if (BodyAnimator is { } body) body.Enabled = false;
        if (!Frozen) _anim?.SetBool("Crush", true);
    }

    /// <summary>The body's animation runs with the room: still while frozen, slowed with the room's slow.</summary>
    void BodySpeedStep()
    {
        BodyAnimator?.SetFloat("Speed", Frozen ? 0f : myChar.SlowSpeed < 1 ? myChar.SlowSpeed : 1f);
    }

    /// <summary>The killing hit: the body plays its death and holds still; the head shrinks to a point.</summary>
    void RockBossDeath()
    {
        if (BodyAnimator is { } body)
        {
            body.SetBool("Death", true);
            body.Enabled = false;
        }
        if (_collider is CircleCollider2D circle) circle.Radius = DeadHeadRadius;
    }

    /// <summary>Every dead frame: the body still, the head behind the room's figures.</summary>
    void RockBossDead()
    {
        if (BodyAnimator is { } body) body.Enabled = false;
        if (_sprite is not null) _sprite.SortingOrder = DeadHeadOrder;
        if (_collider is CircleCollider2D circle) circle.Radius = DeadHeadRadius;
    }
}
