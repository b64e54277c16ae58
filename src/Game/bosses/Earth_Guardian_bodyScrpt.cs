using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>A body part of the rock guardian: held in place while the guardian lives, it falls once the head has no hit points and is gone when it reaches the ground.</summary>
public sealed class Earth_Guardian_bodyScrpt : Component, IUpdate, IContactListener
{
    const float FallGravity = 0.8f;

    /// <summary>The guardian's head.</summary>
    public GameObject? MainObject;
    public Rigidbody2D? _rigdbody;
    public Collider2D? _collider;

    protected override void Awake()
    {
        _rigdbody = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
    }

    public void Update()
    {
        if (!MainObject.IsAlive() || MainObject.GetComponent<BossPatternScript>() is not { monsterHp: <= 0 }) return;
        if (_rigdbody is not null) _rigdbody.GravityScale = FallGravity;
        if (_collider is not null) _collider.Enabled = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Ground")) Destroy(GameObject);
    }
}
