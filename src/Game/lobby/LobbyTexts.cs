/*
 * Names fixed row numbers of the text table as compile-time constants, so a wrong number still
 * compiles and simply picks another row's text.
 */
namespace Crownfall.Lobby;

/// <summary>Rows of the text table that only the lobby's own captions use.</summary>
public static class LobbyTexts
{
    public const int Start = 12000;
    public const int Shop = 12001;
    public const int Forge = 12002;
    /// <summary>
    /// The numbers run in blocks with gaps, here from 12002 to 13700, so a row cannot be reckoned
    /// from its place in this list.
    /// </summary>
    public const int SlotMachine = 13700;
    public const int ShopBanner = 13701;
    public const int FreeSpin = 13702;
    public const int Claim = 14000;
    public const int Settings = 14001;
    public const int SoundEffects = 14002;
    public const int Music = 14003;
    public const int On = 14004;
    public const int Off = 14005;
    public const int ControlPosition = 14006;
    public const int HandSide = 14007;
    public const int Language = 14008;
    public const int Reset = 14009;
    public const int ResetQuestion = 14010;
    public const int Cancel = 14011;
    public const int Weapons = 14012;
    public const int Costumes = 14013;
    public const int BuyAgain = 14700;
}
