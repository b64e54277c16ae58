using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The gift box window: its buttons and text, refreshed every frame while it shows, and the opening
// of the reward box by key, gems or reward; and the texts of the key notice and the lobby question.
public sealed partial class GameManager
{
    /// <summary>Opening a box costs this many gems when no key is at hand.</summary>
    public const int GiftBoxGemPrice = 10;
    const int KeyText = 206;
    const int NoKeyText = 3000;
    const int KeyNoticeText = 258;
    const int LobbyQuestionText = 246;

    /// <summary>A key opens the box; without one, gems do from the price on; the reward button shows outside the tutorial.</summary>
    partial void GiftBoxWindowCheck()
    {
        if (!GiftBoxWindow.ActiveSelf) return;
        var buttons = GiftBoxWindow.Transform.GetChild(0);
        var key = myChar.Key >= 1;
        var gems = !key && myChar.Gem >= GiftBoxGemPrice;
        buttons.Find("GiftKey_Btn")!.GameObject.SetActive(key);
        buttons.Find("GiftGem_Btn")!.GameObject.SetActive(gems);
        buttons.Find("GiftNotEnoughGem_Btn")!.GameObject.SetActive(!key && !gems);
        buttons.Find("AD_Btn")!.GameObject.SetActive(!myChar.Tutorial);
    }

    /// <summary>The key-or-gems button: a key is spent before gems; with neither, or at no unopened box, nothing happens and nothing is spent.</summary>
    public void GiftBoxOpenCheck()
    {
        if (myChar.Key >= 1)
        {
            if (!OpenGiftBox()) return;
            myChar.Key -= 1;
            AnalyticsManager.analyticsManager.IngameTreasureChestOpen("TreasureKey", 0);
            myChar.SaveKey();
        }
        else if (myChar.Gem >= GiftBoxGemPrice)
        {
            if (!OpenGiftBox()) return;
            myChar.Gem -= GiftBoxGemPrice;
            AnalyticsManager.analyticsManager.IngameTreasureChestOpen("Jewel", GiftBoxGemPrice);
            myChar.SaveGem();
        }
    }

    /// <summary>The reward of the window's reward button: the box opens at no cost.</summary>
    public void GiftBoxRewardOpen()
    {
        if (OpenGiftBox()) AnalyticsManager.analyticsManager.IngameTreasureChestOpen("AD_GiftBox", 0);
    }

    /// <summary>
    /// Opens the reward box the hero stands at, once: a box already opened refuses, so it is never paid
    /// for twice. The window closes, the box no longer offers it, and outside the tutorial the room's
    /// door hides while the box pours out its gifts.
    /// </summary>
    bool OpenGiftBox()
    {
        if (AdMerchin?.GetComponent<BossGiftBoxScript>() is not { WindowCheck: false } box) return false;
        box.OpenBox();
        box.WindowCheck = true;
        GiftBoxWindow.SetActive(false);
        if (!myChar.Tutorial) StartRoutine(RoomManager.Instance.GiftBoxOpen_DoorInvisible());
        return true;
    }

    partial void TextCheck()
    {
        if (GiftBoxWindow.ActiveSelf) ShowText(GiftBoxWindow_Text, myChar.Key >= 1 ? KeyText : NoKeyText);
    }

    partial void GiftBoxUI_TextCheck()
    {
        if (GiftBox_InfoUI.ActiveSelf)
            ShowText(GiftBox_InfoUI.Transform.GetChild(0).GetChild(1).GetChild(0).GetChild(0).GameObject.GetComponent<Text>(), KeyNoticeText);
    }

    partial void LobbiInfoCheck()
    {
        if (LobbiInfoPanel.ActiveSelf)
            ShowText(LobbiInfoPanel.Transform.GetChild(0).GetChild(0).GetChild(0).GameObject.GetComponent<Text>(), LobbyQuestionText);
    }

    void ShowText(Text? text, int id)
    {
        if (text is not null && TryText(id, out var content)) text.Content = content;
    }
}
