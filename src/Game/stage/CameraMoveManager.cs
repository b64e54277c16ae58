using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The stage camera: it eases towards the active hero by <see cref="smoothSpeed"/> of the distance
/// each frame, kept inside a box round the hero holder that depends on the kind of room, and jumps
/// straight to the kept position while the game stands still (a room being built, a panel open).
/// </summary>
public sealed class CameraMoveManager : Component, ILateUpdate
{
    public const float Depth = -10f;

    public MyObject myChar = null!;
    public GameObject? tr;
    public Vector3 offset;
    public float smoothSpeed = 0.125f;
    public float AddminX, AddmaxX, AddminY, AddmaxY;
    public float limitMinX, limitMaxX, limitMinY, limitMaxY;
    /// <summary>The kind of a fixed map, used while no rooms are generated: 0 small, 1 medium, 2 large, 3 throne.</summary>
    public int MapCheckNum;

    protected override void Awake() => myChar = MyObject.MyChar;

    public void LateUpdate()
    {
        if (GameManager.Instance is { } manager)
        {
            SetAdditions(BoxFor(manager));
            if (manager.SelectCharacter.IsAlive())
            {
                tr = manager.SelectCharacter;
                var anchor = (manager.Player ?? tr).Transform.Position;
                limitMinX = anchor.X + AddminX;
                limitMaxX = anchor.X + AddmaxX;
                limitMinY = anchor.Y + AddminY;
                limitMaxY = anchor.Y + AddmaxY;
            }
        }
        if (!tr.IsAlive()) return;
        var hero = tr.Transform.Position;
        var camera = Transform.Position;
        var sx = Math.Clamp(hero.X, limitMinX, limitMaxX);
        var sy = Math.Clamp(hero.Y, limitMinY, limitMaxY);
        var x = Math.Clamp(camera.X + (hero.X - camera.X) * smoothSpeed, limitMinX, limitMaxX);
        var y = Math.Clamp(camera.Y + (hero.Y - camera.Y) * smoothSpeed, limitMinY, limitMaxY);
        offset = new Vector3(x, y, camera.Z);
        Transform.Position = Time.TimeScale > 0f ? offset : new Vector3(sx, sy, Depth);
    }

    /// <summary>With generated rooms, by the room's kind; otherwise by <see cref="MapCheckNum"/>.</summary>
    RoomCameraBox BoxFor(GameManager manager)
    {
        if (manager.RoomManagerObj.IsAlive() && manager.RoomManagerObj.ActiveInHierarchy)
        {
            var rooms = RoomManager.Instance;
            if (myChar.Tutorial || rooms.EquipmentRoom || rooms.AntiqueRoom) return RoomCameraBox.Fixed;
            if (rooms.LargeRoom) return RoomCameraBox.Large;
            return rooms.MidiumRoom ? RoomCameraBox.Medium : RoomCameraBox.Small;
        }
        return MapCheckNum switch
        {
            0 => RoomCameraBox.Small,
            1 => RoomCameraBox.Medium,
            2 => RoomCameraBox.Large,
            3 => myChar.RegalonCameraOn ? RoomCameraBox.ThroneWide : RoomCameraBox.Throne,
            _ => RoomCameraBox.Fixed,
        };
    }

    void SetAdditions(RoomCameraBox box) => (AddminX, AddmaxX, AddminY, AddmaxY) = (box.MinX, box.MaxX, box.MinY, box.MaxY);
}
