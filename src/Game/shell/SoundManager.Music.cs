using Crownfall.Engine;

namespace Crownfall.Shell;

public sealed partial class SoundManager
{
    /// <summary>Chooses the music for the active scene and starts the music source.</summary>
    public void PlayBGM()
    {
        if (myChar is null || audioSource is null) return;
        switch (SceneManager.ActiveSceneName)
        {
            case GameScenes.Title:
                var title = TitleManager.instance;
                SetClip(title.BgmCheck ? MusicTable.TitleLater : MusicTable.TitleFirst);
                title.BgmCheck = true;
                audioSource.Play();
                break;
            case GameScenes.Lobby:
                var (forge, cashShop) = LobbyPanels();
                if (MusicTable.LobbyClip(forge, cashShop) is not { } lobby) return;
                SetClip(lobby);
                audioSource.Play();
                break;
            case GameScenes.Stage:
                if (StagePanelClip() is { } panel) SetClip(panel);
                else if (myChar.Tutorial)
                {
                    var (clip, marker) = MusicTable.Tutorial(myChar.BossCheck, myChar.CrownGetBgm);
                    SetClip(clip);
                    BGM_Num = marker;
                }
                else if (MusicTable.RoomClip(myChar.Chapter, myChar.Stage) is { } room) SetClip(room);
                audioSource.Play();
                break;
        }
    }

    /// <summary>
    /// Switches the music off when the clip in the source is no longer the one the rules choose; the next
    /// frame starts the new choice. The title and any other scene are left alone.
    /// </summary>
    void BGMCheck()
    {
        if (myChar is null || audioSource is null) return;
        switch (SceneManager.ActiveSceneName)
        {
            case GameScenes.Lobby:
                var (forge, cashShop) = LobbyPanels();
                if (MusicTable.LobbyClip(forge, cashShop) is { } lobby) DisableUnless(lobby);
                break;
            case GameScenes.Stage:
                if (StagePanelClip() is { } panel) DisableUnless(panel);
                else if (myChar.Tutorial)
                {
                    var marker = MusicTable.Tutorial(myChar.BossCheck, myChar.CrownGetBgm).Marker;
                    if (BGM_Num == marker) return;
                    audioSource.Enabled = false;
                    BGM_Num = marker;
                }
                else if (MusicTable.RoomClip(myChar.Chapter, myChar.Stage) is { } room) DisableUnless(room);
                break;
        }
    }

    void SetClip(int index)
    {
        if (index < BGM.Count) audioSource!.Clip = BGM[index];
    }

    void DisableUnless(int index)
    {
        var wanted = index < BGM.Count ? BGM[index] : null;
        if (!ReferenceEquals(audioSource!.Clip, wanted)) audioSource.Enabled = false;
    }

    /// <summary>The lobby's forge and cash-shop panels; a manager or panel that is not there counts as closed.</summary>
    (bool Forge, bool CashShop) LobbyPanels() =>
        PanelOwner<ILobbyMusicPanels>() is { } lobby ? (IsOpen(lobby.BlackSmithPanel), IsOpen(lobby.CashShopPanel)) : (false, false);

    int? StagePanelClip() =>
        PanelOwner<IStageMusicPanels>() is { } stage
            ? MusicTable.StagePanelClip(IsOpen(stage.Clear_ResultPanel), IsOpen(stage.Fail_ResultPanel), IsOpen(stage.PreferencesWindow))
            : null;

    // The scene's manager is looked up once and kept while it lives: the music asks every frame.
    T? PanelOwner<T>() where T : class
    {
        if (panelOwner is T kept && panelOwner.IsAlive()) return kept;
        var found = EngineObject.FindFirstObjectByType<T>();
        panelOwner = found as Component;
        return found;
    }

    static bool IsOpen(GameObject? panel) => panel.IsAlive() && panel.ActiveSelf;
}
