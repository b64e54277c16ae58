using System.Globalization;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Shell;

namespace Crownfall.Stage;

// Taking an offer into the run: equipment joins the run's lists, a relic raises a live stat at once,
// both show the obtain display over the hero; and the stone button that picks the next stone.
public sealed partial class GameManager
{
    const int ObtainSound = 52;
    /// <summary>How long the obtain display stays over the hero.</summary>
    const float ObtainSeconds = 1f;
    /// <summary>A hero stands at six times its pictures' size; over its head a 128-pixel item shows about 0.7 units across.</summary>
    const float ObtainPictureShrink = 11f;

    /// <summary>The display of what the hero just took; its first child carries the picture.</summary>
    public Template? ObtainItem;

    /// <summary>The equipment offer under the hero joins the run; its stats apply at the profile's next frame step.</summary>
    public void ItemObtain()
    {
        if (myChar.StayEquipment?.GetComponent<EquipmentScript>() is not { } equipment) return;
        var id = equipment.EquipmentNum;
        myChar.EquipmentUsed.Add(id);
        myChar.EquipmentUsedTrueCheck.Add(false);
        myChar.PlayerEquipment.Add(id);
        ObtainDisplay("02_Equipment/Equipment/" + id.ToString(CultureInfo.InvariantCulture));
        if (RoomManager.Instance.EquipmentRoom) PriceBoardOff(equipment.GameObject);
        Destroy(equipment.GameObject);
    }

    /// <summary>
    /// The relic offer under the hero joins the run and raises its stat. Nothing else tells the stage
    /// that a relic was taken, so this also calls <see cref="DoorOpen"/>: 1 s later the relic room's door
    /// behind the emptied altar may open.
    /// </summary>
    public void AntiquityObtain()
    {
        if (myChar.StayEquipment?.GetComponent<ActiveItemScript>() is not { } relic) return;
        myChar.PlayerEquipment.Add(relic.ItemNum);
        ObtainDisplay("02_Equipment/Activeitem/" + relic.ItemNum.ToString(CultureInfo.InvariantCulture));
        AntiquityUse(relic.ItemNum);
        Destroy(relic.GameObject);
        DoorOpen();
    }

    /// <summary>
    /// Relic <paramref name="ItemNum"/> at its stored level L raises damage, attack speed, range or
    /// hit points (by id mod 4) by column Lv(L + 1) percent of the value left by the relics before it.
    /// </summary>
    public void AntiquityUse(int ItemNum)
    {
        if (ItemNum is < 2000 or > 2011) return;
        var level = myChar.ActiveitemAll[ItemNum - 2000];
        if (level is < 0 or > 10 || myChar.AntiqueitemDataMgr.GetTemplate(ItemNum) is not { } row) return;
        var v = row.Lv(level + 1);
        switch ((ItemNum - 2000) % 4)
        {
            case 0: myChar.CurrentDamage += myChar.CurrentDamage * 0.01f * v; break;
            case 1: myChar.ASPD += myChar.ASPD * 0.01f * v; break;
            case 2: myChar.Range += myChar.Range * 0.01f * v; break;
            default:
                var m = myChar.maxHp;
                var h = (int)(v / 100f * m);
                myChar.currentHp += h;
                myChar.maxHp = m + h;
                break;
        }
    }

    /// <summary>
    /// The stone button: the next stone kind after the selected one that has charges, or none. In the
    /// tutorial it works only while time runs, and pressing it in step 3 counts for that step.
    /// </summary>
    public void ElementStonUse()
    {
        if (myChar.Tutorial && Time.TimeScale < 1f) return;
        var s = myChar.SelectStoneNum;
        if (s is >= 0 and <= 4)
        {
            var next = 0;
            for (var kind = s + 1; kind <= 4; kind++)
                if (myChar.ElementStone[kind] != 0)
                {
                    next = kind;
                    break;
                }
            myChar.SelectStoneNum = next;
        }
        if (myChar.Tutorial && myChar.TutorialNum == 3) myChar.TutoStoneUse = true;
    }

    /// <summary>The picture of what was taken rises over the hero, who plays its pick-up pose.</summary>
    void ObtainDisplay(string sprite)
    {
        if (!SelectCharacter.IsAlive()) return;
        SelectCharacter.GetComponent<Animator>()?.SetBool(HeroAnimations.Obtain, true);
        SoundManager.Instance?.PlaySfx(ObtainSound, 1f);
        if (ObtainItem is null) return;
        var display = ObtainItem.Instantiate(null, SelectCharacter.Transform.Position, 0f);
        if (display.Transform.ChildCount > 0 && display.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } picture
            && Resources.Load<Sprite>(sprite) is { } item)
        {
            // The display takes the hero's own scale, so the item's picture is drawn at its small size.
            picture.Sprite = new Sprite(item.Path, item.FilePath, item.Name, item.Rect, item.Pivot, item.PixelsPerUnit * ObtainPictureShrink);
            picture.Transform.LocalScale = Vector3.One;
        }
        display.Transform.SetParent(SelectCharacter.Transform, worldPositionStays: false);
        display.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        display.Transform.LocalScale = Vector3.One;
        Destroy(display, ObtainSeconds);
    }
}
