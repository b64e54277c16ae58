using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss's basic shot: a straight bolt along its up axis, or the Wizard's orb that re-aims at
/// the hero every frame. It hurts the hero it touches; on the ground it is knocked back against its
/// flight, spins and fades. It is gone 2 s after it starts whatever happens.
/// </summary>
public sealed class FinalBossProjectile : Component, IUpdate, IContactListener
{
    public const float LifeSeconds = 2f;
    public const float EffectSeconds = 2f;
    public const float FadeDelay = 0.1f;
    /// <summary>The Tutorial and Ninja shots' picture spins this fast in flight, and a landed shot while it fades.</summary>
    public const float FlightSpin = 1620f, FadeSpin = 1080f;
    public const float KnockBack = 50f;

    public MyObject myChar = null!;
    public GameManager? instance;
    public Rigidbody2D? _rigidbody;
    public SpriteRenderer? _spriteRenderer;
    public Collider2D? _collider2D;
    public GameObject? PlayerObjectManager;
    public Transform? targetPos;
    public Vector3 dir;
    public BossType bossType;
    public Template? HitEffect;
    public float WeaponSpeed = 5f;
    public float Damage;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _rigidbody = GetComponent<Rigidbody2D>();
        _spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        _collider2D = GetComponent<Collider2D>();
        PlayerObjectManager = GameObject.Find("PlayerObjectManager");
        Destroy(GameObject, LifeSeconds);
    }

    public void Update()
    {
        var step = WeaponSpeed * Time.DeltaTime;
        if (bossType != BossType.Wizard) Transform.Position += new Vector3(Transform.Up * step, 0f);
        else
        {
            if (targetPos.IsAlive()) dir = targetPos!.Position - Transform.Position;
            if (dir != Vector3.Zero) Transform.Position += Vector3.Normalize(dir) * step;
        }
        if (bossType is BossType.Tutorial or BossType.Ninja && Transform.ChildCount > 0)
        {
            var picture = Transform.GetChild(0);
            picture.LocalEulerAngles += new Vector3(0f, 0f, FlightSpin * Time.DeltaTime);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.GameObject.Tag)
        {
            case "Player":
                other.GameObject.SendMessage("PlayerHit", Damage);
                LeaveEffect();
                if (_collider2D is not null) _collider2D.Enabled = false;
                Destroy(GameObject);
                break;
            case "Ground":
                WeaponSpeed = 0f;
                if (dir != Vector3.Zero && _rigidbody is { } body)
                {
                    var back = -Vector3.Normalize(dir) * KnockBack;
                    body.AddForce(new Vector2(back.X, back.Y));
                }
                StartRoutine(Fade());
                LeaveEffect();
                if (_collider2D is not null) _collider2D.Enabled = false;
                break;
        }
    }

    void LeaveEffect()
    {
        if (HitEffect is null) return;
        var effect = HitEffect.Instantiate(null, Transform.Position, 0f);
        effect.Transform.SetParent(PlayerObjectManager?.Transform, worldPositionStays: true);
        Destroy(effect, EffectSeconds);
    }

    /// <summary>After 0.1 s the landed shot spins and fades out at twice its alpha a second.</summary>
    IEnumerator Fade()
    {
        yield return new WaitForSeconds(FadeDelay);
        while (_spriteRenderer is { } picture && picture.Color.A > 0f)
        {
            Transform.EulerAngles += new Vector3(0f, 0f, FadeSpin * Time.DeltaTime);
            picture.Color = picture.Color with { A = picture.Color.A - 2f * Time.DeltaTime };
            if (picture.Color.A <= 0f) break;
            yield return null;
        }
        Destroy(GameObject);
    }
}
