using Crownfall.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Sound through raylib. Without a sound card the device stays closed and every call is skipped, so the
/// game runs silent. Each clip loads once; overlapping plays use aliases of it; music is a stream with
/// looping off. Every raylib call is guarded: an alias of an invalid sound would crash the process.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    readonly Dictionary<int, Sound> voices = [];
    readonly Dictionary<int, Music> streams = [];
    int nextVoice;

    public RaylibAudioDevice()
    {
        QuietNativeOutput.Run(InitAudioDevice);
        Ready = IsAudioDeviceReady();
        if (!Ready) Log.Warning("No audio device: the game runs silent.");
    }

    public bool Ready { get; }

    public int Play(AudioClip clip, float volume, bool stream)
    {
        var voice = ++nextVoice;
        if (!Ready) return voice;
        if (stream)
        {
            var music = LoadMusicStream(clip.FilePath);
            if (!IsMusicValid(music)) return voice;
            music.Looping = false;
            SetMusicVolume(music, volume);
            PlayMusicStream(music);
            streams[voice] = music;
            return voice;
        }
        if (Base(clip) is not { } sound) return voice;
        var alias = LoadSoundAlias(sound);
        if (!IsSoundValid(alias)) return voice;
        SetSoundVolume(alias, volume);
        PlaySound(alias);
        voices[voice] = alias;
        return voice;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var sound))
        {
            StopSound(sound);
            UnloadSoundAlias(sound);
        }
        else if (streams.Remove(voice, out var music))
        {
            StopMusicStream(music);
            UnloadMusicStream(music);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var sound)) SetSoundVolume(sound, volume);
        else if (streams.TryGetValue(voice, out var music)) SetMusicVolume(music, volume);
    }

    /// <summary>Feeds the music streams and frees voices that finished.</summary>
    public void Update()
    {
        foreach (var (voice, music) in streams.ToArray())
        {
            if (IsMusicStreamPlaying(music)) UpdateMusicStream(music);
            else Stop(voice);
        }
        foreach (var (voice, sound) in voices.ToArray())
            if (!IsSoundPlaying(sound)) Stop(voice);
    }

    Sound? Base(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip.FilePath, out var sound))
        {
            sound = LoadSound(clip.FilePath);
            if (!IsSoundValid(sound)) Log.Error($"Could not load the sound {clip.FilePath}.");
            sounds[clip.FilePath] = sound;
        }
        return IsSoundValid(sound) ? sound : null;
    }

    public void Dispose()
    {
        foreach (var voice in voices.Keys.Concat(streams.Keys).ToArray()) Stop(voice);
        if (Ready)
        {
            foreach (var sound in sounds.Values)
                if (IsSoundValid(sound)) UnloadSound(sound);
            CloseAudioDevice();
        }
        sounds.Clear();
    }
}
