namespace Crownfall.SoundBake.Music;

/// <summary>
/// One sounding event of a line: at a step (a sixteenth note) for a number of steps, either the MIDI
/// pitches of a note or chord, or the drum letters of a kit hit.
/// </summary>
internal sealed record NoteEvent(int Step, int Length, int[] Pitches, string Drums);
