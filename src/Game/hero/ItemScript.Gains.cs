using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

// What each kind gives when the hero collects it. Stored currencies are saved at once and also
// counted in the run's gains; gold is the run's own and never stored.
public sealed partial class ItemScript
{
    const int PickupSound = 3, GoldSound = 4;
    /// <summary>The better-hearts skill entry and the share of the maximum a heart heals with and without it.</summary>
    const int HeartSkill = 6;
    const float HeartShare = 0.01f, BetterHeartShare = 0.011f;
    /// <summary>Slot coins a slot-coin pickup adds: one, like gold, since the multiplier table has no column for them.</summary>
    public const int SlotCoinAmount = 1;
    /// <summary>Active items are numbered 1..13; their ids start at 2000.</summary>
    const int ActiveItemKinds = 13, ActiveIdBase = 1999;

    /// <summary>Applies the gain, plays its sound and removes the pickup; a pickup is collected once.</summary>
    public void DropList()
    {
        if (collected) return;
        collected = true;
        switch (itemType)
        {
            case ItemType.Heart:
                HeartPoint();
                GameManager.Instance?.HealingEffect_On();
                Sound(PickupSound);
                break;
            case ItemType.Shield:
                myChar.Shield += 1;
                GameManager.Instance?.ShieldEffect_On();
                Sound(PickupSound);
                break;
            case ItemType.Gold:
                myChar.Coin += 1;
                Sound(GoldSound);
                break;
            case ItemType.Gem:
                var gems = Multipliers()?.MultiDia ?? 0;
                myChar.GainGem += gems;
                myChar.Gem += gems;
                myChar.SaveGem();
                Sound(PickupSound);
                break;
            case ItemType.Active:
                Sound(PickupSound);
                break;
            case ItemType.SlotCoin:
                myChar.SlotCoin += SlotCoinAmount;
                myChar.SaveSlotCoin();
                Sound(PickupSound);
                break;
            case ItemType.SoulSpark:
                var sparks = Multipliers()?.MultiSoul ?? 0;
                myChar.SoulSpark += sparks;
                myChar.GainSoulSpark += sparks;
                myChar.SaveSoulSpark();
                Sound(PickupSound);
                break;
            case ItemType.HeroHeart:
                var hearts = Multipliers()?.MultiHero ?? 0;
                myChar.HeroHeart += hearts;
                myChar.GainHeroHeart += hearts;
                myChar.SaveHeroHeart();
                Sound(PickupSound);
                break;
        }
        Destroy(GameObject);
    }

    /// <summary>A heart heals 1 % of the maximum rounded up, 1.1 % with the better-hearts skill; the stage caps it.</summary>
    public void HeartPoint()
    {
        var share = Skill(HeartSkill) > 0 ? BetterHeartShare : HeartShare;
        myChar.currentHp += Mathf.CeilProduct(myChar.maxHp, share);
    }

    /// <summary>An active item collected by touch joins the run's item lists once.</summary>
    void ActiveItemObtain()
    {
        if (itemType != ItemType.Active) return;
        var id = Active_item_index + ActiveIdBase;
        foreach (var owned in myChar.PlayerEquipment)
            if (owned == id) ObtainItemCheck = true;
        if (ObtainItemCheck) return;
        myChar.PlayerEquipment.Add(id);
        myChar.RegalonEquipment.Add(id);
    }

    /// <summary>Makes this pickup's active item the held one, handing in the one held before.</summary>
    public void ActiveItem()
    {
        if (myChar.ActiveItem != 0) GameManager.Instance?.ActiveItemUse();
        // Items are numbered from 1 and their levels kept from entry 0.
        if (Active_item_index is < 1 or > ActiveItemKinds) return;
        myChar.ActiveItem = Active_item_index;
        myChar.ActiveItme_Lv = myChar.ActiveitemAll[Active_item_index - 1];
    }

    /// <summary>The drop-multiplier row of the current chapter (chapter 0 reads row 1).</summary>
    DropMultiTemplate? Multipliers() => GameManager.Instance?.DropMultiDataMgr.GetTemplate(myChar.Chapter + 1);

    static void Sound(int index) => SoundManager.Instance?.PlaySfx(index, 1f);

    static int Skill(int index) =>
        GameManager.Instance?.PlayerSkill is { } skills && index < skills.Count ? skills[index] : 0;
}
