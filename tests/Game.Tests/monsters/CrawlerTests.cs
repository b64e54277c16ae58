/*
 * Checks how crawling monsters follow walls, blocks and ceilings, and the CrawlerTurns tables that
 * say how far to shift and turn at a wall or an edge. The movement tests build a room from text,
 * spawn a crawler by column and row, and step the host frame by frame while watching its position
 * and Z rotation. The rotation tells which face it is on: 0 on a floor, 90 or 270 on a side, 180
 * under a ceiling. The table tests at the end call the lookups directly, without a stage.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class CrawlerTests
{
    /// <summary>A room with one floating square block of <paramref name="size"/> squares whose top-left square is (4, 3).</summary>
    static string[] BlockRoom(int size)
    {
        const int width = 16, height = 14;
        var rows = new List<string>();
        for (var r = 0; r < height; r++)
        {
            var row = new char[width];
            for (var c = 0; c < width; c++)
            {
                var rim = r == 0 || c == 0 || r == height - 1 || c == width - 1;
                // For size 2 this covers rows 3 and 4 and columns 4 and 5. The largest size used,
                // 4, ends at row 6, well clear of the floor.
                var block = r >= 3 && r < 3 + size && c >= 4 && c < 4 + size;
                row[c] = rim || block ? '#' : '.';
            }
            rows.Add(new string(row));
        }
        // Replaces the first two and last two characters with the S and D corners, so the row
        // keeps its width of 16.
        rows[height - 2] = "#S" + rows[height - 2][2..^2] + "D#";
        return [.. rows];
    }

    [Theory]
    [InlineData("Crawler", 2)]
    [InlineData("CrawlerLeft", 2)]
    [InlineData("SandSlime", 3)]
    [InlineData("SpikeBeetle", 3)]
    [InlineData("GiantSpider", 4)]
    public void A_crawler_circles_a_block_of_its_size_keeping_half_a_square_off_every_face(string name, int size)
    {
        using var stage = new MonsterStage();
        stage.Floor(BlockRoom(size));
        // The block's corners in world space.
        var min = stage.Cell(4, 3 + size - 1) - new Vector2(0.5f);
        // Rows run downwards while world Y runs upwards, so the lowest row gives the minimum and
        // the top row the maximum. Cell returns a square's centre, and the half square moves it
        // out to the corner.
        var max = stage.Cell(4 + size - 1, 3) + new Vector2(0.5f);
        // It starts far enough from the end of the top that it is going: its turn reaches well ahead of it.
        var crawler = stage.Spawn(name, name == "CrawlerLeft" ? 4 + size - 1 : 4, 2);
        // Keep the spider from stopping to strike while it goes round.
        crawler.AttackType = false;

        // Records an angle only when it changes, so a full round gives five entries, the last
        // equal to the first. The loop allows 2400 frames for that.
        var seen = new List<int>();
        for (var frame = 0; frame < 60 * 40 && seen.Count < 5; frame++)
        {
            stage.Host.Step();
            // An angle just below 360 rounds to 360; the remainder makes it 0, so it does not
            // count as another turn.
            var r = Mathf.RoundToInt(crawler.Transform.EulerAngles.Z) % 360;
            if (seen.Count == 0 || seen[^1] != r) seen.Add(r);
            var p = new Vector2(crawler.Transform.Position.X, crawler.Transform.Position.Y);
            // Clamping to the block gives its nearest point, so the gap is the true distance at
            // faces and corners alike. It is checked in every frame, including those in which the
            // crawler turns.
            var gap = Vector2.Distance(p, Vector2.Clamp(p, min, max));
            Assert.InRange(gap, 0.44f, 0.56f);
        }
        var clockwise = name != "CrawlerLeft";
        // Z rotation grows counterclockwise, so a clockwise round counts down from 0 through 270.
        Assert.Equal(clockwise ? new[] { 0, 270, 180, 90, 0 } : [0, 90, 180, 270, 0], seen);
    }

    [Fact]
    public void A_crawler_on_the_floor_climbs_a_wall_it_meets_and_walks_on_over_its_top()
    {
        using var stage = new MonsterStage();
        stage.Floor(
            "############",
            "#..........#",
            "#..........#",
            "#..........#",
            "#.......####",
            "#.......####",
            "#SD.....####",
            "############");
        var crawler = stage.Spawn("Crawler", 4, 6);
        // The left face of the wall is half a square left of its column's centre. Likewise the
        // floor's surface is half a square below the centre of the lowest open row.
        var wallX = stage.Cell(8, 6).X - 0.5f;
        var floorY = stage.Cell(4, 6).Y - 0.5f;
        stage.Host.RunUntil(() => Mathf.RoundToInt(crawler.Transform.EulerAngles.Z) == 90, "the turn up the wall", 10);
        // It stands on the wall face at the corner, half a square off the wall.
        Assert.Equal(wallX - 0.5f, crawler.Transform.Position.X, 1);
        Assert.Equal(floorY, crawler.Transform.Position.Y, 1);
        // The turn halts the crawler, and its speed returns a moment later; the test therefore
        // looks both before and after 0.25 s.
        Assert.Equal(0f, crawler.movementSpeed);
        stage.Seconds(0.25);
        Assert.Equal(crawler.PremovementSpeed, crawler.movementSpeed);

        var topY = stage.Cell(8, 4).Y + 0.5f;
        stage.Host.RunUntil(() => Mathf.RoundToInt(crawler.Transform.EulerAngles.Z) == 0, "the turn onto the wall's top", 10);
        Assert.Equal(topY + 0.5f, crawler.Transform.Position.Y, 1);
        Assert.True(crawler.Transform.Position.X > wallX);
    }

    [Fact]
    public void A_crawler_off_a_quarter_stops_at_walls_and_edges_and_gets_its_speed_back_without_turning()
    {
        using var stage = new MonsterStage();
        stage.Floor(BlockRoom(2));
        var crawler = stage.Spawn("Crawler", 5, 2);
        // At 10 degrees no quarter matches in the turn tables, so the crawler can stop but has no
        // turn to make.
        crawler.Transform.Rotate(10f);
        stage.Host.RunUntil(() => crawler.movementSpeed == 0 && crawler.StatCheck, "the stop at the edge", 10);
        var stopped = crawler.Transform.Position;
        stage.Seconds(0.5);
        Assert.Equal(10f, crawler.Transform.EulerAngles.Z, 3);
        // Its speed comes back 0.2 s after each stop, but with no ground ahead every frame stops it again.
        Assert.Equal(stopped, crawler.Transform.Position);
        // The delayed call that restores the speed is still pending because the crawler keeps
        // stopping at the same edge.
        Assert.True(crawler.IsInvoking(nameof(MonsterScript.MonsterSpeedManage)));
    }

    [Fact]
    public void A_giant_spider_turns_in_place_at_a_wall_and_holds_still_through_its_attack()
    {
        using var stage = new MonsterStage();
        // The wall is the room's rim, one square thick: the spider's look for the end of its ground
        // reaches past it, where the room's unseen outer ground has to answer.
        var plan = stage.Floor(
            "############",
            "#..........#",
            "#..........#",
            "#..........#",
            "#..........#",
            "#S........D#",
            "############");
        var spider = stage.Spawn("GiantSpider", 7, 5);
        // Attacks would halt the spider on its way round, so they stay off until the last part of
        // the test.
        spider.AttackType = false;
        var wallX = stage.Cell(11, 5).X - 0.5f;
        stage.Host.RunUntil(() => Mathf.RoundToInt(spider.Transform.EulerAngles.Z) == 90, "the turn at the wall", 10);
        Assert.Equal(wallX - 0.5f, spider.Transform.Position.X, 1);
        // Up the wall and along the ceiling it stays inside the room.
        var (min, max) = plan.Bounds;
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            stage.Host.Step();
            var p = spider.Transform.Position;
            // Bounds are relative to the floor's origin and include the rim. One square in from
            // either side is the rim's inner face.
            Assert.InRange(p.X - MonsterStage.FloorOrigin.X, min.X + 1, max.X - 1);
            Assert.InRange(p.Y - MonsterStage.FloorOrigin.Y, min.Y + 1, max.Y - 1);
        }
        // After eight seconds it must be upside down on the ceiling, which proves that it turned
        // at the second corner too.
        Assert.Equal(180, Mathf.RoundToInt(spider.Transform.EulerAngles.Z) % 360);

        spider.AttackType = true;
        // An expired countdown together with AttackType makes the next step begin an attack,
        // without waiting for the timer.
        spider.fireCountdown = 0;
        stage.Host.Step();
        var held = spider.Transform.Position;
        stage.Seconds(0.1);
        Assert.False(spider.AttackMotionCheck);
        Assert.Equal(held, spider.Transform.Position);
    }

    /// <summary>Rooms with blocks too small for the giant spider's turn: pillars one square wide, and a thin shelf off the side wall.</summary>
    public static TheoryData<string[], int, int> SmallBlockRooms() => new()
    {
        {
            [
                "##################",
                "#................#",
                "#................#",
                "#................#",
                "#................#",
                "#................#",
                "#................#",
                "#..#..#..#...#...#",
                "#S.#..#..#...#..D#",
                "##################",
            ], 9, 6
        },
        {
            [
                "################",
                "#..............#",
                "#..............#",
                "#............D.#",
                "#..........#####",
                "#..............#",
                "#..............#",
                "#..............#",
                "#..............#",
                "#S.............#",
                "################",
            ], 8, 9
        },
    };

    [Theory]
    [MemberData(nameof(SmallBlockRooms))]
    public void A_giant_spider_round_a_block_too_small_for_its_turn_stays_on_a_face_inside_the_room(string[] rows, int col, int row)
    {
        using var stage = new MonsterStage();
        var plan = stage.Floor(rows);
        var spider = stage.Spawn("GiantSpider", col, row);
        spider.AttackType = false;
        var (min, max) = plan.Bounds;
        // Restricts both overlap queries to the ground layer, so the spider's own collider on
        // another layer cannot answer them.
        var ground = Crownfall.Data.GameLayers.Mask(Crownfall.Data.GameLayers.Ground);
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            stage.Host.Step();
            var p = spider.Transform.Position;
            var at = new Vector2(p.X, p.Y);
            Assert.InRange(p.X - MonsterStage.FloorOrigin.X, min.X + 1, max.X - 1);
            Assert.InRange(p.Y - MonsterStage.FloorOrigin.Y, min.Y + 1, max.Y - 1);
            // Never inside the ground, never hanging in the air: a face is always within reach of its probe.
            Assert.Null(Crownfall.Engine.Physics.Physics2D.OverlapPoint(at, ground, hitTriggers: false));
            // The crawlers rest about half a square from a face, so a radius of 0.6 finds the
            // ground with only a tenth to spare.
            Assert.NotNull(Crownfall.Engine.Physics.Physics2D.OverlapCircle(at, 0.6f, ground));
        }
    }

    /// <summary>
    /// The arguments are the kind, the current quarter, the shift in X and Y, and the turn. A
    /// right-moving crawler on a floor drops by 0.5, from half a square above the floor to its
    /// surface, and turns by 90, which is where the climbing test finds it. The giant spider's
    /// shift is zero because it turns in place.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.SquareMoveRight, 0, -0.4f, -0.5f, 90f)]
    [InlineData(MonsterType.SquareMoveRight, 270, -0.5f, 0.4f, 90f)]
    [InlineData(MonsterType.SquareMoveLeft, 90, 0.5f, 0.4f, -90f)]
    [InlineData(MonsterType.GiantSpider, 180, 0f, 0f, 90f)]
    [InlineData(MonsterType.SendSlime, 90, 0f, 0.25f, 90f)]
    [InlineData(MonsterType.Lava_SpikeBeetle, 270, 0f, -0.15f, 90f)]
    public void Wall_turns_by_kind_and_quarter(MonsterType kind, int r, float x, float y, float turn) =>
        Assert.Equal(new CrawlerTurns.Turn(x, y, turn), CrawlerTurns.AtWall(kind, r));

    /// <summary>
    /// Edge turns go the opposite way from the same kind's wall turns. This lookup also accepts
    /// other spellings of a quarter: 360 counts as 0, −90 as 270, −180 as 180 and −270 as 90.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.SquareMoveRight, 0, 1.2f, -1.25f, -90f)]
    [InlineData(MonsterType.SquareMoveRight, 360, 1.2f, -1.25f, -90f)]
    [InlineData(MonsterType.SquareMoveLeft, -90, -1.25f, 1.2f, 90f)]
    [InlineData(MonsterType.GiantSpider, -180, -2.1f, 2.5f, -90f)]
    [InlineData(MonsterType.SendSlime, -270, 1.5f, 1.65f, -90f)]
    [InlineData(MonsterType.Lava_SpikeBeetle, 270, -1.5f, -1.65f, -90f)]
    public void Edge_turns_by_kind_and_quarter(MonsterType kind, int r, float x, float y, float turn) =>
        Assert.Equal(new CrawlerTurns.Turn(x, y, turn), CrawlerTurns.AtEdge(kind, r));

    /// <summary>
    /// Unlike the edge lookup, this one does not wrap angles: 360 and −90 give null just as 45
    /// does, so a caller must bring the angle to 0, 90, 180 or 270 first.
    /// </summary>
    [Theory]
    [InlineData(360)]
    [InlineData(45)]
    [InlineData(-90)]
    public void No_wall_turn_off_the_four_quarters(int r) => Assert.Null(CrawlerTurns.AtWall(MonsterType.SquareMoveRight, r));
}
