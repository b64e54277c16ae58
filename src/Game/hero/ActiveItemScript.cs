using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// A relic on an altar of a relic room, or the healing potion on the shop's stand. While the hero
/// stands on it in a shop or relic room (in the tutorial anywhere) the shared item window shows its
/// name, level and effect line, and Select takes the place of Jump; Select's handler reads
/// <see cref="ActiveitemNum"/>: below 2012 a relic, 2012 the potion.
/// </summary>
public sealed class ActiveItemScript : Component, IContactListener
{
    /// <summary>The healing potion's number; relics are 2000..2011.</summary>
    public const int Potion = 2012;

    public MyObject? myChar;
    public GameManager? instance;
    /// <summary>What Select's handler does with the offer: below 2012 a relic, 2012 the potion (template value).</summary>
    public int ActiveitemNum;
    /// <summary>The item shown: the relic the room builder drew, or the potion's own number.</summary>
    public int ItemNum;
    /// <summary>The effect line last built; kept when the next item has no line of its own.</summary>
    public string AddText = "";
    public bool SoundCheck;
    [NonSerialized] bool standing;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        // The tutorial shows the window once more, so it shows in any of its rooms.
        if (InOfferRoom) Stay();
        if (myChar!.Tutorial) Stay();
    }

    /// <summary>Only the hero stepping off hides the window; a shot or a monster passing leaves it.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        if (InOfferRoom) Leave();
        if (myChar!.Tutorial) Leave();
    }

    static bool InOfferRoom => RoomManager.Instance is { } rooms && (rooms.EquipmentRoom || rooms.AntiqueRoom);

    void Stay()
    {
        OfferWindow.Show(instance!);
        standing = true;
        AntiqueItemInfoWindow();
        OfferWindow.SoundOnce(ref SoundCheck);
    }

    void Leave()
    {
        OfferWindow.Hide(instance!, plates: true);
        standing = false;
        SoundCheck = false;
    }

    /// <summary>Taken, or gone with its room while the hero stood on it: its window goes with it.</summary>
    protected override void OnDestroy()
    {
        if (standing && instance.IsAlive()) OfferWindow.Hide(instance, plates: false);
    }

    /// <summary>No stats block; the effect line, then the name and level in the grade's colour.</summary>
    public void AntiqueItemInfoWindow()
    {
        if (instance is null || myChar?.AntiqueitemDataMgr.GetTemplate(ItemNum) is not { } row) return;
        OfferWindow.ShowStats(instance, false);
        EquipmentInfoText(row);
        if (OfferWindow.GradeColour(row.Grade) is not { } colour) return;
        OfferWindow.SetText(instance, OfferWindow.NameText, colour + OfferWindow.Localised(ItemNum) + "</color>");
        OfferWindow.SetText(instance, OfferWindow.LevelText, colour + "Lv" + Formats.Int(StoredLevel + 1) + "</color>");
    }

    int StoredLevel => myChar is { } p && (uint)(ItemNum - 2000) < (uint)p.ActiveitemAll.Length ? p.ActiveitemAll[ItemNum - 2000] : -1;

    /// <summary>The description, and the effect at the stored level (level 0's for a relic not owned).</summary>
    void EquipmentInfoText(AntiqueItemTemplate row)
    {
        if (EffectLabel(row.InfoIndex) is { } label)
            AddText = OfferWindow.Localised(label) + " +" + Formats.Float(row.Lv(OfferWindow.ShownLevel(StoredLevel) + 1)) + "%";
        OfferWindow.SetText(instance!, OfferWindow.InfoText,
            OfferWindow.Localised(row.InfoIndex) + "\n" + OfferWindow.EffectColour + AddText + "</color>");
    }

    /// <summary>The label row of a relic's effect line by its description row; none for another description.</summary>
    static int? EffectLabel(int infoIndex) => infoIndex switch
    {
        10002 => 0,
        10003 => 1,
        10004 => 2,
        10005 or 248 => 3,
        _ => null,
    };
}
