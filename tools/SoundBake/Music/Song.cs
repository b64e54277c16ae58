namespace Crownfall.SoundBake.Music;

/// <summary>
/// A looping piece: its tempo in beats per minute and its voices. The loop is as long as the longest
/// voice; a shorter voice repeats, so its length must divide the loop.
/// </summary>
internal sealed record Song(string Name, int Tempo, params Voice[] Voices)
{
    public int StepsPerBar { get; init; } = 16;
}
