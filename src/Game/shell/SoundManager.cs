using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;

namespace Crownfall.Shell;

/// <summary>
/// The scene's music player and the way every other part of the game plays an effect. It re-chooses the
/// music every frame from the scene, its open panels, the tutorial state, the chapter and the room; the
/// music source does not loop, so a clip that ends is started again (or replaced) on the next frame.
/// </summary>
public sealed partial class SoundManager : Component, IUpdate
{
    static SoundManager? registered;
    [NonSerialized] Component? panelOwner;

    public MyObject? myChar;
    /// <summary>Music clips by the indexes of <see cref="MusicTable"/>; at least 20.</summary>
    public List<AudioClip> BGM = [];
    /// <summary>Effect clips by effect index; at least 70.</summary>
    public List<AudioClip> SFX = [];
    /// <summary>The tutorial's music marker (<see cref="MusicTable.MarkerTutorialRooms"/> and the others).</summary>
    public int BGM_Num;
    public AudioSource? audioSource;
    public SoundPool? soundPool;

    /// <summary>The manager of the current scene; logs "Singleton == null" and gives none while none has registered.</summary>
    public static SoundManager? Instance
    {
        get
        {
            if (registered.IsAlive()) return registered;
            Log.Error("Singleton == null");
            return null;
        }
    }

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        registered = this;
        soundPool = GetComponent<SoundPool>();
        audioSource = GetComponent<AudioSource>();
    }

    public void Update()
    {
        if (myChar is null || audioSource is null) return;
        if (myChar.muteBGM)
        {
            audioSource.Stop();
        }
        else if (!audioSource.IsPlaying)
        {
            if (SceneManager.ActiveSceneName == GameScenes.Title)
            {
                if (!TitleIntroShowing()) PlayBGM();
            }
            else
            {
                audioSource.Enabled = true;
                PlayBGM();
            }
        }
        BGMCheck();
    }

    /// <summary>Plays effect <paramref name="index"/> once at <paramref name="volume"/> (0..1) on a pooled player.</summary>
    public void PlaySfx(int index, float volume)
    {
        if (myChar is null || myChar.muteEffectSound) return;
        // A caller's fault: the list covers every index the game uses.
        if (index < 0 || index >= SFX.Count) return;
        if (SoundPool.Instance?.Spawn() is not { } player) return;
        player.GetComponent<SFX>()?.Play(SFX[index], volume);
    }

    /// <summary>Stops the music; bound to a control.</summary>
    public void MuteBGM() => audioSource?.Stop();

    static bool TitleIntroShowing() => TitleManager.instance.VideoPanel is { } panel && panel.ActiveSelf;
}
