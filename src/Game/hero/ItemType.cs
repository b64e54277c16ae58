namespace Crownfall.Hero;

/// <summary>What a stage pickup gives; the values are the ones stored on its template.</summary>
public enum ItemType
{
    Heart = 0,
    Shield = 1,
    Gold = 2,
    Gem = 3,
    Active = 4,
    SlotCoin = 5,
    SoulSpark = 6,
    HeroHeart = 7,
}
