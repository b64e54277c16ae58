/*
 * Turns the argument list into a LaunchOptions record, and throws a FormatException for the first
 * thing it cannot accept; Launcher.Run turns that into one line on standard error and an exit
 * code. Parse reads from left to right and replaces the record with a changed copy for each
 * option, so the last of a repeated option wins. Rules that concern two options wait until the
 * loop is over, which keeps the order of the arguments free.
 */
using System.Globalization;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.App;

public static class CommandLine
{
    /// <summary>
    /// The ranges for --hero and --costume are written out by hand here, while Parse takes them
    /// from ShowcaseOptions: change both together.
    /// </summary>
    public const string Usage = """
        Usage: Crownfall [options]
          --headless            run without a window or audio device (needs --frames)
          --frames N            run N frames on a fixed 1/60 s clock, then exit
          --scene NAME          start in another scene (default TitleScene)
          --seed S              fix the random numbers
          --data-dir DIR        keep the profile, logs and analytics in DIR
          --language CODE       act as if the device language were CODE (ko, en, ...)
          --offline-games-service  make every games-service sign-in fail
          --screenshot FILE     save the last frame as PNG (window; use with --frames)
          --script FILE         feed scripted input, one event per line
          --hero N              the hero of --scene EngineShowcase: 0 Knight .. 4 Ninja
          --costume C           that hero's look: 0 base, 1..5 costumes
          --verbose             also log the game's debug lines
          --help                print this and exit
        """;

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i onto the value, so the loop's own i++ then passes it. The next argument is
            // taken whatever it looks like: "--scene --headless" asks for a scene named
            // "--headless".
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{InputScript.Shown(arg)} needs a value.");
            // File calls answer an empty path or one with a NUL by an ArgumentException, which
            // ReadScript does not catch, so such paths are refused here.
            string PathValue() => Value() is { Length: > 0 } path && !path.Contains('\0') ? path : throw new FormatException($"{arg} needs a file or folder name.");
            int InRange(int n, int max) => n >= 0 && n <= max ? n : throw new FormatException($"{arg} goes from 0 to {max}, got {n}.");
            int Number()
            {
                var text = Value();
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
                var digits = text.TrimStart('-', '+');
                // Plain digits that failed to parse are out of range for an int: 3000000000 is too
                // large and -3000000000 too small, while "12x" falls through to the last message.
                if (digits.Length > 0 && digits.All(char.IsAsciiDigit))
                    throw new FormatException(text.StartsWith('-')
                        ? $"{arg} is too small (at least {int.MinValue}), got {InputScript.Shown(text)}."
                        : $"{arg} is too large (at most {int.MaxValue}), got {InputScript.Shown(text)}.");
                throw new FormatException($"{arg} needs a whole number, got '{InputScript.Shown(text)}'.");
            }
            // Zero frames are accepted. The highest hero is the sheet count less one, but the
            // highest costume is the count itself, because 0 is the base look.
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--help" or "-h" => options with { Help = true },
                "--verbose" => options with { Verbose = true },
                "--frames" => options with { Frames = Number() is var f and >= 0 ? f : throw new FormatException("--frames cannot be negative.") },
                "--scene" => options with { Scene = Value() },
                "--seed" => options with { Seed = Number() },
                "--data-dir" => options with { DataDirectory = PathValue() },
                "--offline-games-service" => options with { OfflineGamesService = true },
                "--language" => options with { Language = DeviceLanguage.Code(Value()) ?? throw new FormatException("--language needs a language code such as ko or en.") },
                "--screenshot" => options with { ScreenshotPath = PathValue() },
                "--script" => options with { ScriptPath = PathValue() },
                "--hero" => options with { Hero = InRange(Number(), ShowcaseOptions.HeroSheets.Count - 1) },
                "--costume" => options with { Costume = InRange(Number(), ShowcaseOptions.CostumeCount) },
                _ => throw new FormatException($"Unknown option '{InputScript.Shown(arg)}'."),
            };
        }
        // Help skips the checks below, so "--headless --help" prints the usage instead of asking
        // for --frames.
        if (options.Help) return options;
        // Without a limit, the headless loop's comparison with a null Frames would be false at
        // once and no frame would run.
        if (options.Headless && options.Frames is null) throw new FormatException("--headless needs --frames N.");
        if (options.Headless && options.ScreenshotPath is not null) throw new FormatException("--screenshot needs the window; leave out --headless.");
        return options;
    }
}
