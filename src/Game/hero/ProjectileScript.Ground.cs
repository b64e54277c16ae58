using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// The ground met: a reflection while wall bounces last, else the weapon's own reaction.
public sealed partial class ProjectileScript
{
    const float MinReflectSpeed = 4f;
    const float KnockBackForce = 50f;
    const float FadeSpin = 1080f;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Ground")) return;
        if (InRunSkill.Level(SkillSlot.WallBounce) > 0 && WallbounceCnt >= 1)
        {
            Reflect(collision);
            return;
        }
        GroundReaction();
    }

    /// <summary>Off the wall along the mirrored way, at no less than 4 units per second, with half the damage.</summary>
    void Reflect(Collision2D collision)
    {
        WallbounceCnt--;
        var before = new Vector2(lastVelocity.X, lastVelocity.Y);
        var normal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : -Mathf.Normalize(before);
        var velocity = Mathf.Reflect(Mathf.Normalize(before), normal) * MathF.Max(before.Length(), MinReflectSpeed);
        if (_rigidbody is not null) _rigidbody.Velocity = velocity;
        Transform.EulerAngles = new Vector3(0f, 0f, Mathf.Atan2Degrees(velocity.Y, velocity.X) - 90f);
        Damage *= 0.5f;
    }

    /// <summary>
    /// Blades and stars are knocked back and fade, arrows stick, orbs vanish; then the hit effect, and
    /// the shot touches nothing more.
    /// </summary>
    void GroundReaction()
    {
        grounded = true;
        if (myChar.SwordMan || myChar.Warrior || myChar.Ninja)
        {
            if (_rigidbody is not null)
            {
                _rigidbody.Velocity = Vector2.Zero;
                _rigidbody.AddForce(Mathf.Normalize(new Vector2(-dir.X, -dir.Y)) * KnockBackForce);
            }
            StartRoutine(FadeAway());
        }
        else if (myChar.Archer)
        {
            if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
            if (_spriteRenderer is not null) _spriteRenderer.SortingOrder = 0;
            StartRoutine(Arrow());
        }
        else if (myChar.Wizard)
        {
            Destroy(GameObject);
        }
        SpawnHitEffect();
        if (_collider2D is not null) _collider2D.Enabled = false;
        if (_WallonlyCollider2D is not null) _WallonlyCollider2D.Enabled = false;
    }

    /// <summary>After a moment the weapon fades out over half a second while it spins, then it is removed.</summary>
    public IEnumerator FadeAway()
    {
        yield return new WaitForSeconds(0.1f);
        var alpha = 1f;
        while (_spriteRenderer is { Color.A: > 0f })
        {
            alpha -= 2f * Time.DeltaTime;
            _shader?.SetFloat("_Alpha", alpha);
            Transform.Rotate(FadeSpin * Time.DeltaTime);
            // The first request stands: the removal comes half a second after the fade began.
            Destroy(GameObject, 0.5f);
            yield return null;
        }
    }

    /// <summary>The arrow stays stuck for a second, then it is removed.</summary>
    public IEnumerator Arrow()
    {
        yield return new WaitForSeconds(0.007f);
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        Destroy(GameObject, 1f);
    }
}
