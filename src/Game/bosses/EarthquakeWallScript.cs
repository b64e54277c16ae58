using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;

namespace Crownfall.Bosses;

/// <summary>
/// One of the rock guardian's three lane walls: its sprite is the lane's warning; armed, it waits for
/// the flying head, then lights its quake pieces in pairs every 0.2 s and sends the head home.
/// </summary>
public sealed class EarthquakeWallScript : Component, IContactListener
{
    /// <summary>Seconds between two pairs of quake pieces.</summary>
    public const float PairInterval = 0.2f;
    const float ArmSeconds = 2f;
    const int ImpactSound = 65;

    /// <summary>The wall's quake pieces in firing order.</summary>
    public List<GameObject> Earthquake = [];
    /// <summary>A warning sprite used only by <see cref="EarthquakePattern"/>.</summary>
    public GameObject? EmergencyCheck;
    /// <summary>The wall waits for the head.</summary>
    public bool isEarthquake;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isEarthquake || !other.CompareTag("Monster")) return;
        if (other.GetComponent<BossPatternScript>() is not { } head) return;
        for (var k = 0; k < Earthquake.Count / 2; k++) StartRoutine(EarthquakeAttack(k * PairInterval, 2 * k));
        isEarthquake = false;
        head.HeadCrushCheck = true;
        head.EarthquakeCheck = false;
        head.Earthquake = false;
        head._anim?.SetBool("Crush", false);
        head.HeadPos = (head.RockBossHeadPos?.Transform.Position ?? head.Transform.Position) - head.Transform.Position;
        SoundManager.Instance?.PlaySfx(ImpactSound, 1f);
    }

    /// <summary>After <paramref name="Time"/> s, pieces <paramref name="checkNum"/> and the next one light.</summary>
    public IEnumerator EarthquakeAttack(float Time, int checkNum)
    {
        yield return new WaitForSeconds(Time);
        Earthquake[checkNum].SetActive(true);
        Earthquake[checkNum + 1].SetActive(true);
    }

    /// <summary>Shows the warning for 2 s, then arms the wall; nothing in the fight starts it.</summary>
    public IEnumerator EarthquakePattern()
    {
        var warning = EmergencyCheck?.GetComponent<SpriteRenderer>();
        if (warning is not null) warning.Enabled = true;
        yield return new WaitForSeconds(ArmSeconds);
        if (warning is not null) warning.Enabled = false;
        isEarthquake = true;
    }
}
