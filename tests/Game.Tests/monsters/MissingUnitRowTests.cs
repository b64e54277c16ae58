/*
 * Gives three goblins an index with no row before the loop runs, then checks after a second that
 * their hit points are unchanged.
 */
namespace Crownfall.Game.Tests.Monsters;

/// <summary>A monster whose MonsterIndex has no Unit_Info row keeps its made stats and is logged once.</summary>
public sealed class MissingUnitRowTests
{
    const string Room = "################\n#S............D#\n################";

    [Fact]
    public void A_room_of_monsters_without_a_row_logs_one_line_and_keeps_their_stats()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room.Split('\n'));
        var monsters = Enumerable.Range(0, 3).Select(i => stage.Spawn("Goblin", 3 + 3 * i, 1)).ToList();
        var made = monsters[0].monsterHp;
        foreach (var monster in monsters) monster.MonsterIndex = 9999;
        stage.Seconds(1);

        // Single fails on a second line, so three monsters with the same missing row have to share
        // one report.
        var error = Assert.Single(stage.LogLines.Errors);
        Assert.StartsWith("Unit_Info has no row 9999, the MonsterIndex of Goblin", error);
        Assert.All(monsters, m => Assert.Equal(made, m.monsterHp));
    }
}
