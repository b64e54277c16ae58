using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class Lobbi
{
    /// <summary>The next hero; after the Ninja the Knight.</summary>
    public void PlusHeroBtn() => myChar.SelectHero = myChar.SelectHero >= 4 ? 0 : myChar.SelectHero + 1;

    /// <summary>The previous hero; before the Knight the Ninja.</summary>
    public void MinusHeroBtn() => myChar.SelectHero = myChar.SelectHero <= 0 ? 4 : myChar.SelectHero - 1;

    /// <summary>While the settings window is open, which sound switch of each pair shows.</summary>
    public void PreferencesWindowCheck()
    {
        if (PreferencesWindow is { ActiveSelf: true }) LobbiManager.SoundSwitches(PreferencesWindow, myChar);
    }

    /// <summary>While the slot panel is open: the coin spin with coins left, else the gem spin with the gem count.</summary>
    public void SlotPanelControl()
    {
        if (SlotPanel is not { ActiveSelf: true }) return;
        var coins = myChar.SlotCoin > 0;
        CoinBtn?.SetActive(coins);
        CashBtn?.SetActive(!coins);
        if (!coins && CashBtn is { } cash && cash.Transform.ChildCount > 1 && cash.Transform.GetChild(1).GameObject.GetComponent<Text>() is { } gems)
            gems.Content = Formats.F0(myChar.Gem);
    }

    public void ClickSound() => Cue(16);
    public void CloseSound() => Cue(17);
    public void PopUpSound() => Cue(18);

    // These switches last until the profile is read again: they are not stored.
    public void EffectSoundMute() => myChar.muteEffectSound = true;
    public void EffectSoundPlay() => myChar.muteEffectSound = false;
    public void BGMSoundMute() => myChar.muteBGM = true;
    public void BGMSoundPlay() => myChar.muteBGM = false;

    /// <summary>Goes straight to the stage: no loading screen, no chapter check, no reset of the run and no loadout.</summary>
    public void StagerInput()
    {
        SceneManager.LoadScene(GameScenes.Stage);
        myChar.InGameStart = true;
    }

    /// <summary>Grants equipment <c>itemNum</c> at level <c>ItemLv</c> for this run, unsaved; an id outside the equipment does nothing.</summary>
    public void Test()
    {
        if (myChar.itemNum < 0 || myChar.itemNum >= myChar.EquipmentAll.Length) return;
        myChar.EquipmentAll[myChar.itemNum] = myChar.ItemLv;
        myChar.EquipmentUsed.Add(myChar.itemNum);
        myChar.EquipmentUsedTrueCheck.Add(false);
    }
}
