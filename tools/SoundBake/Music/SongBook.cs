namespace Crownfall.SoundBake.Music;

/// <summary>
/// Every music loop by its index in the music list. The game never asks for 1 or 13; they hold two
/// quiet spare pieces so the list has no gaps.
/// </summary>
internal static partial class SongBook
{
    public const int Count = 20;

    private static readonly Song[] Songs = Build();

    public static Song Get(int index) =>
        index >= 0 && index < Count
            ? Songs[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"music runs from 0 to {Count - 1}");

    private static Song[] Build()
    {
        var songs = new Song?[Count];
        foreach (var (index, song) in Menus().Concat(Rooms()).Concat(Fights()))
        {
            if (songs[index] is { } taken)
            {
                throw new InvalidOperationException($"music {index} is given twice: '{taken.Name}' and '{song.Name}'");
            }

            songs[index] = song;
        }

        var missing = Enumerable.Range(0, Count).Where(i => songs[i] is null).ToList();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"no music for index {string.Join(", ", missing)}");
        }

        return songs.Select(s => s!).ToArray();
    }
}
