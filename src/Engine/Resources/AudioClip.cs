namespace Crownfall.Engine;

/// <summary>A sound file; its length is read from the file so every host times it alike.</summary>
public sealed class AudioClip(string path, string filePath, float length, int sampleRate, int channels)
{
    public string Path { get; } = path;
    public string FilePath { get; } = filePath;
    public float Length { get; } = length;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    public override string ToString() => Path;
}
