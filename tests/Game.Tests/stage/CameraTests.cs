/*
 * Checks where the stage camera comes to rest and how fast it gets there. HeroAt pins the shown
 * hero to a point, sets the room flags and the time scale, and runs a frame for the camera to
 * react. At time scale 0 the camera jumps straight to its goal, so the box limits can be read
 * after that one frame; at 1 it glides. The caller owns the returned run and must dispose of it.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class CameraTests
{
    /// <summary>The run's shown hero held at a point (its body off), the camera placed, one frame run.</summary>
    static (RoomRun Run, Transform Camera) HeroAt(Vector2 hero, float timeScale, Vector3? camera = null, Action<RoomManager>? kind = null)
    {
        var r = new RoomRun();
        var shown = r.Run.Hero(0);
        // With the body off, physics cannot move the hero from its point.
        shown.GetComponent<Rigidbody2D>()!.Simulated = false;
        // The room flags are set before the first frame, so both frames see the same kind of room.
        kind?.Invoke(r.Rooms);
        Time.TimeScale = timeScale;
        r.Run.Host.Step();
        shown.Transform.Position = new Vector3(hero, 0);
        var view = Camera.Main!.Transform;
        // Placed after the first frame, so that the one frame left starts from exactly this point.
        if (camera is { } c) view.Position = c;
        r.Run.Host.Step();
        return (r, view);
    }

    [Fact]
    public void InASmallRoomTheCameraFollowsTowardsTheHeroOnlyAsFarAsItsBox()
    {
        var (r, camera) = HeroAt(new Vector2(5f, 3f), 0f);
        using (r)
        {
            // The Player object stays at the origin, so a camera that has moved must have followed
            // the shown hero.
            Assert.Equal(Vector3.Zero, GameObject.Find("Player")!.Transform.Position);
            // Standing still: straight to the hero, kept in the box.
            Assert.Equal(new Vector3(1.05f, -0.5f, -10f), camera.Position);

            // With time running, two frames cover only part of the way and 120 bring the camera to
            // the edge of the box, within four decimals.
            Time.TimeScale = 1f;
            camera.Position = new Vector3(0f, -1.1f, -10f);
            r.Run.Host.Step(2);
            Assert.InRange(camera.Position.X, 0.1f, 1.05f);
            r.Run.Host.Step(120);
            Assert.Equal(1.05f, camera.Position.X, 4);
            Assert.Equal(-0.5f, camera.Position.Y, 4);
        }
    }

    [Fact]
    public void ARunningCameraCoversAnEighthOfTheWayEachFrame()
    {
        // The hero stands inside the box, so the limits play no part: an eighth of the way from 0
        // to 0.8 is 0.1.
        var (r, camera) = HeroAt(new Vector2(0.8f, -1f), 1f, new Vector3(0f, -1f, -10f));
        using (r) Assert.Equal(0.1f, camera.Position.X, 4);
    }

    /// <summary>
    /// Heroes on opposite sides give the same camera position, so it does not depend on the hero.
    /// </summary>
    [Theory]
    [InlineData(-4f, 2f)]
    [InlineData(6f, -3f)]
    public void InAShopRoomTheCameraStandsStillBelowTheAnchor(float x, float y)
    {
        var (r, camera) = HeroAt(new Vector2(x, y), 0f, kind: rooms => rooms.EquipmentRoom = true);
        using (r) Assert.Equal(new Vector3(0f, -1.075f, -10f), camera.Position);
    }

    [Theory]
    [InlineData("medium", 2.01f, -0.05f)]
    [InlineData("boss", 2.01f, -0.05f)]
    [InlineData("large", 3.05f, 0.4f)]
    public void TheBoxGrowsWithTheRoom(string room, float maxX, float maxY)
    {
        // The hero at (9, 6) is beyond every box, so the camera stops at the upper right corner
        // and shows its limits.
        var (r, camera) = HeroAt(new Vector2(9f, 6f), 0f, kind: rooms =>
        {
            // A boss room sets the medium flag, so it takes the medium box.
            rooms.MidiumRoom = room is "medium" or "boss";
            rooms.LargeRoom = room == "large";
        });
        using (r) Assert.Equal(new Vector3(maxX, maxY, -10f), camera.Position);
    }

    [Fact]
    public void TheStageCameraShowsWhatTheRoomsAreLaidOutFor()
    {
        using var r = new RoomRun();
        Assert.Equal(StageCamera.OrthographicSize, Camera.Main!.OrthographicSize);
    }
}
