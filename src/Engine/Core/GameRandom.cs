namespace Crownfall.Engine;

/// <summary>
/// The game's one random source, seeded by the host. Integer ranges exclude the maximum and give the
/// minimum when both are equal; float ranges include both ends.
/// </summary>
public sealed class GameRandom
{
    System.Random random;

    public GameRandom(int seed) => random = new System.Random(seed);

    public void Reseed(int seed) => random = new System.Random(seed);

    public int NextInt(int min, int max) => max <= min ? min : random.Next(min, max);

    public float NextFloat(float min, float max)
    {
        if (max <= min) return min;
        // Draw over [0, 1] inclusive so both ends can come up.
        var t = random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }

    public static int Range(int min, int max) => GameLoop.Current.Random.NextInt(min, max);
    public static float Range(float min, float max) => GameLoop.Current.Random.NextFloat(min, max);
    /// <summary>A value in [0, 1], both ends included.</summary>
    public static float Value => GameLoop.Current.Random.NextFloat(0f, 1f);

    public static T Pick<T>(IReadOnlyList<T> items)
    {
        if (items.Count == 0) throw new ArgumentException("Cannot pick from an empty list.", nameof(items));
        return items[Range(0, items.Count)];
    }
}
