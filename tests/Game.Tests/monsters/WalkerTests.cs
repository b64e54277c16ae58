/*
 * Runs monsters on small floors drawn as text and checks how they walk, turn and flip. A test
 * builds a MonsterStage, lays the floor, spawns a monster at a column and row counted from zero at
 * the drawing's top left, then advances the host and reads position, scale, velocity and
 * isRightDir. The stage is disposed when its test ends.
 */
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class WalkerTests
{
    [Fact]
    public void A_left_walker_walks_left_turns_at_the_wall_and_walks_back()
    {
        using var stage = new MonsterStage();
        stage.Floor(
            "##########",
            "#........#",
            "#S......D#",
            "##########");
        var goblin = stage.Spawn("Mushroom", 3, 2);
        // Mushrooms start to the right; this one turns round once it has its speed.
        stage.Host.Step();
        goblin.Flip();
        var startX = goblin.Transform.Position.X;
        stage.Seconds(0.8);
        Assert.True(goblin.isGround);
        Assert.True(goblin.Transform.Position.X < startX - 0.3f, "walking left");
        Assert.False(goblin.isRightDir);

        // Half a unit past column 0 is taken as the wall's inner face; the turn must come 0.3 to
        // 0.7 units from it.
        var wallX = stage.Cell(0, 2).X + 0.5f;
        stage.Host.RunUntil(() => goblin.isRightDir, "the turn at the left wall", 10);
        Assert.InRange(goblin.Transform.Position.X - wallX, 0.3f, 0.7f);
        Assert.True(goblin.Transform.LocalScale.X > 0);
        stage.Seconds(1);
        Assert.True(goblin.GetComponent<Rigidbody2D>()!.Velocity.X > 0, "walking right again");
    }

    [Fact]
    public void A_walker_turns_round_at_the_end_of_its_ledge()
    {
        using var stage = new MonsterStage();
        stage.Floor(
            "##########",
            "#........#",
            "#..####..#",
            "#........#",
            "#S......D#",
            "##########");
        var mushroom = stage.Spawn("Mushroom", 4, 1);
        // The ledge fills columns 3 to 6 of row 2, so its right end lies half a unit past column
        // 6.
        var ledgeEnd = stage.Cell(6, 2).X + 0.5f;
        stage.Host.RunUntil(() => !mushroom.isRightDir, "the turn at the ledge's end", 10);
        Assert.InRange(mushroom.Transform.Position.X, ledgeEnd - 0.7f, ledgeEnd);
        stage.Seconds(3);
        // Three more seconds leave time for a missed turn to show as a fall below the ledge's row.
        Assert.True(mushroom.Transform.Position.Y > stage.Cell(4, 2).Y, "still on the ledge");
    }

    [Fact]
    public void A_left_walker_created_mirrored_moves_right_after_one_flip()
    {
        using var stage = new MonsterStage();
        stage.Floor(
            "##########",
            "#........#",
            "#S......D#",
            "##########");
        var goblin = stage.Spawn("Goblin", 4, 2);
        stage.Seconds(0.5);
        // Unlike the mushroom, the goblin heads left before any flip, so a single one must send it
        // right.
        Assert.True(goblin.GetComponent<Rigidbody2D>()!.Velocity.X < 0);
        goblin.Flip();
        // Flip writes the depth scale as 0.
        Assert.Equal(0f, goblin.Transform.LocalScale.Z);
        stage.Seconds(0.3);
        Assert.True(goblin.GetComponent<Rigidbody2D>()!.Velocity.X > 0);
    }
}
