/*
 * Checks which kind of room each room number gives, in basic and in hero chapters. The letter
 * tables hold the expected plan and Kind turns a letter into a RoomKind to compare with
 * RoomManager.KindOf; the last test checks the flags that the room manager's own check methods
 * write from the profile's stage.
 */
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class RoomKindTests
{
    // Rooms 1..10 of each ten, by kind letter: S small, M medium, L large, $ shop, R relic, B boss, F final.
    static readonly string[] Basic = ["SS$SS$SMRB", "SS$SS$SMRB", "SS$SM$SMRB", "SS$SM$SMRB", "MM$ML$MLRF"];
    /// <summary>
    /// A hero chapter has three tens against the basic five, so its final room is 30 instead of 50.
    /// </summary>
    static readonly string[] Hero = ["SS$MS$SMRB", "SS$MS$SMRB", "MM$LM$MLRF"];

    static RoomKind Kind(char c) => c switch
    {
        'S' => RoomKind.Small,
        'M' => RoomKind.Medium,
        'L' => RoomKind.Large,
        '$' => RoomKind.Shop,
        'R' => RoomKind.Relic,
        'B' => RoomKind.Boss,
        _ => RoomKind.Final,
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRoomNumberHasItsKind(bool heroChapter)
    {
        // Joined into one string, room n is the letter at n - 1: room 24 is index 23, the fourth
        // letter of the third ten, S in Basic and L in Hero.
        var table = string.Concat(heroChapter ? Hero : Basic);
        for (var room = 1; room <= table.Length; room++)
            Assert.True(Kind(table[room - 1]) == RoomManager.KindOf(room, heroChapter), $"room {room} of a {(heroChapter ? "hero" : "basic")} chapter");
    }

    [Theory]
    [InlineData(24, false, RoomKind.Small)]
    [InlineData(24, true, RoomKind.Large)]
    [InlineData(25, false, RoomKind.Medium)]
    [InlineData(25, true, RoomKind.Medium)]
    [InlineData(41, false, RoomKind.Medium)]
    [InlineData(10, false, RoomKind.Boss)]
    [InlineData(50, false, RoomKind.Final)]
    [InlineData(30, true, RoomKind.Final)]
    public void TheRoomsThatDifferBetweenTheChapterKinds(int room, bool heroChapter, RoomKind kind) =>
        Assert.Equal(kind, RoomManager.KindOf(room, heroChapter));

    /// <summary>The four flags are written together; boss and final rooms take the medium flag.</summary>
    [Theory]
    [InlineData(10, false, true, false, false, false)]
    [InlineData(50, false, true, false, false, false)]
    [InlineData(13, false, false, false, true, false)]
    [InlineData(19, false, false, false, false, true)]
    [InlineData(45, false, false, true, false, false)]
    [InlineData(28, true, false, true, false, false)]
    [InlineData(1, false, false, false, false, false)]
    public void TheKindCheckSetsTheFlags(int room, bool heroChapter, bool medium, bool large, bool shop, bool relic)
    {
        using var run = new StageRun(p => p.Tutorial = false, rooms: true);
        // All four flags are raised first, so the check must clear the ones that do not apply as
        // well as set the right one.
        var rooms = RoomManager.Instance;
        (rooms.MidiumRoom, rooms.LargeRoom, rooms.EquipmentRoom, rooms.AntiqueRoom) = (true, true, true, true);
        run.Profile.Stage = room;
        if (heroChapter) rooms.HeroMapCheck();
        else rooms.MapCheck();
        // Small rooms have no flag of their own: room 1 must leave all four false.
        Assert.Equal((medium, large, shop, relic), (rooms.MidiumRoom, rooms.LargeRoom, rooms.EquipmentRoom, rooms.AntiqueRoom));
    }
}
