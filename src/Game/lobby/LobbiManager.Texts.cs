/*
 * Refreshes the wording of the lobby panels that are active, looking each text up again on every
 * call, so a changed language, currency or text id shows at the next check. TextCheck picks the
 * panels and their text ids, and PanelText walks down to the text component and writes it.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int UnpurchasedInfoTextId = 197;
    public const int RegalonHeroInfoTextId = 284;
    public const int BlackSmithInfoTextId = 400;

    /// <summary>The texts of every open information panel, of the attendance board and of the settings window.</summary>
    public void TextCheck()
    {
        // ContentInfoNum is whatever id SelectBtn_InfoNum stored last; an id without a row leaves
        // just the line break.
        if (ContentInfoPanel is { ActiveSelf: true }) PanelText(ContentInfoPanel, 5, "\n" + LocalText(ContentInfoNum));
        if (AttendanceWindow is { ActiveSelf: true }) AttendanceTexts();
        if (PreferencesWindow is { ActiveSelf: true })
        {
            // The child named BackGround must exist while this window is open, or the check stops
            // here with an exception.
            var currencies = PreferencesWindow.Transform.GetChild(0).Find("BackGround")!.GetChild(0);
            SetText(currencies.Find("HeroCoin_Preferences"), Formats.Int(myChar.HeroHeart));
            SetText(currencies.Find("Soul_Preferences"), Formats.Int(myChar.SoulSpark));
            SetText(currencies.Find("Gem_Preferences"), Formats.Int(myChar.Gem));
            if (Ver_Text is not null) Ver_Text.Content = myChar.Throne_Version;
        }
        if (UnpurchasedInfo_Panel is { ActiveSelf: true }) PanelText(UnpurchasedInfo_Panel, 6, LocalText(UnpurchasedInfoTextId));
        if (RegalonHeroInfo_Panel is { ActiveSelf: true }) PanelText(RegalonHeroInfo_Panel, 6, LocalText(RegalonHeroInfoTextId));
        if (BlackSmithInfoPanel is { ActiveSelf: true }) PanelText(BlackSmithInfoPanel, 5, "\n" + LocalText(BlackSmithInfoTextId));
    }

    /// <summary>The text at child path 1, 0, 0, … of the panel, <paramref name="depth"/> steps in all.</summary>
    static void PanelText(GameObject panel, int depth, string content)
    {
        var part = panel.Transform.GetChild(1);
        // Child 1 was the first step, so depth 5 takes four more first children and depth 6 takes
        // five.
        for (var level = 1; level < depth; level++) part = part.GetChild(0);
        if (part.GameObject.GetComponent<Text>() is { } text) text.Content = content;
    }
}
