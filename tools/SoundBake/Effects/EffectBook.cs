namespace Crownfall.SoundBake.Effects;

/// <summary>
/// Every sound effect of the game by its index in the effect list. Indexes the game code plays
/// have fixed meanings; the rest are ours to hand to animation events (hero, monster and boss clips).
/// </summary>
internal static partial class EffectBook
{
    /// <summary>The effect list holds indexes 0 to Count - 1 without gaps.</summary>
    public const int Count = 70;

    private static readonly Effect[] Effects = Build();

    public static Effect Get(int index) =>
        index >= 0 && index < Count
            ? Effects[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"effects run from 0 to {Count - 1}");

    private static Effect[] Build()
    {
        var effects = new Effect?[Count];
        foreach (var (index, effect) in Hero().Concat(Pickups()).Concat(Monsters()).Concat(Bosses()).Concat(Lobby()))
        {
            if (effects[index] is { } taken)
            {
                throw new InvalidOperationException($"effect {index} is given twice: '{taken.Name}' and '{effect.Name}'");
            }

            effects[index] = effect;
        }

        var missing = Enumerable.Range(0, Count).Where(i => effects[i] is null).ToList();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"no effect for index {string.Join(", ", missing)}");
        }

        return effects.Select(e => e!).ToArray();
    }
}
