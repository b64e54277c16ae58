using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The Select button on an offer: buying with run gold (orbs, equipment, the healing potion) or taking
// a relic or the free equipment of a relic room; and the shop's price plates.
public sealed partial class GameManager
{
    /// <summary>The price of an orb and of the healing potion, in run gold.</summary>
    public const int StandPrice = 10;
    const int SelectSound = 3;
    const float PotionHeal = 0.5f, BetterPotionHeal = 0.55f;

    /// <summary>Buys or takes the offer the hero last stood on; without gold enough only the sound plays.</summary>
    public void DestroyItem()
    {
        SoundManager.Instance?.PlaySfx(SelectSound, 1f);
        if (!myChar.StayEquipment.IsAlive()) return;
        var offer = myChar.StayEquipment;
        if (offer.GetComponent<OrbScript>() is { Orb_Ability: <= 3 } orb) BuyOrb(orb);
        else if (offer.GetComponent<EquipmentScript>() is { } equipment) BuyEquipment(equipment);
        else if (offer.GetComponent<ActiveItemScript>() is { } active) TakeActiveItem(active);
    }

    /// <summary>The price of a piece of equipment by its id: 10 normal, 20 rare, 30 unique; none above 87.</summary>
    public static int? EquipmentPrice(int id) => id switch
    {
        >= 0 and < 30 => RoomManager.NormalPrice,
        >= 30 and <= 60 => RoomManager.RarePrice,
        >= 61 and <= 87 => RoomManager.UniquePrice,
        _ => null,
    };

    void BuyOrb(OrbScript orb)
    {
        if (myChar.Coin < StandPrice) return;
        myChar.ElementStone[orb.Orb_Ability + 1] += OrbScript.Charges;
        var id = OrbScript.FirstStoneId + orb.Orb_Ability;
        if (myChar.PlayerEquipment.Contains(id)) orb.ObtainItemCheck = true;
        if (!orb.ObtainItemCheck) myChar.PlayerEquipment.Add(id);
        if (myChar.Stage % 10 is 3 or 6) PriceBoardOff(orb.GameObject);
        Destroy(orb.GameObject);
        myChar.Coin -= StandPrice;
    }

    /// <summary>Free in a relic room (and the controls wait for the next room), else for its price.</summary>
    void BuyEquipment(EquipmentScript equipment)
    {
        if (myChar.Stage % 10 == 9)
        {
            ItemObtain();
            RoomManager.Instance.DontTouchBtn_Panel?.SetActive(true);
            return;
        }
        if (EquipmentPrice(equipment.EquipmentNum) is not { } price || myChar.Coin < price) return;
        ItemObtain();
        myChar.Coin -= price;
    }

    /// <summary>A relic is taken free; the potion heals half the hero's most HP (0.55 with better hearts) for 10 gold.</summary>
    void TakeActiveItem(ActiveItemScript active)
    {
        var rooms = RoomManager.Instance;
        if (myChar.Tutorial) rooms.TutoCheck++;
        if (active.ActiveitemNum < ActiveItemScript.Potion)
        {
            AntiquityObtain();
            rooms.DontTouchBtn_Panel?.SetActive(true);
            return;
        }
        if (active.ActiveitemNum != ActiveItemScript.Potion || myChar.Coin < StandPrice) return;
        var share = InRunSkillLevel(SkillSlot.BetterHearts) > 0 ? BetterPotionHeal : PotionHeal;
        myChar.currentHp += (int)MathF.Ceiling(myChar.maxHp * share);
        HealingEffect_On();
        myChar.Coin -= StandPrice;
        if (myChar.Stage % 10 is 3 or 6) PriceBoardOff(active.GameObject);
        Destroy(active.GameObject);
    }

    /// <summary>Writes the four equipment prices on the shop's plates, in altar order.</summary>
    public void StoreCostCheck()
    {
        if (!RoomManager.Instance.EquipmentRoom) return;
        for (var i = 0; i < 4 && i < StoreUI.Transform.ChildCount && i < myChar.EquipmentCost.Count; i++)
            if (StoreUI.Transform.GetChild(i).ChildCount > 0 && StoreUI.Transform.GetChild(i).GetChild(0).GameObject.GetComponent<Text>() is { } text)
                text.Content = Formats.Int(myChar.EquipmentCost[i]);
    }


    /// <summary>The offer's slot is the sibling index of its grandparent: its anchor lies under the slot.</summary>
    static void PriceBoardOff(GameObject offer)
    {
        if (offer.Transform.Parent?.Parent is not { } slot) return;
        var boards = RoomManager.Instance.ShopCostboard;
        var index = slot.GetSiblingIndex();
        if (index < boards.Length) boards[index] = false;
    }

    int InRunSkillLevel(int slot) => slot < PlayerSkill.Count ? PlayerSkill[slot] : 0;
}
