using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The walking boss's feeler: touching a "WayPoint" makes the boss choose its next waypoint; on the
/// forest boss it can also wake <see cref="NaturalWay"/> the first time.
/// </summary>
public sealed class BossPattern_WayCheck : Component, IContactListener
{
    public const string WayPointTag = "WayPoint";

    public GameObject? Boss;
    public GameObject? NaturalWay;
    public bool NaturalCheck;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(WayPointTag)) return;
        if (Boss.IsAlive() && Boss.GetComponent<BossPatternScript>() is { } boss) boss.movingCheck = true;
        if (NaturalCheck && NaturalWay is { ActiveSelf: false } way) way.SetActive(true);
    }
}
