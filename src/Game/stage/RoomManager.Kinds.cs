namespace Crownfall.Stage;

// The kind of room by room number: shops at numbers ending in 3 and 6, relic rooms at 9, the fixed
// medium and large rooms, boss rooms at 0 (the final boss in the last room), small rooms otherwise.
public sealed partial class RoomManager
{
    public const int BasicLastRoom = 50;
    public const int HeroLastRoom = 30;

    static readonly int[] basicMedium = [8, 18, 25, 28, 35, 38, 41, 42, 44, 47];
    static readonly int[] basicLarge = [45, 48];
    static readonly int[] heroMedium = [4, 8, 14, 18, 21, 22, 25, 27];
    static readonly int[] heroLarge = [24, 28];

    /// <summary>Chapters 2 and 5 are the hero chapters of 30 rooms; the others have 50.</summary>
    public static bool IsHeroChapter(int chapter) => chapter is 2 or 5;

    public static int LastRoomOf(int chapter) => IsHeroChapter(chapter) ? HeroLastRoom : BasicLastRoom;

    /// <summary>The kind of room <paramref name="room"/> in a basic or a hero chapter.</summary>
    public static RoomKind KindOf(int room, bool heroChapter)
    {
        var last = heroChapter ? HeroLastRoom : BasicLastRoom;
        if (room % 10 is 3 or 6) return RoomKind.Shop;
        if (room % 10 == 9) return RoomKind.Relic;
        if ((heroChapter ? heroMedium : basicMedium).Contains(room)) return RoomKind.Medium;
        if ((heroChapter ? heroLarge : basicLarge).Contains(room)) return RoomKind.Large;
        if (room % 10 == 0) return room >= last ? RoomKind.Final : RoomKind.Boss;
        return RoomKind.Small;
    }

    /// <summary>Sets the kind flags for the room number of a basic chapter.</summary>
    public void MapCheck() => SetKind(KindOf(myChar.Stage, heroChapter: false));

    /// <summary>Sets the kind flags for the room number of a hero chapter.</summary>
    public void HeroMapCheck() => SetKind(KindOf(myChar.Stage, heroChapter: true));

    /// <summary>
    /// All four flags are written together; boss and final rooms set the medium flag, so they take the
    /// medium camera box. The shop's price display is hidden by every kind but the shop and the boss rooms.
    /// </summary>
    void SetKind(RoomKind kind)
    {
        EquipmentRoom = kind == RoomKind.Shop;
        AntiqueRoom = kind == RoomKind.Relic;
        MidiumRoom = kind is RoomKind.Medium or RoomKind.Boss or RoomKind.Final;
        LargeRoom = kind == RoomKind.Large;
        if (kind is not (RoomKind.Shop or RoomKind.Boss or RoomKind.Final) && GameManager.Instance is { } manager)
            manager.StoreUI.SetActive(false);
    }
}
