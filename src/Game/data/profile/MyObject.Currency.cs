namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Currencies and the run's gains.
    /// <summary>Gold collected in this run.</summary>
    public int Coin;
    public int Gem;
    public int Key;
    public int SlotCoin;
    public int SoulSpark;
    public int HeroHeart;
    public int GainGem;
    public int GainSoulSpark;
    public int GainHeroHeart;
    public int Gain_Multiple = 1;
    public bool MultipleCheck;
}
