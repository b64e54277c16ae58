using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Stage;

/// <summary>
/// The trigger on top of a crumbling stone: a hero stepping on the standing stone sets it crumbling,
/// and <see cref="RestoreDelay"/> seconds later the stone is called back. Steps while it is going or
/// gone do nothing.
/// </summary>
public sealed class CrumbleStep : Component, IContactListener
{
    public float RestoreDelay = 4f;
    [NonSerialized] bool busy;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (busy || !other.CompareTag("Player") || GetComponentInParent<DestroyTile>() is not { } tile) return;
        busy = true;
        tile.destroyTile();
        Invoke(nameof(Restore), RestoreDelay);
    }

    void Restore()
    {
        GetComponentInParent<DestroyTile>()?.destroyTile();
        Invoke(nameof(Ready), DestroyTile.Delay);
    }

    void Ready() => busy = false;
}
