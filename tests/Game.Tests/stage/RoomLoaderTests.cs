/*
 * Checks how a parsed room plan becomes game objects: the tree and its hidden parts, the merged
 * tile colliders, and how floor, platform and door behave once time runs. The tests that build a
 * room share one text grid, which Plan parses afresh on each call and RoomLoader turns into a
 * template to instantiate. RoomScene.Open comes first in them, as it opens the host and scene the
 * objects live in. The two structural tests leave the room inactive, while the two that run time
 * go through RoomScene.Show, which activates it. The last test feeds TileRect.Merge small grids of
 * its own.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class RoomLoaderTests
{
    /// <summary>
    /// Read as Room[row][column] with row 0 at the top. Its 8 by 12 squares are centred on the
    /// origin, so they span x -4 to 4 and y 6 down to -6; the positions and sizes expected below
    /// depend on that layout.
    /// </summary>
    static readonly string[] Room =
    [
        "HHHHHHHH",
        "H.....DH",
        "H...==##",
        "H......H",
        "H~.g...H",
        "H####..H",
        "H......H",
        "H.^^.b.H",
        "HSP_...H",
        "########",
        "########",
        "########",
    ];

    /// <summary>
    /// The legend is required because the grid holds the marks g and b: the parser rejects a
    /// monster mark without a legend line, and also a legend line whose mark is never placed.
    /// Change both together.
    /// </summary>
    static RoomPlan Plan() => RoomPlanParser.Parse("Rooms/Test", RoomKind.Small, 0,
        "grid\n" + string.Join("\n", Room) + "\nend\nlegend\ng Goblin\nb Bat\nend\n");

    [Fact]
    public void TheTreeHasTheNamedChildrenAndWaitsHidden()
    {
        var log = new MemoryLogSink();
        RoomScene.Open(() => { });
        // Added only after the scene has opened, so the sink holds just the lines from parsing and
        // building the room. The finally block takes it off the shared log even when building
        // throws.
        Log.AddSink(log);
        GameObject room;
        try
        {
            room = RoomLoader.TemplateOf(Plan(), RoomPlaces.Forest).Instantiate();
        }
        finally
        {
            Log.RemoveSink(log);
        }
        Assert.False(room.ActiveSelf);
        Assert.Equal(["StartPostion", "BackGround", "Monster", "CameraPos", "Door", "Tiles"],
            room.Transform.Children.Select(c => c.GameObject.Name));
        Assert.False(room.Transform.Find("Monster")!.GameObject.ActiveSelf);
        // No monster templates are registered here: both monsters are left out, each with a line.
        Assert.Equal(0, room.Transform.Find("Monster")!.ChildCount);
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("no monster template")));
        var picture = room.Transform.Find("BackGround")!.GetChild(0).GameObject;
        Assert.Equal("sky", picture.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        var doors = room.Transform.Find("Door")!;
        Assert.Equal(5, doors.ChildCount);
        Assert.All(doors.Children, d => Assert.False(d.GameObject.ActiveSelf));
        Assert.All(doors.Children, d => Assert.False(d.GameObject.GetComponent<Animator>()!.Enabled));
        Assert.Equal("NextRoom", doors.GetChild(0).Find("NextRoom")!.GameObject.Tag);
        // The door mark is at column 6, row 1: x is -4 + 6.5 = 2.5, and y is the lower edge of
        // that square, 6 - 2 = 4.
        Assert.Equal(new Vector3(2.5f, 4f, 0), doors.GetChild(3).Position);
    }

    [Fact]
    public void TilesBecomeOneColliderPerRunWithTheirLayersAndParts()
    {
        RoomScene.Open(() => { });
        var room = RoomLoader.TemplateOf(Plan(), RoomPlaces.Forest).Instantiate();
        var tiles = room.Transform.Find("Tiles")!.Children.Select(t => t.GameObject).ToList();
        var ground = tiles.Where(t => t.Name == "Ground").ToList();
        // Worked out from the raw text instead of the plan, with P counted as ground and the
        // crumble mark ~ left out. Only runs of equal span join, so row 5, solid over columns 0 to
        // 4, splits the left wall into a piece above and a piece below.
        var expected = TileRect.Merge(8, 12, (c, r) => Room[r][c] is '#' or 'H' or 'P');
        Assert.Equal(expected.Count, ground.Count);
        Assert.All(ground, g => Assert.Equal((GameLayers.Ground, "Ground"), (g.Layer, g.Tag)));
        // The three bottom rows are one collider 8 wide and 3 high.
        Assert.Contains(ground, g => g.GetComponent<BoxCollider2D>()!.Size == new Vector2(8, 3));

        // Two neighbouring = squares give one object, 2 wide but only 0.375 high. It has the same
        // tag as solid ground, so the layer is what tells them apart.
        var platform = Assert.Single(tiles, t => t.Name == "PassGround");
        Assert.Equal((GameLayers.PassGround, "Ground"), (platform.Layer, platform.Tag));
        Assert.Equal(new Vector2(2, 0.375f), platform.GetComponent<BoxCollider2D>()!.Size);

        var spikes = Assert.Single(tiles, t => t.Name == "Spikes");
        Assert.Equal((GameLayers.Trap, "Trap"), (spikes.Layer, spikes.Tag));
        Assert.True(spikes.GetComponent<BoxCollider2D>()!.IsTrigger);
        Assert.Equal(RoomLoader.SpikeDamage, spikes.GetComponent<TrapDamage>()!.Damage);
        Assert.Equal("SlowTrap", Assert.Single(tiles, t => t.Name == "SlowTrap").Tag);

        var crumble = Assert.Single(tiles, t => t.Name == "Crumble");
        Assert.NotNull(crumble.GetComponent<DestroyTile>());
        // The room is never activated in this test, hence includeInactive in the searches below
        // it.
        Assert.NotNull(crumble.GetComponentInChildren<CrumbleStep>(includeInactive: true));
        Assert.Single(room.GetComponentsInChildren<TileInCheck>(includeInactive: true));
        var top = ground.SelectMany(g => g.Transform.Children).Select(t => t.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Contains("top_left", top);
        Assert.Contains("fill", top);
    }

    [Fact]
    public void AHeroLandsOnTheFloorAndJumpsUpThroughAPlatform()
    {
        GameObject hero = null!;
        var host = RoomScene.Open(() =>
        {
            RoomScene.Show(Plan());
            // Above the floor at column 5 (x 1.5); the platform stands over columns 4 and 5, row 2.
            hero = RoomScene.Hero(new Vector2(1.5f, -2.5f));
        });
        host.Steps(100);
        // Square (5, 9) has its centre at y -3.5, so the floor's top is -3. Half the body's height
        // of 1.02 on top of that puts a resting hero at -2.49.
        var floorTop = Plan().CellCentre(5, 9).Y + 0.5f;
        Assert.Equal(floorTop + 0.51f, hero.Position2().Y, 0.05f);

        // Column 5 is open all the way up, since the solid part of row 5 ends at column 4. The
        // body covers x 1.05 to 1.95 and so clears that ledge; the platform is the first thing it
        // meets.
        hero.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, 14f);
        host.Steps(100);
        var platformTop = Plan().CellCentre(5, 2).Y + 0.5f;
        Assert.Equal(platformTop + 0.51f, hero.Position2().Y, 0.05f);
    }

    [Fact]
    public void AnOpenedDoorLetsTheHeroThroughOnlyAtTheEndOfItsAnimation()
    {
        GameObject door = null!;
        var host = RoomScene.Open(() => door = RoomScene.Show(Plan()).Transform.Find("Door")!.GetChild(0).GameObject);
        // Showing the door is not enough: with its Animator still off, a frame passes and the
        // trigger stays inactive.
        door.SetActive(true);
        host.Step();
        var trigger = door.Transform.Find("NextRoom")!.GameObject;
        Assert.False(trigger.ActiveSelf);
        door.GetComponent<Animator>()!.Enabled = true;
        // Together the two waits pin the moment down: the trigger comes on later than 0.3 s and no
        // later than about 0.4 s after the Animator starts.
        host.RunFor(0.3);
        Assert.False(trigger.ActiveSelf);
        host.RunFor(0.1);
        Assert.True(trigger.ActiveSelf);
        Assert.Equal("door_2", door.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    /// <summary>
    /// In the second case the two side columns merge downwards into one rectangle each, but the
    /// bottom run is wider than either and stays apart, which makes 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { "####", "####" }, 1)]
    [InlineData(new[] { "#..#", "#..#", "####" }, 3)]
    [InlineData(new[] { "##..", "##..", "..##" }, 2)]
    [InlineData(new[] { "....", "...." }, 0)]
    public void RunsOfEqualSpanMerge(string[] rows, int rectangles)
    {
        var merged = TileRect.Merge(rows[0].Length, rows.Length, (c, r) => rows[r][c] == '#');
        Assert.Equal(rectangles, merged.Count);
        // The count alone could hide a wrong shape, so each solid square must lie in exactly one
        // rectangle and each open square in none.
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[0].Length; c++)
                Assert.Equal(rows[r][c] == '#' ? 1 : 0, merged.Count(m => m.Contains(c, r)));
    }
}
