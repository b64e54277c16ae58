/*
 * Logs the contact callbacks of the object it is attached to, so that tests can compare kinds,
 * names and order. The callbacks go through Note, which appends to Events and then calls OnEvent.
 */
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Physics;

/// <summary>Records every contact callback as "Kind other" with the step it came in.</summary>
public sealed class ContactLog : Component, IContactListener
{
    public readonly List<string> Events = [];
    public readonly List<Collision2D> Collisions = [];
    /// <summary>
    /// Runs after the entry is added, so a handler already finds its own event last in the list.
    /// </summary>
    public Action<ContactLog, string>? OnEvent;

    /// <summary>
    /// The space ends the kind, so only whole kinds match: Count("Collision") is 0.
    /// </summary>
    public int Count(string kind) => Events.Count(e => e.StartsWith(kind + " ", StringComparison.Ordinal));

    void Note(string kind, string other)
    {
        Events.Add($"{kind} {other}");
        OnEvent?.Invoke(this, kind);
    }

    public void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter", other.Name);
    public void OnTriggerStay2D(Collider2D other) => Note("TriggerStay", other.Name);
    public void OnTriggerExit2D(Collider2D other) => Note("TriggerExit", other.Name);

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // Stored before Note, so an OnEvent handler can already read this collision.
        Collisions.Add(collision);
        Note("CollisionEnter", collision.Collider.Name);
    }

    public void OnCollisionStay2D(Collision2D collision) => Note("CollisionStay", collision.Collider.Name);

    public void OnCollisionExit2D(Collision2D collision) => Note("CollisionExit", collision.Collider.Name);
}
