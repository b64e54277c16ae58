/*
 * Pins down the room text format: what the parser reads from a good text, where the grid lies in
 * world space, and the wording and position of its faults. The two reading tests share Good, while
 * the fault tests pass short texts that break one rule or another. Parse gets the text directly,
 * so no room file or scene is needed. The room kind matters as much as the text, since it decides
 * which marks are required and how far the grid is shifted sideways.
 */
using System.Numerics;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class RoomPlanParserTests
{
    const string Good = """
        // A comment line.
        place Desert   // the desert look
        grid
        HHHHHHHH
        H.....DH
        H...=###
        H......H
        H..g...H
        H~####.H
        H......H
        H.^..b.H
        H.S._..H
        P######H
        ########
        ########
        end
        legend
        g Goblin
        b Bat
        end
        """;

    [Fact]
    public void ReadsTheGridTheMarksAndTheMonsters()
    {
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0, Good);
        Assert.Equal((8, 12), (plan.Width, plan.Height));
        Assert.Equal("Desert", plan.Place);
        // Grid points are zero-based, column first, with row 0 at the top.
        Assert.Equal(new GridPoint(2, 8), plan.Marks.Start);
        Assert.Equal(new GridPoint(6, 1), plan.Marks.Door);
        Assert.Null(plan.Marks.Camera);
        Assert.Equal([new RoomMonster("Goblin", 3, 4), new RoomMonster("Bat", 5, 7)], plan.Monsters);
        Assert.Equal(RoomCell.Platform, plan[4, 2]);
        Assert.Equal(RoomCell.Crumble, plan[1, 5]);
        Assert.Equal(RoomCell.Spikes, plan[2, 7]);
        Assert.Equal(RoomCell.SlowTrap, plan[4, 8]);
        Assert.Equal(RoomCell.PushWall, plan[0, 9]);
        // This is the start square: S is kept in Marks, and the cell beneath it reads as Empty.
        Assert.Equal(RoomCell.Empty, plan[2, 8]);
        // A column left of the grid reads as Wall instead of throwing, so looking at the left
        // neighbour of column 0 needs no bounds check.
        Assert.Equal(RoomCell.Wall, plan[-1, 3]);
    }

    [Fact]
    public void TheGridIsCentredOnTheMiddleOfTheCameraBox()
    {
        // Top to bottom on the anchor; side to side on the middle of the camera box (large rooms: -2.65..3.05).
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0, Good);
        var (min, max) = plan.Bounds;
        Assert.Equal(new Vector2(-4f, -6f), min);
        Assert.Equal(new Vector2(4f, 6f), max);
        Assert.Equal(new Vector2(-3.5f, 5.5f), plan.CellCentre(0, 0));
        // The door at (6, 1) gives x = -4 + 6.5 = 2.5 and y = 6 - 2 = 4, the lower edge of its
        // square.
        Assert.Equal(new Vector2(2.5f, 4f), plan.CellFloor(plan.Marks.Door!.Value));
        var large = RoomPlanParser.Parse("Rooms/Test", RoomKind.Large, 0, Good);
        // The middle of -2.65..3.05 is 0.2, which moves the first column's centre from -3.5 to
        // -3.3.
        Assert.Equal(-3.3f, large.CellCentre(0, 0).X, 5);
    }

    [Theory]
    [InlineData("grid\nHHH\nH?H\nHSH\nHDH\nHHH\nend", "Rooms/Test.txt:3:2: unknown mark '?'")]
    [InlineData("grid\nHHHH\nHSD\nHHHH\nend", "Rooms/Test.txt:3:4: this row is 3 squares wide, the first is 4")]
    [InlineData("grid\nHHH\nHzH\nHSH\nHDH\nHHH\nend", "Rooms/Test.txt:3:2: the monster mark 'z' is not in the legend")]
    [InlineData("grid\nHHH\nHDH\nHHH\nend", "Rooms/Test.txt:2:1: a Small room has 1 'S', this one has 0")]
    [InlineData("grid\nHHHH\nHSSH\nHDHH\nend", "Rooms/Test.txt:3:3: a Small room has 1 'S', this one has 2")]
    [InlineData("grid\nHHH\nHSH\nHDH\nend\nlegend\ng Goblin\nend", "Rooms/Test.txt:7:1: 'g' (Goblin) is never placed in the grid")]
    [InlineData("place Moon\ngrid\nHSD\nend", "Rooms/Test.txt:1:7: unknown place \"Moon\" (one of Forest, Desert, Ice, Lava, Ruins, Throne)")]
    [InlineData("grid\nHSD\nHHH", "Rooms/Test.txt:1:1: the grid has no \"end\"")]
    [InlineData("grid\nHSD\nHHH\nlegend\na Slime\nend", "Rooms/Test.txt:4:1: the grid from line 1 has no \"end\" before \"legend\"")]
    [InlineData("HSD", "Rooms/Test.txt:1:1: expected \"place\" or \"grid\", found \"HSD\"")]
    [InlineData("// nothing", "Rooms/Test.txt:1:1: the file has no grid")]
    [InlineData("grid\nHSD\nend\nlegend\nGoblin g\nend", "Rooms/Test.txt:5:1: a legend line is \"LETTER MonsterName\" with a lower-case letter")]
    public void AFaultNamesTheFileLineAndColumn(string text, string message)
    {
        var fault = Assert.Throws<RoomFormatException>(() => RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0, text));
        // The whole message is compared, so rewording a fault in the parser means changing the
        // cases above.
        Assert.Equal(message, fault.Message);
    }

    /// <summary>
    /// The first two cases use the same grid: as a Relic room it fails for having a door, as a Shop
    /// for having one A in place of four.
    /// </summary>
    [Theory]
    [InlineData(RoomKind.Relic, "grid\nHHHHH\nHSDAH\nHHHHH\nend", "a Relic room has 0 'D', this one has 1")]
    [InlineData(RoomKind.Shop, "grid\nHHHHH\nHSDAH\nHHHHH\nend", "a Shop room has 4 'A', this one has 1")]
    [InlineData(RoomKind.Medium, "grid\nHHHHH\nHSDKH\nHHHHH\nend", "a Medium room has 0 'K', this one has 1")]
    public void EachKindHasItsOwnMarks(RoomKind kind, string text, string message)
    {
        var fault = Assert.Throws<RoomFormatException>(() => RoomPlanParser.Parse("Rooms/Test", kind, 0, text));
        // Only the end is compared, which leaves the file, line and column to the test above.
        Assert.EndsWith(message, fault.Message);
    }
}
