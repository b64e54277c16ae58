using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    /// <summary>The layout button's picture and the pictures of layouts 0, 1 and 2.</summary>
    public Image? PreferencesUI_TopDown_Btn;
    public List<Sprite> TopDown_Img = [];
    /// <summary>The hand button's picture; entry 0 for hand -1, entry 1 for hand 0.</summary>
    public Image? PreferencesUI_Hand_Btn;
    public List<Sprite> Hand_Img = [];
    public Text? Ver_Text;
    /// <summary>The text id the content information panel shows.</summary>
    public int ContentInfoNum;

    /// <summary>While the settings window is open: which sound switch of each pair shows, and the layout and hand pictures.</summary>
    public void PreferencesWindowCheck()
    {
        if (PreferencesWindow is not { ActiveSelf: true }) return;
        SoundSwitches(PreferencesWindow, myChar);
        if (PreferencesUI_TopDown_Btn is not null && myChar.TopDownCnt is >= 0 and < 3 && myChar.TopDownCnt < TopDown_Img.Count)
            PreferencesUI_TopDown_Btn.Sprite = TopDown_Img[myChar.TopDownCnt];
        if (PreferencesUI_Hand_Btn is not null && myChar.HandCheck is -1 or 0 && myChar.HandCheck + 1 < Hand_Img.Count)
            PreferencesUI_Hand_Btn.Sprite = Hand_Img[myChar.HandCheck + 1];
    }

    /// <summary>The settings window's switch pairs (child 1 of its child 0): the "on" half while not muted, else the "off" half.</summary>
    internal static void SoundSwitches(GameObject window, MyObject profile)
    {
        var buttons = window.Transform.GetChild(0).GetChild(1);
        buttons.Find("Effect_On_Btn")?.GameObject.SetActive(!profile.muteEffectSound);
        buttons.Find("Effect_Off_Btn")?.GameObject.SetActive(profile.muteEffectSound);
        buttons.Find("BGM_On_Btn")?.GameObject.SetActive(!profile.muteBGM);
        buttons.Find("BGM_Off_Btn")?.GameObject.SetActive(profile.muteBGM);
    }

    /// <summary>The control layout cycles 0, 1, 2, 0; a stored value of 2 or more becomes 0.</summary>
    public void TopDown_Btn()
    {
        myChar.TopDownCnt = myChar.TopDownCnt < 2 ? myChar.TopDownCnt + 1 : 0;
        myChar.SaveTopDownCnt();
    }

    /// <summary>The hand side swaps between 0 and -1; it is saved whatever it was.</summary>
    public void Hand_Btn()
    {
        myChar.HandCheck = myChar.HandCheck switch { 0 => -1, -1 => 0, var other => other };
        myChar.SaveHandCheck();
    }

    public void EffectSoundMute() => SetEffectsMuted(true);
    public void EffectSoundPlay() => SetEffectsMuted(false);
    public void BGMSoundMute() => SetMusicMuted(true);
    public void BGMSoundPlay() => SetMusicMuted(false);

    void SetEffectsMuted(bool muted)
    {
        myChar.muteEffectSound = muted;
        myChar.SavemuteEffectSound();
    }

    void SetMusicMuted(bool muted)
    {
        myChar.muteBGM = muted;
        myChar.SavemuteBGM();
    }

    // The lobby's sound cues, bound to its buttons and animations.
    public void ClickSound() => Cue(16);
    public void CloseSound() => Cue(17);
    public void PopUpSound() => Cue(18);
    public void DrawAllSound() => Cue(44);
    public void HeroTransitionSound() => Cue(51);
    public void HeroRankUpSound() => Cue(50);
    public void DiaButtonSound() => Cue(49);

    static void Cue(int effect) => SoundManager.Instance?.PlaySfx(effect, 1f);

    /// <summary>An information button names the text the content panel shows from the next text check.</summary>
    public void SelectBtn_InfoNum(int Num) => ContentInfoNum = Num;

    /// <summary>Starts the button's own animation again (the animation stops itself at its end).</summary>
    public void BtnJumpOn(GameObject Btn)
    {
        if (Btn.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }

    /// <summary>
    /// Starts the profile over in part: the tutorial again, the Knight selected, the throne's first hero,
    /// no gems, soul sparks or hero hearts, the first language, every hero at level 1 and only the Knight
    /// and the Warrior bought. Keys, slot coins, reels, skins, items, chapters and attendance stay.
    /// </summary>
    public void ResetBtn()
    {
        myChar.Tutorial = true;
        myChar.SelectHero = 0;
        myChar.RegalonHeroNum = 1;
        myChar.Gem = 0;
        myChar.SoulSpark = 0;
        myChar.HeroHeart = 0;
        myChar.LanguageNum = 0;
        Array.Fill(myChar.HeroLv, 0);
        bool[] bought = [true, true, false, false, false];
        bought.CopyTo(myChar.HeroPurchase, 0);
        myChar.SaveTutorial();
        myChar.SaveSelectHero();
        myChar.SaveRegalonHeroNum();
        myChar.SaveGem();
        myChar.SaveKey();
        myChar.SaveSlotCoin();
        myChar.SaveSoulSpark();
        myChar.SaveHeroHeart();
        myChar.SaveMachinSlotCnt();
        myChar.SaveLanguageNum();
        myChar.SaveHeroLv();
        myChar.SaveHeroPurchase();
        // The carousel selects its centred hero each frame: bring the Knight there so the selection holds.
        HeroCharacterViewport?.GetComponent<SnappingList>()?.Jump(0);
    }
}
