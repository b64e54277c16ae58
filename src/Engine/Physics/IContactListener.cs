namespace Crownfall.Engine.Physics;

/// <summary>
/// Contact callbacks, delivered after each physics step to the components of a collider's object and,
/// when that object is not the body's object, of the body's object too. Implement the ones you need.
/// Trigger stays come every step while the pair overlaps.
/// </summary>
public interface IContactListener
{
    void OnTriggerEnter2D(Collider2D other) { }

    void OnTriggerStay2D(Collider2D other) { }

    void OnTriggerExit2D(Collider2D other) { }

    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}
