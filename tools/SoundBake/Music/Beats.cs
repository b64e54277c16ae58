namespace Crownfall.SoundBake.Music;

/// <summary>Drum bars shared by several songs (k kick, s snare, h hat, o open hat, t tom, c clap).</summary>
internal static class Beats
{
    public const string Light = "k:4 h:4 s:4 h:4 |";

    public const string Rock = "k+h:2 h:2 s+h:2 h:2 k+h:2 k+h:2 s+h:2 h:2 |";

    public const string March = "k:2 h:2 s:2 h:2 k:2 k:2 s:2 h:2 |";

    public const string Drive = "k:2 h:1 h:1 s:2 h:2 k:2 k:2 s:2 h:1 h:1 |";

    /// <summary>The drive groove, then a bar that ends on a tom and snare fill.</summary>
    public const string DriveWithFill = Drive + " k:2 h:1 h:1 s:2 h:2 t:2 t:2 s:1 s:1 s:2 |";

    public const string Shuffle = "k:3 h:1 s:3 h:1 k:2 k:1 h:1 s:3 h:1 |";

    /// <summary>Six-eight: kick on the first pulse, snare on the second.</summary>
    public const string Jig = "k:4 h:2 s:4 h:2 |";
}
