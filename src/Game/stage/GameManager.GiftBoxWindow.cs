using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The gift box window's buttons and text, and the texts of the key notice and the lobby question,
// refreshed every frame while each is shown.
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
