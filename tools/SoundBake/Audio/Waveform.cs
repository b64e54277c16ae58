namespace Crownfall.SoundBake.Audio;

/// <summary>The shapes an oscillator can produce.</summary>
internal enum Waveform
{
    Square,
    Saw,
    Triangle,
    Sine,
    Noise,
}
