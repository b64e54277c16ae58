using System.Globalization;
using Crownfall.SoundBake;
using Crownfall.SoundBake.Audio;

// Bakes every sound effect and music loop of the game into the resource folder.
// Usage: dotnet run --project tools/SoundBake [-- <sound folder>]
// The default folder is src/Game/Resources/Sound of the checkout that holds the current directory.
var soundFolder = args.Length switch
{
    0 => DefaultSoundFolder(),
    1 => Path.GetFullPath(args[0]),
    _ => null,
};
if (soundFolder is null)
{
    Console.Error.WriteLine("usage: SoundBake [sound folder]");
    return 2;
}

Directory.CreateDirectory(Path.Combine(soundFolder, "Sfx"));
Directory.CreateDirectory(Path.Combine(soundFolder, "Bgm"));
long total = 0;
foreach (var (path, name, bytes, samples, rate) in Baker.All(soundFolder))
{
    File.WriteAllBytes(path, bytes);
    total += bytes.Length;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{Path.GetRelativePath(soundFolder, path),-12} {name,-20} {samples.Length / (double)rate,6:0.00} s  peak {Decibels(Levels.Peak(samples)),6:0.0} dBFS  rms {Decibels(Levels.Rms(samples)),6:0.0} dBFS  {bytes.Length / 1024.0,7:0.0} KiB"));
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"total {total / (1024.0 * 1024.0):0.00} MiB in {soundFolder}"));
return 0;

static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

static string DefaultSoundFolder()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx")))
        {
            return Path.Combine(dir.FullName, "src", "Game", "Resources", "Sound");
        }
    }

    throw new DirectoryNotFoundException("run inside the Crownfall checkout, or pass the sound folder");
}
