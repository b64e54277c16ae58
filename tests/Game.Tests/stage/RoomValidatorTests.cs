/*
 * Rooms drawn as text, a character a square, are parsed into a plan, built from their template and
 * run through RoomValidator, whose fault lines are then compared. The drawn rooms start out free
 * of faults, and a test swaps in a row or two so that the expected fault comes from that change. A
 * swapped row may raise other faults as well, so the tests look for the expected line among those
 * returned. Squares are named (column, row), counted from 0 at the top left, so rows[10] is the
 * row the hero starts on.
 */
using Crownfall.Bosses;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The room check finds each kind of fault a template can have.</summary>
public sealed class RoomValidatorTests
{
    /// <summary>
    /// Keep this room free of faults, or the other tests no longer show that their own change
    /// caused the fault. It is 16 columns wide, the least a Small room may have. The slab in row 4
    /// carries the door at (5, 3), and the ledges at rows 6 and 8 are the way up to it from the
    /// start at (2, 10).
    /// </summary>
    static readonly string[] Good =
    [
        "----------------",
        "H..............H",
        "H..............H",
        "H....D.........H",
        "H...####.......H",
        "H..............H",
        "H=.............H",
        "H..............H",
        "H####..........H",
        "H..............H",
        "H.S..g.........H",
        "################",
    ];

    /// <summary>
    /// An empty legend drops the whole legend block. The path matters beyond its place in the
    /// messages: a room under Rooms/Tutorial gets a camera that stands still.
    /// </summary>
    static List<string> Faults(string[] rows, string legend = "g Goblin", string path = "Rooms/Test")
    {
        RoomScene.Open(() => { });
        var plan = RoomPlanParser.Parse(path, RoomKind.Small, 0,
            "grid\n" + string.Join("\n", rows) + "\nend\n" + (legend.Length > 0 ? $"legend\n{legend}\nend\n" : ""));
        return RoomValidator.Faults(plan, RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate());
    }

    static string[] With(int row, string text)
    {
        // The array is shared by the tests, so the row is changed in a copy; a shallow one is
        // enough, as strings cannot change.
        var rows = (string[])Good.Clone();
        rows[row] = text;
        return rows;
    }

    [Fact]
    public void AGoodRoomHasNoFault() => Assert.Empty(Faults(Good));

    /// <summary>
    /// In order: the right wall is opened at column 15, the door loses its slab, a full floor at
    /// row 8 cuts the door off from the start, and a goblin hangs a square above the ground.
    /// </summary>
    [Theory]
    [InlineData(4, "H...#...........", "square (15, 4) on the rim is open")]
    [InlineData(4, "H..............H", "the door at (5, 3) has no floor under it")]
    [InlineData(8, "H##############H", "the door at (5, 3) cannot be reached from the start")]
    [InlineData(9, "H..g...........H", "Goblin at (3, 9) needs a floor under it")]
    public void EachFaultIsFound(int row, string text, string fault)
    {
        var rows = With(row, text);
        // Row 10 is drawn again without its goblin, so the one in row 9 is the room's only
        // monster.
        if (row == 9) rows[10] = "H.S............H";
        Assert.Contains($"Rooms/Test: {fault}", Faults(rows));
    }

    [Theory]
    [InlineData("H.....###......H", true)]
    [InlineData("H.....#~#......H", false)]
    public void AMonsterPennedAwayFromTheHeroIsFound(string lid, bool walledOff)
    {
        // Shots cannot reach a goblin in a stone pen, nor can it come out; crumbling stone gives way.
        var rows = With(9, lid);
        rows[10] = "H.S...#g#......H";
        Assert.Equal(walledOff, Faults(rows).Contains("Rooms/Test: Goblin at (7, 10) is walled off from the hero"));
    }

    /// <summary>
    /// The first pit is open at rows 9 and 10, the two squares a hero needs to fit under the
    /// standing stone. The second is open at row 10 alone, so the check asks only for a way out
    /// while the stone is gone.
    /// </summary>
    [Theory]
    [InlineData(8, "H####..#~#.....H", "H......#.#.....H", true)]
    [InlineData(9, "H......#~#.....H", "H.S....#.#..g..H", false)]
    public void APitUnderCrumblingStoneThatShutsTheHeroInIsFound(int lidRow, string lid, string under, bool shutIn)
    {
        // Fallen into a pen it fits in, the hero is shut in when the stone stands again; in one too low
        // for it, the stone waits for it to jump out.
        var rows = With(lidRow, lid);
        rows[lidRow + 1] = under;
        if (lidRow == 8) rows[10] = "H.S....#.#..g..H";
        Assert.Equal(shutIn, Faults(rows).Any(f => f.Contains("is shut in once it stands again")));
    }

    [Fact]
    public void AnUnreachableDoorShowsWhereTheFeetGet()
    {
        var faults = Faults(With(8, "H##############H"));
        // One row of the map must be stars from wall to wall: the feet get everywhere along it,
        // yet not through the floor at row 8.
        Assert.Contains(faults, f => f.Contains("where the hero's feet get to") && f.Contains("\n#**************#\n"));
    }

    [Fact]
    public void AnUnknownMonsterAndASmallGridAreFaults()
    {
        Assert.Contains("Rooms/Test: \"Gnome\" at (5, 10) is not a known monster", Faults(Good, "g Gnome"));
        // Cutting the last column leaves 15, one fewer than the camera sees; it also opens the
        // right rim, which adds faults this test ignores.
        var narrow = Good.Select(r => r[..15]).ToArray();
        Assert.Contains(Faults(narrow), f => f.Contains("a Small room needs at least 16 columns"));
        // A monster too far to the side of a large room is outside the 15.5 units the hero looks across.
        RoomScene.Open(() => { });
        // Repeating column 1 four times more widens the room to 20 columns. The goblin's square at
        // column 1 is then centred at 1.5 - 10 = -8.5, past the box's half width of 7.75; in the
        // 16-column room it would be at -6.5, still inside.
        var wide = Good.Select(r => r[..1] + new string(r[1], 4) + r[1..]).ToArray();
        wide[10] = "Hg...S.............H";
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Large, 0, "grid\n" + string.Join("\n", wide) + "\nend\nlegend\ng Goblin\nend\n");
        Assert.Contains("Rooms/Test: Goblin at (1, 10) stands outside the hero's targeting box",
            RoomValidator.Faults(plan, RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate()));
    }

    static readonly string[] BossRoom =
    [
        "------------------",
        "H................H",
        "H..W..........W..H",
        "H................H",
        "H................H",
        "H........f.......H",
        "H................H",
        "H................H",
        "H................H",
        "H................H",
        "H.S............D.H",
        "##################",
    ];

    static List<string> BossFaults(string[] rows, string legend = "f FlameBoss")
    {
        RoomScene.Open(() => { });
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Boss, 0, "grid\n" + string.Join("\n", rows) + $"\nend\nlegend\n{legend}\nend\n");
        return RoomValidator.Faults(plan, RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate());
    }

    /// <summary>
    /// The {bosses} mark is filled in by the test, because attribute arguments must be constants
    /// and the list of names is not one.
    /// </summary>
    [Theory]
    [InlineData(2, "H..W.............H", "f FlameBoss", "a room of the FlameBoss needs at least 2 'W' (WayPoint), this one has 1")]
    [InlineData(5, "H........g.......H", "g Goblin", "a boss room holds 1 stage boss ({bosses}), this one 0")]
    [InlineData(7, "H........f.......H", "f FlameBoss", "a boss room holds 1 stage boss ({bosses}), this one 2")]
    public void ABossRoomNeedsItsBossAndItsWaypoints(int row, string text, string legend, string fault)
    {
        // The untouched room is checked first, so a fault found below must come from the swapped
        // row.
        Assert.Empty(BossFaults(BossRoom));
        var rows = (string[])BossRoom.Clone();
        rows[row] = text;
        Assert.Contains($"Rooms/Test: {fault.Replace("{bosses}", string.Join(", ", StageBossTemplates.Names))}", BossFaults(rows, legend));
    }

    /// <summary>
    /// The room holds exactly the least its boss needs, six 'I' and five 'X', so losing one of
    /// either is a fault.
    /// </summary>
    static readonly string[] YetiKingRoom =
    [
        "HHHHHHHHHHHHHHHHHH",
        "H.I..I..I..I..I.IH",
        "H................H",
        "H................H",
        "H===..........===H",
        "H................H",
        "H..W..........W..H",
        "H................H",
        "H................H",
        "H................H",
        "H.SX.X.X.y.X.X.D.H",
        "##################",
    ];

    /// <summary>
    /// The first two cases take a slot away. The last two add one in mid-air, which keeps the
    /// counts high enough and leaves only its place at fault.
    /// </summary>
    [Theory]
    [InlineData(1, "H.I..I..I..I..I..H", "a room of the YetiKing needs at least 6 'I' (IciclePos), this one has 5")]
    [InlineData(10, "H.SX.X.X.y...X.D.H", "a room of the YetiKing needs at least 5 'X' (IceWallPos), this one has 4")]
    [InlineData(3, "H.......I........H", "the icicle slot at (8, 3) has nothing above it to hang from")]
    [InlineData(8, "H.......X........H", "the ice-wall slot at (8, 8) has no floor under it")]
    public void AYetiKingRoomHangsItsIciclesAndStandsItsWallsInPlace(int row, string text, string fault)
    {
        Assert.Empty(BossFaults(YetiKingRoom, "y YetiKing"));
        var rows = (string[])YetiKingRoom.Clone();
        rows[row] = text;
        Assert.Contains($"Rooms/Test: {fault}", BossFaults(rows, "y YetiKing"));
    }

    [Fact]
    public void AWaypointOutsideABossRoomIsAFault()
    {
        // The parser throws here, before the validator runs. Its position counts from 1 and
        // includes the "grid" line, so row 5, column 5 is reported as 7:6.
        var e = Assert.Throws<RoomFormatException>(() => Faults(With(5, "H....W.........H")));
        Assert.Equal("Rooms/Test.txt:7:6: 'W' (WayPoint) belongs to boss rooms only", e.Message);
    }

    /// <summary>The tutorial's camera stands still: a door that a following camera would bring into view lies off the picture there.</summary>
    [Fact]
    public void ATutorialRoomsDoorMustLieInTheStillCamerasView()
    {
        // The door's square is centred at 14.5 - 8 = 6.5 and reaches to 7, past the still view's
        // edge at 6.75. Row 4 puts a stone under it, and the same rows serve both paths, so only
        // the camera differs.
        var rows = With(3, "H.............DH");
        rows[4] = "H...####......#H";
        Assert.DoesNotContain(Faults(rows), f => f.Contains("outside the camera"));
        Assert.Contains("Rooms/Tutorial/Test: the door at (14, 3) lies outside the camera's x -6.75..6.75", Faults(rows, path: "Rooms/Tutorial/Test"));
    }
}
