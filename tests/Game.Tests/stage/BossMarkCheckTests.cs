/*
 * Feeds small boss rooms, drawn as text, through the parser and the validator and looks for the
 * exact fault messages. Each test first proves that its base room has no faults, then swaps rows
 * in a copy so that the rule under test is broken. Points in the messages are written as (column,
 * row), both counted from 0.
 */
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The room checks of the forest boss's vine groups and the rock guardian's lanes.</summary>
public sealed class BossMarkCheckTests
{
    /// <summary>
    /// Groups 3 and 4 stand in row 3 on the ledges of row 4, groups 1 and 2 in row 10 on the
    /// ground. The tests replace rows 3 and 5, so those indexes must stay put.
    /// </summary>
    static readonly string[] ForestRoom =
    [
        "------------------",
        "H................H",
        "H..W..........W..H",
        "H.333.......444..H",
        "H.===.......===..H",
        "H........f.......H",
        "H................H",
        "H................H",
        "H................H",
        "H.S..............H",
        "H11111111222222D.H",
        "##################",
    ];

    /// <summary>
    /// The lanes are at columns 4, 7 and 13 of row 10. A quake reaches 3 squares each way, so the
    /// outer two just fit, down to column 1 and up to column 16.
    /// </summary>
    static readonly string[] RockRoom =
    [
        "------------------",
        "H................H",
        "H..W..........W..H",
        "H................H",
        "H................H",
        "H................H",
        "H................H",
        "H................H",
        "H................H",
        "H.S..............H",
        "H...L..L..r..L.D.H",
        "##################",
    ];

    /// <summary>
    /// Wraps the rows and the legend in the room text format, then validates the parsed plan
    /// together with an instance of its template. A scene is opened before that instance is made.
    /// </summary>
    static List<string> Faults(string[] rows, string legend)
    {
        RoomScene.Open(() => { });
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Boss, 0, "grid\n" + string.Join("\n", rows) + $"\nend\nlegend\n{legend}\nend\n");
        return RoomValidator.Faults(plan, RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate());
    }

    [Theory]
    [InlineData(3, "H.333.......44...H", 5, "H...4....f.......H", "vine group 4 spans more than one row")]
    [InlineData(3, "H.333.......444..H", 5, "H........f....4..H", "vine group 4 spans more than one row")]
    [InlineData(3, "H.333............H", 5, "H........f..444..H", "vine group 4 at (12, 5) has no floor under it")]
    [InlineData(3, "H.333............H", 5, "H........f.......H", "a room of the ForestBoss needs at least 1 '4' (VineGroup4), this one has 0")]
    public void A_vine_group_is_one_row_of_squares_on_a_floor(int row, string text, int row2, string text2, string fault)
    {
        Assert.Empty(Faults(ForestRoom, "f ForestBoss"));
        // The rows are shared and static, so only a copy is changed.
        var rows = (string[])ForestRoom.Clone();
        rows[row] = text;
        rows[row2] = text2;
        // Contains lets other faults stand beside the expected one: in the first case the square
        // at (4, 5) also hangs over air.
        Assert.Contains($"Rooms/Test: {fault}", Faults(rows, "f ForestBoss"));
    }

    /// <summary>
    /// A lane at column 3 reaches back to column 0 and one at column 14 reaches on to column 17,
    /// both of them walls. The other two cases mark four lanes and two.
    /// </summary>
    [Theory]
    [InlineData("H..L...L..r..L.D.H", "the quake of the lane at (3, 10) needs open floor at (0, 10)")]
    [InlineData("H...L..L..r...LD.H", "the quake of the lane at (14, 10) needs open floor at (17, 10)")]
    [InlineData("H...L..L..r.L.LD.H", "the rock guardian has 3 lanes, this room marks 4")]
    [InlineData("H...L.....r..L.D.H", "a room of the RockGuardian needs at least 3 'L' (Lane), this one has 2")]
    public void A_lane_has_open_floor_for_its_quake_and_the_guardian_has_three(string floorRow, string fault)
    {
        Assert.Empty(Faults(RockRoom, "r RockGuardian"));
        var rows = (string[])RockRoom.Clone();
        rows[10] = floorRow;
        Assert.Contains($"Rooms/Test: {fault}", Faults(rows, "r RockGuardian"));
    }
}
