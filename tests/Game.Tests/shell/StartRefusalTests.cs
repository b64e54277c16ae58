/*
 * Checks that bad options, unreadable scripts and malformed secrets make the launcher return its
 * bad-usage code with a single line on standard error. Each test goes through Run, which calls the
 * launcher in this process with standard error captured and splits the text into lines. Script
 * files and the data directory share one temporary folder, made for each test case and deleted
 * after it.
 */
using Crownfall.App;
using Crownfall.Data;

namespace Crownfall.Game.Tests.Shell;

/// <summary>Starts the game refuses: exit 2 with one line on standard error, never a stack trace.</summary>
public sealed class StartRefusalTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-refuse-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>The exit code and what went to standard error.</summary>
    static (int Code, string[] Lines) Run(params string[] args)
    {
        var (code, text) = StandardError.Capture(() => Launcher.Run(args));
        // Empty entries are dropped so that the newline ending the message does not count as a
        // second line.
        return (code, text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The fixed name matters: the expected messages begin with "run.script:1:", the file and the
    /// line at fault.
    /// </summary>
    string Script(string text)
    {
        var path = Path.Combine(dir, "run.script");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The first number is above and the second below what a 32-bit integer holds. The two inputs
    /// of a million characters check that the message gives a length in place of the full text.
    /// </summary>
    public static TheoryData<string, string[], string> Cases => new()
    {
        { "an empty data directory", ["--data-dir", ""], "--data-dir needs a file or folder name." },
        { "frames too large", ["--frames", "99999999999"], "--frames is too large (at most 2147483647), got 99999999999." },
        { "seed too small", ["--seed", "-99999999999"], "--seed is too small (at least -2147483648)" },
        { "a huge option", ["--" + new string('x', 1_000_000)], "characters)'." },
        { "a huge number", ["--frames", new string('9', 1_000_000)], "(1000000 characters)." },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_option_is_one_short_line(string what, string[] args, string says)
    {
        var (code, lines) = Run([.. args, "--headless"]);
        Assert.Equal(Launcher.BadUsage, code);
        var line = Assert.Single(lines);
        Assert.Contains(says, line);
        // The bound fails if a million-character argument is echoed whole; the case's description
        // serves as the failure message.
        Assert.True(line.Length < 200, what);
    }

    /// <summary>
    /// The words "folder" and "missing" choose a path, and other values are the script's own text.
    /// A number or a comma-separated pair is refused as a key, although .NET's Enum.Parse accepts
    /// both forms for an enum.
    /// </summary>
    [Theory]
    [InlineData("folder", "is a folder, not a script file")]
    [InlineData("missing", "cannot be read")]
    [InlineData("10 key down 12345\n", "run.script:1: cannot read '10 key down 12345'")]
    [InlineData("10 key down Left,Right\n", "run.script:1: cannot read")]
    [InlineData("10 key down 0\n", "run.script:1: cannot read")]
    public void A_script_that_cannot_be_read_is_one_line(string script, string says)
    {
        var path = script switch
        {
            "folder" => dir,
            "missing" => Path.Combine(dir, "nothing.script"),
            _ => Script(script),
        };
        var (code, lines) = Run("--headless", "--frames", "1", "--data-dir", dir, "--script", path);
        Assert.Equal(Launcher.BadUsage, code);
        Assert.Contains(says, Assert.Single(lines));
    }

    [Fact]
    public void A_huge_script_line_is_echoed_cut_short()
    {
        var (code, lines) = Run("--headless", "--frames", "1", "--data-dir", dir, "--script", Script("5 jump " + new string('x', 10_000_000)));
        Assert.Equal(Launcher.BadUsage, code);
        Assert.True(Assert.Single(lines).Length < 300);
    }

    [Theory]
    [InlineData(PrefsSecrets.CipherPasswordVariable, "not hex at all")]
    [InlineData(PrefsSecrets.KeySaltPasswordVariable, "0123456789ABCDEF0123456789ABCDEF")]
    [InlineData(PrefsSecrets.DerivationSaltVariable, "00112233")]
    public void A_bad_secret_stops_the_start_with_one_line(string variable, string value)
    {
        // The variable belongs to the whole process, so it has to be removed in the finally block
        // even when an assertion fails; otherwise later launches in this test process would be
        // refused too.
        Environment.SetEnvironmentVariable(variable, value);
        try
        {
            var (code, lines) = Run("--headless", "--frames", "1", "--data-dir", dir);
            Assert.Equal(Launcher.BadUsage, code);
            var line = Assert.Single(lines);
            Assert.StartsWith("Cannot read the profile's secrets:", line);
            Assert.Contains(variable, line);
            // The message names the variable but must not repeat its value, which would put a
            // secret on the terminal.
            Assert.DoesNotContain(value, line);
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, null);
        }
        // The refusal comes before anything is written: not even a log file is left in the data
        // directory.
        Assert.Empty(Directory.GetFiles(dir));
    }
}
