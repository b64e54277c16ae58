namespace Crownfall.Engine.Audio;

/// <summary>
/// Plays a clip through the host's device. <see cref="IsPlaying"/> follows the engine's own clock: true
/// from <see cref="Play"/> until the clip's length has passed in unscaled time, in every host. Nothing
/// loops. Disabling stops the sound; enabling again does not restart it.
/// </summary>
public sealed class AudioSource : Component
{
    float volume = 1f;
    bool mute;
    [NonSerialized] int voice;
    [NonSerialized] double endsAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    /// <summary>Music: played as a stream, never looping (the caller restarts or replaces a finished track).</summary>
    public bool Stream { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => voice != 0 && Time.UnscaledTime < endsAt;

    /// <summary>Starts the clip from its beginning (stopping what this source played).</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip || !IsActiveAndEnabled) return;
        voice = Device.Play(clip, mute ? 0f : volume, Stream);
        endsAt = Time.UnscaledTime + clip.Length;
    }

    public void Stop()
    {
        if (voice == 0) return;
        Device.Stop(voice);
        voice = 0;
        endsAt = double.NegativeInfinity;
    }

    /// <summary>Plays a clip once over whatever plays, at a volume scaled by the source's; it does not count as playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        Device.Play(clip, mute ? 0f : Math.Clamp(volume * volumeScale, 0f, 1f), stream: false);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    void ApplyVolume()
    {
        if (voice != 0 && owner is not null) Device.SetVolume(voice, mute ? 0f : volume);
    }

    static IAudioDevice Device => GameLoop.Current.Audio;
}
