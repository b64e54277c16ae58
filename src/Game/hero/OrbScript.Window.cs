using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

// The orb's window in shop rooms: the stone's name in its own colour, its level and its effect line.
public sealed partial class OrbScript
{
    /// <summary>The effect line last built; kept when the next stone has no line of its own.</summary>
    public string AddText = "";
    public bool SoundCheck;
    [NonSerialized] bool standing;

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || !InShop()) return;
        OfferWindow.Show(instance!);
        standing = true;
        OrbInfo();
        OfferWindow.SoundOnce(ref SoundCheck);
    }

    /// <summary>Only the hero stepping off hides the window; a shot or a monster passing leaves it.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || !InShop()) return;
        OfferWindow.Hide(instance!, plates: true);
        standing = false;
        SoundCheck = false;
    }

    /// <summary>Bought, taken, or gone with its room while the hero stood on it: its window goes with it.</summary>
    protected override void OnDestroy()
    {
        if (standing && instance.IsAlive()) OfferWindow.Hide(instance, plates: false);
    }

    bool InShop() => instance is not null && instance.RoomManagerObj.ActiveInHierarchy && RoomManager.Instance.EquipmentRoom;

    /// <summary>No stats block; the level in the normal grade's colour, the effect line, the name.</summary>
    public void OrbInfo()
    {
        if (instance is null) return;
        OfferWindow.ShowStats(instance, false);
        OfferWindow.SetText(instance, OfferWindow.LevelText, "<color=#e4e4e4>Lv" + Formats.Int(StoredLevel + 1) + "</color>");
        OrbInfoText();
        if (StoneColour(ItemNum) is { } colour)
            OfferWindow.SetText(instance, OfferWindow.NameText, colour + OfferWindow.Localised(ItemNum) + "</color>");
    }

    int StoredLevel => (uint)(ItemNum - FirstStoneId) < (uint)myChar.ElementStoneAll.Length ? myChar.ElementStoneAll[ItemNum - FirstStoneId] : -1;

    /// <summary>
    /// The stone's description and its effect at the stored level (level 0's for a stone not owned);
    /// the ice stone's slow at level 0 has no "%".
    /// </summary>
    public void OrbInfoText()
    {
        if (myChar.AntiqueitemDataMgr.GetTemplate(ItemNum) is not { } row) return;
        var level = OfferWindow.ShownLevel(StoredLevel);
        if (EffectLabel(row.StatIndex) is { } label)
            AddText = OfferWindow.Localised(label) + " +" + Formats.Float(row.Lv(level + 1)) + (level == 0 && row.StatIndex == 28 ? "" : "%");
        OfferWindow.SetText(instance!, OfferWindow.InfoText,
            OfferWindow.Localised(row.StatIndex) + "\n" + OfferWindow.EffectColour + AddText + "</color>");
    }

    static int? EffectLabel(int statIndex) => statIndex switch
    {
        27 or 29 => 0,
        28 => 13,
        30 => 11,
        _ => null,
    };

    static string? StoneColour(int itemNum) => itemNum switch
    {
        1000 => "<color=#FF4E45>",
        1001 => "<color=#3089E0>",
        1002 => "<color=#E1C78B>",
        1003 => "<color=#00C050>",
        _ => null,
    };
}
