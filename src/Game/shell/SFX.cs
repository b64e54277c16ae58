using Crownfall.Engine;
using Crownfall.Engine.Audio;

namespace Crownfall.Shell;

/// <summary>One pooled sound player: plays a clip once and goes back to the pool when it has ended.</summary>
public sealed class SFX : Component
{
    public AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    public void Play(AudioClip clip, float volume)
    {
        if (audioSource is null) return;
        audioSource.Clip = clip;
        audioSource.Volume = volume;
        audioSource.Play();
        // Counts game time, so a paused game keeps its players out of the pool.
        SoundPool.Instance?.Despawn(GameObject, clip.Length);
    }
}
