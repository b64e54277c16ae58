using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// The key the fallen final boss leaves. The hero touching it takes it: one more key, saved at once,
/// and the reward box comes down (in the tutorial after the gift-box notice). The key vanishes
/// at once and is removed 10 s later.
/// </summary>
public sealed class BoxKeyScript : Component, IContactListener
{
    const float RemoveAfter = 10f;

    public MyObject myChar = null!;
    public BoxCollider2D? _collider;
    public SpriteRenderer? _sprite;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        _collider = GetComponent<BoxCollider2D>();
        _sprite = GetComponentInChildren<SpriteRenderer>();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (!other.CompareTag("Player")) return;
        Destroy(GameObject, RemoveAfter);
        if (_collider is not null) _collider.Enabled = false;
        if (_sprite is not null) _sprite.Enabled = false;
        myChar.Key += 1;
        // Saved now, so a run that ends before the box is opened keeps the key.
        myChar.SaveKey();
        if (myChar.Tutorial) RoomManager.Instance.TutorialKeyNotice();
        else RoomManager.Instance.BossGiftBoxDrop();
    }
}
