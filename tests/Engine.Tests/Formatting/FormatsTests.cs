/*
 * Pins the text that Formats writes for numbers, times and dates, and what its TryParse methods
 * accept or refuse. The table calls Formats while it is being built, so a row already carries the
 * finished text and the theory only compares two strings. The parsing tests go the other way, from
 * text to value, and include the date layout that the table shows being written. The tests share
 * no state.
 */
namespace Crownfall.Engine.Tests.Formatting;

public class FormatsTests
{
    /// <summary>
    /// The getter builds the table anew on each read and runs all the Formats calls then, so an
    /// exception in one call fails the whole table, not one row. The LineBreaks row turns a
    /// backslash followed by n into a line feed; where two backslashes precede the n, the first one
    /// stays.
    /// </summary>
    public static TheoryData<string, string, string> Table => new()
    {
        // Each case is named by its call, so two calls with the same text are still two cases.
        // General float text: up to 7 significant digits, "." as the point, no trailing zeros.
        { "Formats.Float(1.5f)", Formats.Float(1.5f), "1.5" },
        { "Formats.Float(12f)", Formats.Float(12f), "12" },
        { "Formats.Float(0.1f)", Formats.Float(0.1f), "0.1" },
        { "Formats.Float(1f / 3f)", Formats.Float(1f / 3f), "0.3333333" },
        { "Formats.Float(1234567f)", Formats.Float(1234567f), "1234567" },
        { "Formats.Float(12345.67f)", Formats.Float(12345.67f), "12345.67" },
        { "Formats.Float(-0.25f)", Formats.Float(-0.25f), "-0.25" },
        { "Formats.Float(100f * 0.011f)", Formats.Float(100f * 0.011f), "1.1" },
        // Integers and "F0".
        { "Formats.Int(-42)", Formats.Int(-42), "-42" },
        { "Formats.Int(2147483647)", Formats.Int(2147483647), "2147483647" },
        { "Formats.F0(99.6f)", Formats.F0(99.6f), "100" },
        { "Formats.F0(2.4)", Formats.F0(2.4), "2" },
        { "Formats.F0(-3.7)", Formats.F0(-3.7), "-4" },
        { "Formats.F0(-0.3)", Formats.F0(-0.3), "0" },
        // "n0" groups by three with ",".
        { "Formats.N0(1234567)", Formats.N0(1234567), "1,234,567" },
        { "Formats.N0(-1234)", Formats.N0(-1234), "-1,234" },
        { "Formats.N0(999)", Formats.N0(999), "999" },
        { "Formats.N0(-0.4)", Formats.N0(-0.4), "0" },
        // "D2" keeps the sign and longer numbers.
        { "Formats.D2(5)", Formats.D2(5), "05" },
        { "Formats.D2(-5)", Formats.D2(-5), "-05" },
        { "Formats.D2(123)", Formats.D2(123), "123" },
        { "Formats.HoursMinutesSeconds(1, 2, 5)", Formats.HoursMinutesSeconds(1, 2, 5), "01:02:05" },
        { "Formats.HoursMinutesSeconds(100, 0, -3)", Formats.HoursMinutesSeconds(100, 0, -3), "100:00:-03" },
        // Stored date-time text.
        { "Formats.DateTimeText(new DateTime(2025, 3, 9, 7, 5, 3, 999))", Formats.DateTimeText(new DateTime(2025, 3, 9, 7, 5, 3, 999)), "2025-03-09 07:05:03" },
        { "Formats.DateTimeText(DateTime.MinValue)", Formats.DateTimeText(DateTime.MinValue), "0001-01-01 00:00:00" },
        { "Formats.LineBreaks(\"first\\\\nsecond\\\\\\\\n\")", Formats.LineBreaks("first\\nsecond\\\\n"), "first\nsecond\\\n" },
    };

    /// <summary>
    /// Numbers that round to zero lose their sign: F0(-0.3) must give "0", while F0(-3.7) gives
    /// "-4". DateTimeText cuts the 999 milliseconds off, so the second stays 03 instead of becoming
    /// 04.
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Formats_numbers_and_dates_in_the_invariant_culture(string call, string actual, string expected) =>
        Assert.True(expected == actual, $"{call} gave \"{actual}\", not \"{expected}\"");

    /// <summary>
    /// Slashed dates are read month first, so 03/09/2025 is 9 March.
    /// </summary>
    [Theory]
    [InlineData("2025-03-09 07:05:03", 2025, 3, 9, 7, 5, 3)]
    [InlineData("0001-01-01 00:00:00", 1, 1, 1, 0, 0, 0)]
    [InlineData("03/09/2025 07:05:03", 2025, 3, 9, 7, 5, 3)]
    public void Reads_stored_date_times_and_texts_in_the_region_format(string text, int y, int mo, int d, int h, int mi, int s)
    {
        // The result needs its own check: 0001-01-01 00:00:00 equals default(DateTime), so the
        // value alone could not tell a successful read from a failed one.
        Assert.True(Formats.TryParseDateTime(text, out var value));
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), value);
    }

    /// <summary>
    /// Null, empty text, words and out-of-range fields (month 13, day 40, hour 99) must return
    /// false without throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("2025-13-40 99:00:00")]
    public void An_unreadable_date_time_is_absent(string? text) => Assert.False(Formats.TryParseDateTime(text, out _));

    [Fact]
    public void Parses_numbers_with_a_point_and_refuses_grouping()
    {
        Assert.True(Formats.TryParseFloat("1.5", out var f));
        Assert.Equal(1.5f, f);
        Assert.True(Formats.TryParseFloat("-2.5e1", out f));
        Assert.Equal(-25f, f);
        // A comma is neither a decimal point nor skipped as grouping; the text is refused instead
        // of becoming 1.5 or 15.
        Assert.False(Formats.TryParseFloat("1,5", out _));
        Assert.True(Formats.TryParseInt("-17", out var n));
        Assert.Equal(-17, n);
        Assert.False(Formats.TryParseInt("1,000", out _));
        // A point makes integer text invalid even when the fraction is zero.
        Assert.False(Formats.TryParseInt("2.0", out _));
        Assert.True(Formats.TryParseDouble("0.1", out var d));
        // The exact comparison would catch a detour through float, which turns 0.1 into about
        // 0.10000000149.
        Assert.Equal(0.1, d);
    }
}
