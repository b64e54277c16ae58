using System.Globalization;
using System.Text;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Shell;

/// <summary>A seeded script of random input: keys pressed and released, and touches down, dragged and up anywhere on the canvas.</summary>
internal static class RandomInputScript
{
    static readonly Key[] keys = Enum.GetValues<Key>()[1..];

    public static string Make(int seed, int frames)
    {
        var random = new Random(seed);
        var text = new StringBuilder();
        for (var frame = 1; frame <= frames; frame++)
        {
            // About one event every other frame, a few on the very first frame.
            for (var events = random.Next(frame == 1 ? 4 : 2); events > 0; events--)
            {
                var x = random.Next(1080).ToString(CultureInfo.InvariantCulture);
                var y = random.Next(1920).ToString(CultureInfo.InvariantCulture);
                text.Append(CultureInfo.InvariantCulture, $"{frame} ").AppendLine(random.Next(5) switch
                {
                    0 => $"key down {keys[random.Next(keys.Length)]}",
                    1 => $"key up {keys[random.Next(keys.Length)]}",
                    2 => $"pointer down {x} {y}",
                    3 => $"pointer move {x} {y}",
                    _ => $"pointer up {x} {y}",
                });
            }
        }
        return text.ToString();
    }
}
