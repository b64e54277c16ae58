using Crownfall.Engine;

namespace Crownfall.Monsters;

// Rings, half rings, crosses and fans at fixed angles, whatever the hero's place.
public sealed partial class MonsterTargeting
{
    /// <summary>The void wraith vanishes its row's P2 seconds after each ring.</summary>
    const int VanishingRingRow = 49;
    /// <summary>Bolts of the timed rings are removed this long after firing, hit or not.</summary>
    const float TimedBoltSeconds = 2f;

    /// <summary>Start angles of the gapped ring, by a draw of 0..22 (105 and 120 never come up).</summary>
    static readonly int[] gappedRingStarts =
        [0, 15, 30, 45, 60, 75, 90, 135, 150, 165, 180, 195, 210, 225, 240, 255, 270, 285, 300, 315, 330, 345, 360];

    static readonly float[] fiveFan = [-90f, -45f, 0f, 45f, 90f];
    static readonly float[] fourFan = [-67.5f, -22.5f, 22.5f, 67.5f];
    static readonly float[] plus = [0f, 90f, 180f, 270f];
    static readonly float[] diagonals = [45f, 135f, 225f, 315f];

    /// <summary>Five bolts, then four between them, by turns.</summary>
    public void RadiationAttack()
    {
        Ring(RadiationType ? fourFan : fiveFan);
        RadiationType = !RadiationType;
    }

    /// <summary>The hopping slime's fan as it lands; a bouncing bolt gets no speed or damage here.</summary>
    public void RadiationShot()
    {
        foreach (var angle in fiveFan) Spawn(angle, onlyPlainBolts: true);
    }

    /// <summary>Eight bolts round the owner; the void wraith then vanishes.</summary>
    public void CircleShot()
    {
        for (var angle = 0; angle < 360; angle += 45) Spawn(angle);
        if (MonsterIndex == VanishingRingRow && Row(VanishingRingRow) is { } row) Invoke(nameof(Invisible), row.P2);
    }

    /// <summary>Five bolts over the half circle in front of the owner's up axis, for an owner turned a whole quarter.</summary>
    public void halfCircleShot()
    {
        switch (Mathf.RoundToInt(Transform.EulerAngles.Z))
        {
            case 0: halfCircle(-90, 90); break;
            case 90: halfCircle(0, 180); break;
            case 180: halfCircle(90, 270); break;
            case 270: halfCircle(-180, 0); break;
        }
    }

    public void halfCircle(int a, int b)
    {
        for (var angle = a; angle <= b; angle += 45) Spawn(angle);
    }

    /// <summary>A plus, then a diagonal cross, by turns.</summary>
    public void CrossShot()
    {
        Ring(CrossShotCheck ? diagonals : plus);
        CrossShotCheck = !CrossShotCheck;
    }

    /// <summary>Five bolts over 225 degrees with one direction left out, from a random start.</summary>
    public void Natural_GreenEyesAttack()
    {
        var start = gappedRingStarts[GameRandom.Range(0, gappedRingStarts.Length)];
        NaturalBossAttackPattern(start, start + 225, 45);
    }

    /// <summary>
    /// Bolts from the owner's own centre every <paramref name="AddCnt"/> degrees up to
    /// <paramref name="LastCnt"/>, skipping the third or the fourth direction at random; each is
    /// removed 2 s later.
    /// </summary>
    public void NaturalBossAttackPattern(int startCnt, int LastCnt, int AddCnt)
    {
        var gap = GameRandom.Range(0, 2);
        var count = 2;
        for (var angle = startCnt; angle <= LastCnt; angle += AddCnt)
        {
            var bolt = Create(Transform.Position);
            GiveStats(bolt.GetComponent<MonsterProjectile>());
            Destroy(bolt, TimedBoltSeconds);
            Turn(bolt, angle);
            if ((gap == 1 && count == 0) || (gap == 0 && count == 1)) angle += AddCnt;
            count--;
        }
    }

    /// <summary>The magic circle's ring of eight, each bolt removed 2 s later.</summary>
    public void FadeShot()
    {
        for (var angle = 0; angle < 360; angle += 45) Destroy(Spawn(angle, onlyPlainBolts: true), TimedBoltSeconds);
    }

    void Ring(float[] angles)
    {
        foreach (var angle in angles) Spawn(angle);
    }
}
