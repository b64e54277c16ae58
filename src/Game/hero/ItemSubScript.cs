using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The ground feeler of a pickup: a child with its own collider that stays on its parent and tells it,
/// whenever it touches something, whether that is ground.
/// </summary>
public sealed class ItemSubScript : Component, IUpdate, IContactListener
{
    public void Update()
    {
        if (Transform.Parent is { } parent) Transform.Position = parent.Position;
    }

    public void OnTriggerEnter2D(Collider2D other) => Touch(other.GameObject);

    public void OnTriggerStay2D(Collider2D other) => Touch(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => Touch(collision.GameObject);

    public void OnCollisionStay2D(Collision2D collision) => Touch(collision.GameObject);

    void Touch(GameObject other)
    {
        if (GetComponentInParent<ItemScript>() is { } item) item.isWallCheck = other.CompareTag("Ground");
    }
}
