using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// Heroes in costumes, with the keyboard or the mouse on the stage's controls, in a room built by the room loader: it runs to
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
    [InlineData(0, 0, false)]
    [InlineData(1, 3, false)]
    [InlineData(2, 5, false)]
    [InlineData(4, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(2, 4, true)]
    public void A_walking_hero_climbs_to_the_door_by_its_jumps_and_wall_jumps(int hero, int costume, bool mouse)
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

        var input = s.Run.Host.Input;
        var controls = (Right: CenterOf(s.Manager.Right_Btn), Jump: CenterOf(s.Manager.Jump_Btn));
        var (jumps, slid, wallJumps, busyUntil) = (0, false, 0, 0);
        var h = s.Hero;
        var body = s.Object.GetComponent<Rigidbody2D>()!;
        HoldRight();
        s.Run.Host.RunUntil(() =>
        {
            slid |= h.isWallSliding && body.Velocity.Y < 0;
            var frame = Time.FrameCount;
            if (frame < busyUntil) return s.Manager.DoorPanel.ActiveSelf;
            if (mouse && frame == busyUntil) HoldRight();
            var wallJump = h.isTouchingWall && !h.isGrounded && body.Velocity.Y < 0 && slid;
            var firstJumps = h.isTouchingWall && (h.isGrounded || (jumps == 1 && body.Velocity.Y <= 0.5f));
            if (wallJump || (firstJumps && !slid))
            {
                if (wallJump) wallJumps++;
                else if (!h.isGrounded) jumps++;
                else jumps = 1;
                busyUntil = TapJump(frame);
            }
            return s.Manager.DoorPanel.ActiveSelf;
        }, "the door panel", 20);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(2, jumps);
        Assert.True(slid);
        Assert.InRange(wallJumps, 1, 10);
        Assert.Equal($"Sprites/Heroes/{HeroTemplates.Names[hero]}/{costume}", s.Object.GetComponent<SpriteRenderer>()!.Sprite!.Path);

        // The keyboard holds the move key while it taps jump; the one mouse pointer lets go of the move
        // button, presses jump, lets go and goes back to the move button.
        void HoldRight()
        {
            if (mouse) input.PointerDown(controls.Right);
            else input.Press(Key.Right);
        }

        int TapJump(int frame)
        {
            if (!mouse)
            {
                input.Tap(Key.Space);
                return frame + 3;
            }
            input.PointerUp();
            s.Step();
            input.PointerDown(controls.Jump);
            s.Step();
            input.PointerUp();
            return frame + 3;
        }
    }

    static Vector2 CenterOf(GameObject control)
    {
        var rt = (RectTransform)control.Transform;
        var canvas = control.GetComponent<Graphic>()!.Canvas!;
        return Vector2.Transform(rt.Rect.Center, canvas.ToCanvas(rt));
    }

    /// <summary>
    /// In the desert's trench under its crumbling stones, squeezed along under the floor beside them once the
    /// stones are back, the hero still jumps up through that floor.
    /// </summary>
    [Fact]
    public void A_hero_under_the_floor_of_the_desert_trench_jumps_back_up()
    {
        using var s = new HeroStage();
        var plan = RoomCatalog.Load("Rooms/Chapter1/Small/18", RoomKind.Small, 1);
        var room = RoomLoader.TemplateOf(plan, RoomPlaces.OfChapter(1)).Instantiate(null, new Vector3(40f, 0f, 0f), 0f);
        room.SetActive(true);
        var under = plan.CellFloor(new GridPoint(2, 10));
        s.Object.Transform.Position = room.Transform.Position + new Vector3(under.X, under.Y + 0.52f, 0f);
        s.Step(20);

        var input = s.Run.Host.Input;
        input.Tap(Key.Space);
        s.Run.Host.RunFor(0.3);
        input.Tap(Key.Space);
        s.Run.Host.RunFor(1.5);
        var floorTop = room.Transform.Position.Y + plan.CellFloor(new GridPoint(2, 8)).Y;
        Assert.True(s.Object.Transform.Position.Y > floorTop, $"the hero stays under the floor, at y {s.Object.Transform.Position.Y:0.00}");
    }
}
