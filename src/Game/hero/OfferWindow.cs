using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// The stage's shared item window as the room's offers use it: shown with the Select button in place
/// of Jump while the hero stands on an offer, hidden when the hero steps off, and its texts by name.
/// </summary>
public static class OfferWindow
{
    /// <summary>The window sound, once per stay on an offer.</summary>
    public const int WindowSound = 18;
    public const string NameText = "ItemName_text", LevelText = "ItemLv_text", InfoText = "Info_Text", Stats = "Status_Image";
    public const string EffectColour = "<color=#00FF00>";

    /// <summary>The colour tag of an item's grade 0..2 (normal, rare, unique); none for another grade.</summary>
    public static string? GradeColour(int grade) => grade switch
    {
        0 => "<color=#e4e4e4>",
        1 => "<color=#fff200>",
        2 => "<color=#ff00fe>",
        _ => null,
    };

    /// <summary>Select and the window shown; Jump, the gift-box and the reward buttons hidden.</summary>
    public static void Show(GameManager manager)
    {
        manager.Select_Btn.SetActive(true);
        manager.EquipmentWindow.SetActive(true);
        manager.Jump_Btn.SetActive(false);
        manager.GiftBox_Btn.SetActive(false);
        manager.AD_Btn.SetActive(false);
    }

    /// <summary>
    /// Select, the gift-box and reward buttons and the window hidden, Jump shown; the relic and orb
    /// offers also put out the shop plates' highlights and the stone count.
    /// </summary>
    public static void Hide(GameManager manager, bool plates)
    {
        manager.Select_Btn.SetActive(false);
        manager.GiftBox_Btn.SetActive(false);
        manager.EquipmentWindow.SetActive(false);
        manager.AD_Btn.SetActive(false);
        manager.Jump_Btn.SetActive(true);
        if (!plates) return;
        foreach (var plate in manager.StoreUI.Transform.Children)
            if (plate.ChildCount > 1) plate.GetChild(1).GameObject.SetActive(false);
        MyObject.MyChar.OnElementStoneCnt = 0;
    }

    /// <summary>The window sound, when it has not played during this stay.</summary>
    public static void SoundOnce(ref bool played)
    {
        if (played) return;
        SoundManager.Instance?.PlaySfx(WindowSound, 1f);
        played = true;
    }

    public static void SetText(GameManager manager, string child, string content)
    {
        if (manager.EquipmentWindow.Transform.Find(child)?.GameObject.GetComponent<Text>() is { } text) text.Content = content;
    }

    public static void ShowStats(GameManager manager, bool shown) =>
        manager.EquipmentWindow.Transform.Find(Stats)?.GameObject.SetActive(shown);

    /// <summary>The text of stat row 0..3 (attack, attack speed, range, HP) of the stats block.</summary>
    public static void SetStat(GameManager manager, int row, string content)
    {
        if (manager.EquipmentWindow.Transform.Find(Stats) is not { } stats || stats.ChildCount <= row) return;
        if (stats.GetChild(row).GameObject.GetComponentInChildren<Text>(true) is { } text) text.Content = content;
    }

    /// <summary>A text row in the player's language, line breaks applied; empty when the table lacks it.</summary>
    public static string Localised(int row)
    {
        var profile = MyObject.MyChar;
        return profile.TextDataMgr.GetTemplate(row)?.Text(profile.LanguageNum) ?? "";
    }

    /// <summary>The stored level to show: levels 0..10 as they are, anything else (not owned) as level 0.</summary>
    public static int ShownLevel(int stored) => stored is >= 0 and <= 10 ? stored : 0;
}
