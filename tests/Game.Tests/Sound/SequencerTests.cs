/*
 * Pins down the text notation for songs from the bottom up: note names, then the lines parsed into
 * timed events, then chords and bass patterns, and at last whole songs rendered to samples.
 * Positions and lengths are counted in steps, and the tests pass 16 steps to a bar. Faulty
 * notation is expected to throw a FormatException, except in Pitch.TryParseNote, which returns
 * false.
 */
using Crownfall.SoundBake.Music;

namespace Crownfall.Game.Tests.Sound;

/// <summary>The score notation the songs are written in: notes, chords, bar checks and loop lengths.</summary>
public sealed class SequencerTests
{
    /// <summary>
    /// Middle c4 is 60 and an octave is 12, so a4 is 60 + 9. The accidental applies after the
    /// octave is chosen: cb4 is 60 - 1 = 59, the same key as b3. In bb3 the second b is the flat.
    /// </summary>
    [Theory]
    [InlineData("c4", 60)]
    [InlineData("a4", 69)]
    [InlineData("c#4", 61)]
    [InlineData("bb3", 58)]
    [InlineData("b3", 59)]
    [InlineData("cb4", 59)]
    [InlineData("e2", 40)]
    public void Note_names_read_as_midi_numbers(string name, int midi)
    {
        Assert.True(Pitch.TryParseNote(name, out var parsed));
        Assert.Equal(midi, parsed);
    }

    [Theory]
    [InlineData("h4")]
    [InlineData("c")]
    [InlineData("c#")]
    [InlineData("c-1")]
    public void Non_notes_are_refused(string name) => Assert.False(Pitch.TryParseNote(name, out _));

    [Fact]
    public void Lengths_carry_over_and_ties_lengthen_the_previous_note()
    {
        // d4 has no length and takes over the 2 before it, then the tie adds 4, so it lasts from
        // step 2 to 8. The rest moves the position to 10 without making an event, and the chord
        // fills the last 6 steps up to the bar line.
        var (events, steps) = LineParser.Parse("c4:2 d4 ~:4 r:2 e4+g4:6 |", 16, drums: false);

        Assert.Equal(16, steps);
        Assert.Equal([(0, 2), (2, 6), (10, 6)], events.Select(e => (e.Step, e.Length)));
        Assert.Equal([64, 67], events[2].Pitches);
    }

    [Theory]
    [InlineData("c4:4 d4:4 | e4:8", "bar line at step 8")]
    [InlineData("c4:0", "above 0")]
    [InlineData("~:4", "tie must follow a note")]
    [InlineData("x4", "'x4' is not a note")]
    public void Bad_lines_name_the_token_and_the_fault(string line, string expected)
    {
        var error = Assert.Throws<FormatException>(() => LineParser.Parse(line, 16, drums: false));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Drum_lines_take_only_drum_letters()
    {
        // Letters joined by + become one event, and s takes over the length 2.
        var (events, _) = LineParser.Parse("k+h:2 s", 16, drums: true);
        Assert.Equal(["kh", "s"], events.Select(e => e.Drums));
        Assert.Throws<FormatException>(() => LineParser.Parse("c4", 16, drums: true));
    }

    [Fact]
    public void A_voice_that_does_not_divide_the_loop_is_refused_with_the_song_named()
    {
        // The voices last 48 and 32 steps, and 32 does not go into 48 evenly. Voices are counted
        // from 1 in the message.
        var song = new Song("Odd", 120,
            new Voice(Instruments.Lead, "c5:16 | d5:16 | e5:16 |"),
            new Voice(Instruments.Bass, "c3:16 | g2:16 |"));

        var error = Assert.Throws<FormatException>(() => Sequencer.Render(song));
        Assert.Contains("song 'Odd' voice 2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Chords_fold_into_one_octave_for_smooth_voicing()
    {
        // Tones are moved by octaves into the twelve notes from 55 up and sorted, so the root need
        // not come first: F#m7 has its F# on top at 66.
        Assert.Equal([55, 59, 62], Chord.Parse("G").TonesFrom(55));
        Assert.Equal([56, 60, 63], Chord.Parse("Ab").TonesFrom(55));
        Assert.Equal([57, 61, 64, 66], Chord.Parse("F#m7").TonesFrom(55));
        Assert.Throws<FormatException>(() => Chord.Parse("Cx"));
    }

    [Fact]
    public void Bass_patterns_follow_the_chords_and_fill_each_chord_exactly()
    {
        // R, F and O give the root, its fifth and its octave. C's 8 steps hold the whole pattern,
        // while Am's 4 are used up by a1:2 e2:2, so its O is not played.
        var bass = new Progression("C:8 Am:4").Bass("R:2 F O:4");

        Assert.Equal("c2:2 g2:2 c3:4 a1:2 e2:2", bass);
    }

    [Fact]
    public void Sound_ringing_past_the_end_wraps_onto_the_start_of_the_loop()
    {
        // A long release on the last note must be heard at the start of the loop, not cut off.
        var song = new Song("Wrap", 120, new Voice(Instruments.Lead with { Release = 0.2 }, "r:12 c5:4 |"));

        var loop = Sequencer.Render(song);

        // The song opens with twelve steps of rest, so sound at sample 100 can only be the tail of
        // the closing c5.
        Assert.True(Math.Abs(loop[100]) > 0.01);
    }
}
