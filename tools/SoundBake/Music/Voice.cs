namespace Crownfall.SoundBake.Music;

/// <summary>One part of a song: an instrument and the line it plays (see <see cref="LineParser"/>).</summary>
internal sealed record Voice(Instrument Instrument, string Line);
