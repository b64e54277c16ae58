namespace Crownfall.Engine.Audio;

/// <summary>
/// What renders sound: the host supplies it (raylib's device in the window, silence headless). The engine
/// keeps its own clock of what plays, so a device only renders and never decides whether a sound plays.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip (a stream for music) and returns its voice.</summary>
    int Play(AudioClip clip, float volume, bool stream);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>Once a frame: feeds streams and frees finished voices.</summary>
    void Update();
}
