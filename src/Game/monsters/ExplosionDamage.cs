using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

/// <summary>
/// A short blast: whoever creates it sets its damage; it hurts the hero (a monster's blast), monsters
/// (the hero's) or both as they enter it, fades its circle and is gone 0.3 s after its first frame.
/// </summary>
public sealed class ExplosionDamage : Component, IUpdate, IContactListener, IExplosionDamage
{
    const float Lifetime = 0.3f;

    public float Damage { get; set; }
    /// <summary>The circle picture of the blast, faded out over its life.</summary>
    public GameObject? Circle;
    public SpriteRenderer? Faid;
    /// <summary>The hero's blast: it hurts monsters.</summary>
    public bool Player;
    /// <summary>A monster's blast: it hurts the hero.</summary>
    public bool Monster;
    /// <summary>The glow, removed after <see cref="FadeTime"/> (or with the blast when it is a child).</summary>
    public GameObject? Glow;
    public float FadeTime = 0.4f;

    protected override void Awake() => Faid = Circle?.GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        if (Faid is not null) Tween.FadeAlpha(Faid, 0f, Lifetime);
    }

    /// <summary>Asks for the removals every frame; the first requests, on the first frame, are the ones that stand.</summary>
    public void Update()
    {
        Destroy(Glow, FadeTime);
        Destroy(GameObject, Lifetime);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        if (Monster && touched.CompareTag("Player")) other.SendMessage("PlayerHit", Damage);
        if (Player && touched.CompareTag("Monster")) other.SendMessage("AttackHit", Damage);
    }
}
