using Crownfall.Engine;
using Crownfall.Engine.Audio;

namespace Crownfall.Shell;

/// <summary>
/// The sound object every scene with sound carries: the music player with the game's music and effect
/// lists, its music source (no looping, volume 0.5) and the effect pool with its sound-player template.
/// </summary>
public static class SoundObject
{
    public const int MusicCount = 20;
    public const int EffectCount = 70;
    public const float MusicVolume = 0.5f;
    public const string PlayerTemplatePath = "Sound/soundPrefab";

    public static GameObject Build()
    {
        var obj = new GameObject("SoundManager");
        obj.AddComponent(new AudioSource { Stream = true, Volume = MusicVolume });
        obj.AddComponent(new SoundPool { SoundPrefab = new Template(PlayerTemplatePath, BuildPlayer) });
        obj.AddComponent(new SoundManager { BGM = Clips("Sound/Bgm", MusicCount), SFX = Clips("Sound/Sfx", EffectCount) });
        return obj;
    }

    /// <summary>One pooled sound player.</summary>
    static GameObject BuildPlayer()
    {
        var player = new GameObject("soundPrefab");
        player.AddComponent<AudioSource>();
        player.AddComponent<SFX>();
        return player;
    }

    static List<AudioClip> Clips(string folder, int count)
    {
        var clips = new List<AudioClip>(count);
        for (var i = 0; i < count; i++)
            clips.Add(Resources.Load<AudioClip>($"{folder}/{i}") ?? throw new InvalidOperationException($"The sound \"{folder}/{i}\" is missing from the resources."));
        return clips;
    }
}
