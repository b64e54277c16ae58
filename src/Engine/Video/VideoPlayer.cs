using Crownfall.Engine.Audio;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Video;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a UI image on unscaled time (so a paused game still plays it),
/// with its sound through an audio source on the same object when there is one. <see cref="Ended"/> fires
/// once when the position reaches the length. Disabling stops it.
/// </summary>
public sealed class VideoPlayer : Component, IUpdate
{
    [NonSerialized] double time;

    public VideoClip? Clip { get; set; }
    public Image? Target { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The playback position in seconds.</summary>
    public double Time => time;

    public double Length => Clip?.Length ?? 0;

    [field: NonSerialized] public event Action<VideoPlayer>? Ended;

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        time = 0;
        IsPlaying = true;
        ShowFrame();
        if (Clip.Sound is { } sound && GetComponent<AudioSource>() is { } source)
        {
            source.Clip = sound;
            source.Play();
        }
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        GetComponent<AudioSource>()?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    public void Update()
    {
        if (!IsPlaying || Clip is null) return;
        time = Math.Min(Length, time + Engine.Time.UnscaledDeltaTime);
        ShowFrame();
        if (time < Length - 1e-9) return;
        Stop();
        Ended?.Invoke(this);
    }

    void ShowFrame()
    {
        if (Target.IsAlive() && Clip!.FrameAt(Math.Min(time, Clip.Frames.Count / (double)Clip.FrameRate - 1e-9)) is { } frame) Target!.Sprite = frame;
    }
}
