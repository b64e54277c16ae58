using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// A piece of equipment offered on an altar of a shop room. While the hero stands on it the shared
/// item window shows the item (name in its grade's colour, level, the four stats of the stored level
/// and the option line) and Select takes the place of Jump. When the offer goes, taken or left behind
/// with its room, the stage manager's door logic is told.
/// </summary>
public sealed class EquipmentScript : Component, IContactListener
{
    /// <summary>The equipment that shows its stat-index-6 option as a percentage without " +".</summary>
    const int PercentJumpItem = 38;
    const float ObtainDelay = 0.5f;

    public MyObject? myChar;
    public GameManager? instance;
    public Animator? _anim;
    /// <summary>Equipment id 0..87, set by the room builder.</summary>
    public int EquipmentNum;
    /// <summary>Set on the template; copied to the stage manager while the hero stands here.</summary>
    public int UniqueNum;
    /// <summary>The option line last built; kept when the next option has no line of its own.</summary>
    public string AddText = "";
    /// <summary>The window sound played during this stay.</summary>
    public bool SoundCheck;
    [NonSerialized] bool standing;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _anim = GetComponent<Animator>();
        if (_anim is { Enabled: true }) StartRoutine(AnimStart());
    }

    IEnumerator AnimStart()
    {
        yield return new WaitForSeconds(ObtainDelay);
        _anim?.SetBool("Obtain", true);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        OfferWindow.Show(instance);
        standing = true;
        ItemInfoWindow();
        instance.UniqueNum = UniqueNum;
        OfferWindow.SoundOnce(ref SoundCheck);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || instance is null) return;
        OfferWindow.Hide(instance, plates: false);
        standing = false;
        SoundCheck = false;
    }

    /// <summary>Taken or removed with its room: the door logic hears of it, and its window goes with it.</summary>
    protected override void OnDestroy()
    {
        if (!instance.IsAlive()) return;
        instance.DoorOpen();
        if (standing) OfferWindow.Hide(instance, plates: false);
    }

    /// <summary>Name and level in the grade's colour, then the stats and the option line.</summary>
    public void ItemInfoWindow()
    {
        if (instance is null || myChar?.itemDataMgr.GetTemplate(EquipmentNum) is not { } item) return;
        OfferWindow.ShowStats(instance, true);
        if (OfferWindow.GradeColour(item.Grade) is { } colour)
        {
            OfferWindow.SetText(instance, OfferWindow.NameText, colour + OfferWindow.Localised(EquipmentNum + 97) + "</color>");
            OfferWindow.SetText(instance, OfferWindow.LevelText, colour + "Lv" + Formats.Int(StoredLevel + 1) + "</color>");
        }
        EquipmentStateText(item);
        EquipmentInfoText(item);
    }

    int StoredLevel => myChar is { } p && (uint)EquipmentNum < (uint)p.EquipmentAll.Length ? p.EquipmentAll[EquipmentNum] : -1;

    /// <summary>The four stats at the stored level; an item not owned shows its level-0 values.</summary>
    void EquipmentStateText(ItemTemplate item)
    {
        var level = OfferWindow.ShownLevel(StoredLevel);
        OfferWindow.SetStat(instance!, 0, Formats.Int(item.Atk(level)));
        OfferWindow.SetStat(instance!, 1, Formats.Float(item.ASPD(level)));
        OfferWindow.SetStat(instance!, 2, Formats.Float(item.Range(level)));
        OfferWindow.SetStat(instance!, 3, Formats.Int(item.HP(level)));
    }

    /// <summary>The option's description and its line; "-" for an item without option.</summary>
    void EquipmentInfoText(ItemTemplate item)
    {
        if (item.Option1 == 0)
        {
            OfferWindow.SetText(instance!, OfferWindow.InfoText, "-");
            return;
        }
        if (instance!.SkillDataMgr.GetTemplate(item.Option1) is not { } option) return;
        if (OptionLine(option.StatIndex, option.Value, EquipmentNum) is { } line) AddText = line;
        OfferWindow.SetText(instance, OfferWindow.InfoText,
            OfferWindow.Localised(option.InfoIndex) + "\n" + OfferWindow.EffectColour + AddText + "</color>\n");
    }

    /// <summary>The option line for a stat index; none for an index without a line of its own.</summary>
    public static string? OptionLine(int statIndex, float value, int equipment)
    {
        var v = Formats.Float(value);
        return statIndex switch
        {
            0 => "",
            1 => OfferWindow.Localised(0) + " +" + v + "%",
            2 or 3 or 4 or 11 => OfferWindow.Localised(statIndex) + " +" + v + "%",
            6 when equipment == PercentJumpItem => OfferWindow.Localised(6) + v + "%",
            5 or 6 or 7 or 8 or 9 or 10 or 12 or 13 => OfferWindow.Localised(statIndex) + " +" + v,
            _ => null,
        };
    }
}
