using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The room check finds each kind of fault a template can have.</summary>
public sealed class RoomValidatorTests
{
    static readonly string[] Good =
    [
        "HHHHHHHH",
        "H......H",
        "H....D.H",
        "H...####",
        "H......H",
        "H=.....H",
        "H......H",
        "H####..H",
        "H......H",
        "H.S..g.H",
        "########",
        "########",
    ];

    static List<string> Faults(string[] rows, string legend = "g Goblin")
    {
        RoomScene.Open(() => { });
        var plan = RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0,
            "grid\n" + string.Join("\n", rows) + "\nend\n" + (legend.Length > 0 ? $"legend\n{legend}\nend\n" : ""));
        return RoomValidator.Faults(plan, RoomLoader.TemplateOf(plan, RoomPlaces.Forest).Instantiate());
    }

    static string[] With(int row, string text)
    {
        var rows = (string[])Good.Clone();
        rows[row] = text;
        return rows;
    }

    [Fact]
    public void AGoodRoomHasNoFault() => Assert.Empty(Faults(Good));

    [Theory]
    [InlineData(3, "H...#...", "square (7, 3) on the rim is open")]
    [InlineData(3, "H.......", "the door at (5, 2) has no floor under it")]
    [InlineData(7, "H######H", "the door at (5, 2) cannot be reached from the start")]
    [InlineData(8, "H..g...H", "Goblin at (3, 8) needs a floor under it")]
    [InlineData(10, "H..g...H", "Goblin at (3, 10) stands outside the hero's targeting box")]
    public void EachFaultIsFound(int row, string text, string fault)
    {
        var rows = With(row, text);
        if (row == 8 || row == 10) rows[9] = "H.S....H";
        if (row == 10) rows[11] = "########";
        Assert.Contains($"Rooms/Test: {fault}", Faults(rows));
    }

    [Fact]
    public void AnUnreachableDoorShowsWhereTheFeetGet()
    {
        var faults = Faults(With(7, "H######H"));
        Assert.Contains(faults, f => f.Contains("where the hero's feet get to") && f.Contains("\n#******#\n"));
    }

    [Fact]
    public void AnUnknownMonsterAndASmallGridAreFaults()
    {
        Assert.Contains("Rooms/Test: \"Gnome\" at (5, 9) is not a known monster", Faults(Good, "g Gnome"));
        var narrow = Good.Select(r => r[..7]).ToArray();
        Assert.Contains(Faults(narrow), f => f.Contains("a Small room needs at least 8 × 12 squares"));
    }
}
