/*
 * Moves the currency counters between their fields and the key store. A Save writes the field as
 * it stands at that moment; a Load returns a number that the caller must assign, as Load() does
 * for the five kept currencies. Keys come from nameof, so renaming a field also renames its key
 * and cuts it off from values saved earlier.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Stored currencies. The run gains have keys too, but live in memory: nothing loads or saves them.
    public int LoadGem() => LoadInt(nameof(Gem), Gem);
    public void SaveGem() => SaveInt(nameof(Gem), Gem);

    public int LoadKey() => LoadInt(nameof(Key), Key);
    public void SaveKey() => SaveInt(nameof(Key), Key);

    public int LoadSlotCoin() => LoadInt(nameof(SlotCoin), SlotCoin);
    public void SaveSlotCoin() => SaveInt(nameof(SlotCoin), SlotCoin);

    public int LoadSoulSpark() => LoadInt(nameof(SoulSpark), SoulSpark);
    public void SaveSoulSpark() => SaveInt(nameof(SoulSpark), SoulSpark);

    public int LoadHeroHeart() => LoadInt(nameof(HeroHeart), HeroHeart);
    public void SaveHeroHeart() => SaveInt(nameof(HeroHeart), HeroHeart);

    /// <summary>
    /// Resetitem sets the three gains back to 0 in memory without calling these pairs.
    /// </summary>
    public int LoadGainGem() => LoadInt(nameof(GainGem), GainGem);
    public void SaveGainGem() => SaveInt(nameof(GainGem), GainGem);

    public int LoadGainSoulSpark() => LoadInt(nameof(GainSoulSpark), GainSoulSpark);
    public void SaveGainSoulSpark() => SaveInt(nameof(GainSoulSpark), GainSoulSpark);

    public int LoadGainHeroHeart() => LoadInt(nameof(GainHeroHeart), GainHeroHeart);
    public void SaveGainHeroHeart() => SaveInt(nameof(GainHeroHeart), GainHeroHeart);
}
