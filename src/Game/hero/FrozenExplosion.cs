using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The frost blast of the frost bomb and of the hero's ice shots: slows every monster that enters it,
/// once per entry, and lasts 0.4 s after its first frame.
/// </summary>
public sealed class FrozenExplosion : Component, IUpdate, IContactListener
{
    const float Lifetime = 0.4f;

    /// <summary>Seconds of slow sent to each monster, set by the blast's creator.</summary>
    public float SlowTime;

    /// <summary>Asks for removal every frame; the first request, on the first frame, is the one that stands.</summary>
    public void Update() => Destroy(GameObject, Lifetime);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster")) other.GameObject.SendMessage("IndividualSlowCheck", SlowTime);
    }
}
