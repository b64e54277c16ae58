using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// Each hero, with the keyboard on the stage's controls, in a room built by the room loader: it runs to
/// a wall, jumps twice, slides down, climbs the wall by wall jumps onto the ledge and walks into the open
/// exit door, which opens the door panel with time stopped.
/// </summary>
public sealed class RoomClimbTests
{
    // Three squares of wall between the floor and the ledge with the door.
    static readonly string[] Rows =
    [
        "HHHHHHHHHHHH",
        "H..........H",
        "H..........H",
        "H..........H",
        "H..........H",
        "H......D...H",
        "H....#######",
        "H....#.....H",
        "H.S..#.....H",
        "############",
        "############",
    ];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(4, 1)]
    public void A_walking_hero_climbs_to_the_door_by_its_jumps_and_wall_jumps(int hero, int costume)
    {
        using var s = new HeroStage(hero, p => p.EquipmentCostume[hero] = costume);
        var room = RoomLoader.TemplateOf(Stage.RoomScene.Plan(RoomKind.Small, Rows), RoomPlaces.Forest)
            .Instantiate(null, new Vector3(40f, 0f, 0f), 0f);
        room.SetActive(true);
        var door = room.Transform.Find("Door")!.GetChild(0).GameObject;
        door.SetActive(true);
        door.GetComponent<Animator>()!.Enabled = true;
        s.Object.Transform.Position = room.Transform.Find("StartPostion")!.Position;
        s.Step(20);

        var (jumps, slid, wallJumps, pressedAt) = (0, false, 0, -10);
        var hero0 = s.Hero;
        var body = s.Object.GetComponent<Rigidbody2D>()!;
        s.Run.Host.Input.Press(Key.Right);
        s.Run.Host.RunUntil(() =>
        {
            slid |= hero0.isWallSliding && body.Velocity.Y < 0;
            var frame = Time.FrameCount;
            if (frame - pressedAt < 3) return s.Manager.DoorPanel.ActiveSelf;
            var wallJump = hero0.isTouchingWall && !hero0.isGrounded && body.Velocity.Y < 0 && slid;
            var firstJumps = hero0.isTouchingWall && (hero0.isGrounded || (jumps == 1 && body.Velocity.Y <= 0.5f));
            if (wallJump || (firstJumps && !slid))
            {
                if (wallJump) wallJumps++;
                else if (!hero0.isGrounded) jumps++;
                else jumps = 1;
                s.Run.Host.Input.Tap(Key.Space);
                pressedAt = frame;
            }
            return s.Manager.DoorPanel.ActiveSelf;
        }, "the door panel", 20);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(2, jumps);
        Assert.True(slid);
        Assert.InRange(wallJumps, 1, 8);
        Assert.Equal($"Sprites/Heroes/{HeroTemplates.Names[hero]}/{costume}", s.Object.GetComponent<SpriteRenderer>()!.Sprite!.Path);
    }
}
