namespace Crownfall.Shell;

/// <summary>
/// Which music clip (an index into the scene's music list) goes with what is on screen. Clips 1 and 13
/// are never chosen. Rooms are numbered from 0 (before the first room is built) upwards.
/// </summary>
public static class MusicTable
{
    public const int Lobby = 0;
    public const int ClearResult = 2;
    public const int FailResult = 3;
    public const int RelicRoom = 4;
    public const int ShopRoom = 5;
    public const int BossRoom = 10;
    public const int CrownDuel = 11;
    public const int TutorialCrowned = 12;
    public const int TitleFirst = 14;
    public const int TitleLater = 15;
    public const int Preferences = 16;
    public const int Forge = 17;
    public const int CashShop = 18;
    public const int HeroChapterTheme = 19;

    /// <summary>Themes of the 50-room chapters 0, 1, 3 and 4; the tutorial rooms share chapter 0's.</summary>
    public const int ThemeChapter0 = 7;
    public const int ThemeChapter1 = 9;
    public const int ThemeChapter3 = 8;
    public const int ThemeChapter4 = 6;

    /// <summary>Tutorial music markers: the tutorial rooms, its boss room, and after the crown is taken.</summary>
    public const int MarkerTutorialRooms = 1;
    public const int MarkerTutorialBoss = 10;
    public const int MarkerCrowned = 11;

    /// <summary>The lobby's music by its two panels; none when both are open (whatever plays goes on).</summary>
    public static int? LobbyClip(bool forgeOpen, bool cashShopOpen) => (forgeOpen, cashShopOpen) switch
    {
        (false, false) => Lobby,
        (true, false) => Forge,
        (false, true) => CashShop,
        _ => null,
    };

    /// <summary>The stage's panels, first match wins: clear result, fail result, preferences window.</summary>
    public static int? StagePanelClip(bool clearOpen, bool failOpen, bool preferencesOpen) =>
        clearOpen ? ClearResult : failOpen ? FailResult : preferencesOpen ? Preferences : null;

    /// <summary>The tutorial's clip and marker: its rooms, then its boss room, then the crown taken at the throne.</summary>
    public static (int Clip, int Marker) Tutorial(bool bossCheck, bool crownGetBgm) =>
        !bossCheck ? (ThemeChapter0, MarkerTutorialRooms)
        : !crownGetBgm ? (CrownDuel, MarkerTutorialBoss)
        : (TutorialCrowned, MarkerCrowned);

    /// <summary>The music of room <paramref name="stage"/> of a chapter; none for a chapter outside 0..5.</summary>
    public static int? RoomClip(int chapter, int stage) => chapter switch
    {
        0 => Basic_50_Stage(stage, ThemeChapter0),
        1 => Basic_50_Stage(stage, ThemeChapter1),
        2 or 5 => Hero_30_Stage(stage),
        3 => Basic_50_Stage(stage, ThemeChapter3),
        4 => Basic_50_Stage(stage, ThemeChapter4),
        _ => null,
    };

    /// <summary>The 50-room chapters: every room ending in 0 is a boss room, the last one (50) included.</summary>
    public static int Basic_50_Stage(int stage, int theme) => (stage % 10) switch
    {
        3 or 6 => ShopRoom,
        9 => RelicRoom,
        0 => BossRoom,
        _ => theme,
    };

    /// <summary>The 30-room hero chapters: room 30 is the final duel.</summary>
    public static int Hero_30_Stage(int stage) => (stage % 10) switch
    {
        3 or 6 => ShopRoom,
        9 => RelicRoom,
        0 => stage == 30 ? CrownDuel : BossRoom,
        _ => HeroChapterTheme,
    };
}
