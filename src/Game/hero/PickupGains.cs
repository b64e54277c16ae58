using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// What a collected pickup gives, shared by the stage pickups and the gift pickups of the reward box and
/// the merchant: stored currencies are saved at once and also counted in the run's gains; gold is the
/// run's own and never stored. The two kinds differ only in how a heart heals and how loud they sound.
/// </summary>
internal static class PickupGains
{
    public const int PickupSound = 3, GoldSound = 4;
    /// <summary>Slot coins a slot-coin pickup adds: one, like gold, since the multiplier table has no column for them.</summary>
    public const int SlotCoinAmount = 1;

    /// <summary>Applies the gain of <paramref name="kind"/> and plays its sound; a kind outside the eight gives nothing.</summary>
    public static void Give(MyObject myChar, ItemType kind, float volume, Action heartPoint)
    {
        switch (kind)
        {
            case ItemType.Heart:
                heartPoint();
                GameManager.Instance?.HealingEffect_On();
                Sound(PickupSound, volume);
                break;
            case ItemType.Shield:
                myChar.Shield += 1;
                GameManager.Instance?.ShieldEffect_On();
                Sound(PickupSound, volume);
                break;
            case ItemType.Gold:
                myChar.Coin += 1;
                Sound(GoldSound, volume);
                break;
            case ItemType.Gem:
                var gems = Multipliers(myChar)?.MultiDia ?? 0;
                myChar.GainGem += gems;
                myChar.Gem += gems;
                myChar.SaveGem();
                Sound(PickupSound, volume);
                break;
            case ItemType.Active:
                Sound(PickupSound, volume);
                break;
            case ItemType.SlotCoin:
                myChar.SlotCoin += SlotCoinAmount;
                myChar.SaveSlotCoin();
                Sound(PickupSound, volume);
                break;
            case ItemType.SoulSpark:
                var sparks = Multipliers(myChar)?.MultiSoul ?? 0;
                myChar.SoulSpark += sparks;
                myChar.GainSoulSpark += sparks;
                myChar.SaveSoulSpark();
                Sound(PickupSound, volume);
                break;
            case ItemType.HeroHeart:
                var hearts = Multipliers(myChar)?.MultiHero ?? 0;
                myChar.HeroHeart += hearts;
                myChar.GainHeroHeart += hearts;
                myChar.SaveHeroHeart();
                Sound(PickupSound, volume);
                break;
        }
    }

    /// <summary>The drop-multiplier row of the current chapter (chapter 0 reads row 1).</summary>
    static DropMultiTemplate? Multipliers(MyObject myChar) => GameManager.Instance?.DropMultiDataMgr.GetTemplate(myChar.Chapter + 1);

    static void Sound(int index, float volume) => SoundManager.Instance?.PlaySfx(index, volume);
}
