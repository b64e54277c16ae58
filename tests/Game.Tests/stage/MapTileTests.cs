using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class MapTileTests
{
    /// <summary>A hero held inside the pushing square (by a kinematic body, so only the tile moves it).</summary>
    static (Engine.Headless.HeadlessHost Host, GameObject Hero, Vector2 Start) CaughtIn(params string[] rows)
    {
        GameObject hero = null!;
        var start = Vector2.Zero;
        var host = RoomScene.Open(() =>
        {
            var plan = RoomScene.Plan(RoomKind.Small, rows);
            RoomScene.Show(plan);
            var square = Enumerable.Range(0, plan.Height).SelectMany(r => Enumerable.Range(0, plan.Width).Select(c => (c, r)))
                .Single(p => plan[p.c, p.r] == RoomCell.PushWall);
            start = plan.CellCentre(square.c, square.r);
            hero = RoomScene.Hero(start, RigidbodyType2D.Kinematic);
        });
        start = hero.Position2();
        return (host, hero, start);
    }

    [Theory]
    [InlineData("H..P..H", -1)]   // open on both sides: out to the left
    [InlineData("H..PH.H", -1)]   // a wall on the right: out to the left
    [InlineData("H.HP..H", 1)]    // a wall only on the left: out to the right
    [InlineData("H.HPH.H", -1)]   // walls on both sides: to the left
    public void APushingWallMovesTheHeroOutByATenthEachStep(string row, int side)
    {
        var (host, hero, start) = CaughtIn("HHHHHHH", "H.....H", "H.....H", row, "H.....H", "HS..D.H", "HHHHHHH");
        host.Steps(3);
        var moved = hero.Position2() - start;
        // The trigger reports from the second step on: every step 0.1 up and 0.1 sideways.
        Assert.Equal(moved.Y, side * moved.X, 4);
        Assert.True(moved.Y >= 0.2f - 1e-4f, $"moved {moved}");
        Assert.Equal(0f, (moved.Y * 10) % 1, 3);
    }

    [Fact]
    public void ACrumblingStoneWaitsTwoSecondsAndAFlipBackRestoresIt()
    {
        DestroyTile tile = null!;
        var host = RoomScene.Open(() =>
        {
            var stone = new GameObject("Stone");
            var animator = stone.AddComponent<Animator>();
            animator.Controller = new AnimatorController().AddBool("Destroy");
            tile = stone.AddComponent<DestroyTile>();
        });
        var animator = tile.GetComponent<Animator>()!;
        host.RunFor(3);
        Assert.False(animator.GetBool("Destroy"));

        tile.destroyTile();
        host.RunFor(1.9);
        Assert.False(animator.GetBool("Destroy"));
        host.RunFor(0.2);
        Assert.True(animator.GetBool("Destroy"));

        // Twice within 2 s: the flag is back where it was, written 2 s after the second call.
        tile.destroyTile();
        host.RunFor(1);
        tile.destroyTile();
        Assert.True(tile.destroy);
        host.RunFor(1.9);
        Assert.True(animator.GetBool("Destroy"));
        Assert.True(tile.DelayTime > 0);
    }

    /// <summary>A room with one crumbling stone and a hero body standing on it at square (3, 2); the stone's solid box.</summary>
    static (Engine.Headless.HeadlessHost Host, BoxCollider2D Solid, GameObject Hero) StoneRoom(params string[] rows)
    {
        GameObject stone = null!;
        GameObject hero = null!;
        var host = RoomScene.Open(() =>
        {
            var plan = RoomScene.Plan(RoomKind.Small, rows);
            var room = RoomScene.Show(plan);
            stone = room.Transform.Find("Tiles/Crumble")!.GameObject;
            hero = RoomScene.Hero(plan.CellCentre(3, 2));
        });
        return (host, stone.GetComponent<BoxCollider2D>()!, hero);
    }

    [Fact]
    public void AStoneSteppedOnFallsAwayAndComesBack()
    {
        var (host, solid, hero) = StoneRoom("HHHHHHH", "H.....H", "H.....H", "H..~..H", "H.....H", "HS..D.H", "HHHHHHH");
        host.RunFor(1);
        Assert.True(solid.Enabled);
        var standing = hero.Position2().Y;
        // 2 s after the step, the stone cracks through its frames for 0.45 s and is gone.
        host.RunFor(2);
        Assert.False(solid.Enabled);
        Assert.True(hero.Position2().Y < standing - 1, "the hero falls once the stone is gone");
        host.RunFor(2.5);
        Assert.False(solid.Enabled);
        host.RunFor(1.5);
        Assert.True(solid.Enabled);
    }

    [Fact]
    public void AStoneWaitsToComeBackWhileAHeroIsCaughtInItsSquare()
    {
        // Under the stone a trench too low for the hero: fallen in, its head stays in the stone's square.
        var (host, solid, hero) = StoneRoom("HHHHHHH", "H.....H", "HS...DH", "HHH~HHH", "H.....H", "HHHHHHH");
        host.RunFor(3);
        Assert.False(solid.Enabled);
        host.RunFor(6);
        Assert.False(solid.Enabled);
        EngineObject.Destroy(hero);
        host.RunFor(0.5);
        Assert.True(solid.Enabled);
    }
}
