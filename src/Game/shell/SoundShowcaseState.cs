/*
 * Holds what the listening page has chosen and turns its controls into sound. The stepping, tab
 * and row methods all lead to Show, which stores the choice, refreshes the widgets and, when
 * asked, calls Play. Index and PlayingTrack are separate: browsing changes the first, while the
 * second changes only when a track is played or stopped. Update restarts an ended track and
 * rewrites the status line.
 */
using System.Globalization;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The listening page's choice: effects or music and the index in that list. Choosing plays: an effect
/// once through the sound manager's pool, a track on the sound manager's music source, started again
/// whenever it ends so its loop can be heard.
/// </summary>
public sealed class SoundShowcaseState : Component, IUpdate
{
    const string TabOn = "03_UI/00_Common/Tab_On";
    const string TabOff = "03_UI/00_Common/Tab_Off";

    public SoundManager? Sound { get; set; }
    public bool ShowingMusic { get; private set; }
    public int Index { get; private set; }
    /// <summary>The track the page keeps playing, or -1.</summary>
    public int PlayingTrack { get; private set; } = -1;

    public Image? EffectsTab { get; set; }
    public Image? MusicTab { get; set; }
    public Text? IndexLabel { get; set; }
    public Text? NameLabel { get; set; }
    public Text? MeaningLabel { get; set; }
    public Text? Status { get; set; }
    public SoundShowcaseList? EffectRows { get; set; }
    public SoundShowcaseList? MusicRows { get; set; }

    int Count => ShowingMusic ? SoundCatalog.Music.Count : SoundCatalog.Effects.Count;

    /// <summary>
    /// Opens on effect 0 without playing it.
    /// </summary>
    protected override void Start() => Show(music: false, index: 0);

    /// <summary>
    /// Pressing the tab already shown keeps the index; coming from the other list starts at 0,
    /// since an index of one list may not exist in the other.
    /// </summary>
    internal void ShowEffects() => Show(music: false, index: ShowingMusic ? 0 : Index);

    internal void ShowMusic() => Show(music: true, index: ShowingMusic ? Index : 0);

    /// <summary>
    /// Wraps from the last entry to the first: with 20 entries, (19 + 1) % 20 = 0. The list must
    /// not be empty, as a remainder by zero throws.
    /// </summary>
    internal void Next() => Choose((Index + 1) % Count);

    /// <summary>
    /// Count is added first because the remainder of a negative number is negative in C#. With 20
    /// entries, index 0 gives (0 + 20 − 1) % 20 = 19.
    /// </summary>
    internal void Previous() => Choose((Index + Count - 1) % Count);

    internal void SelectEffect(int index) => Show(music: false, index, play: true);

    internal void SelectMusic(int index) => Show(music: true, index, play: true);

    void Choose(int index) => Show(ShowingMusic, index, play: true);

    internal void Play()
    {
        if (Sound is null) return;
        if (!ShowingMusic)
        {
            // PlayingTrack is left alone, so a running track goes on underneath the effect.
            Sound.PlaySfx(Index, 1f);
            return;
        }
        PlayingTrack = Index;
        StartTrack();
    }

    internal void StopMusic()
    {
        // Without the −1, Update would see a silent source on its next run and start the track
        // again.
        PlayingTrack = -1;
        Sound?.audioSource?.Stop();
    }

    /// <summary>
    /// The choice must be stored before Play runs, because Play takes its kind and index from these
    /// properties. The index must lie within the chosen catalog list, or the lookup of the entry
    /// throws.
    /// </summary>
    void Show(bool music, int index, bool play = false)
    {
        ShowingMusic = music;
        Index = index;
        EffectRows?.GameObject.SetActive(!music);
        MusicRows?.GameObject.SetActive(music);
        (music ? MusicRows : EffectRows)?.Choose(index);
        Tab(EffectsTab, !music);
        Tab(MusicTab, music);
        var entry = music ? SoundCatalog.Music[index] : SoundCatalog.Effects[index];
        if (IndexLabel is not null) IndexLabel.Content = index.ToString(CultureInfo.InvariantCulture);
        if (NameLabel is not null) NameLabel.Content = entry.Name;
        if (MeaningLabel is not null) MeaningLabel.Content = entry.Meaning;
        if (play) Play();
    }

    static void Tab(Image? tab, bool on)
    {
        if (tab is null) return;
        tab.Sprite = ShellUi.Sprite(on ? TabOn : TabOff);
        if (tab.GetComponentInChildren<Text>() is { } caption) caption.Color = on ? ShowcaseKit.Ink : ShowcaseKit.Cream;
    }

    void StartTrack()
    {
        // PlayingTrack comes from the catalog while the clips come from the manager's own list, so
        // the range is checked again here.
        if (Sound?.audioSource is not { } source || PlayingTrack < 0 || PlayingTrack >= Sound.BGM.Count) return;
        source.Clip = Sound.BGM[PlayingTrack];
        source.Enabled = true;
        source.Play();
    }

    public void Update()
    {
        // While music is muted the manager stops the source every frame, so the track is not
        // restarted. PlayingTrack is kept, and the track begins again from its start after
        // unmuting.
        if (Sound?.audioSource is { } source && PlayingTrack >= 0 && !source.IsPlaying && Sound.myChar is { muteBGM: false }) StartTrack();
        if (Status is null) return;
        var what = ShowingMusic ? $"Track {Index} of 0–{Count - 1}" : $"Effect {Index} of 0–{Count - 1}";
        var playing = PlayingTrack >= 0 ? $"  ·  playing track {PlayingTrack}" : "";
        // The notice follows the list being shown: the music setting for tracks, the effect
        // setting for effects.
        var muted = Sound?.myChar is { } profile && (ShowingMusic ? profile.muteBGM : profile.muteEffectSound) ? "  ·  <color=#FF8A80>muted in the settings</color>" : "";
        Status.Content = $"{what}{playing}{muted}    ← → step   ↑ ↓ effects or music";
    }
}
