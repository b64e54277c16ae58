using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Stage;

public static partial class RoomLoader
{
    /// <summary>Where a seated figure sits above the throne's floor, and the congratulation points round it.</summary>
    static readonly Vector2 SeatHeight = new(0f, 0.55f);
    static readonly Vector2[] congratulationPoints = [new(-2.5f, 2.5f), new(0f, 3.3f), new(2.5f, 2.5f)];
    static readonly Vector2 SeatArea = new(1.4f, 2f);
    const float SeatedScale = 6f, VacantSize = 0.5f;
    /// <summary>The tutorial's old king is drawn in this look.</summary>
    const string TutorialBossFolder = "Sprites/Bosses/Final/SkeletonKing";

    /// <summary>
    /// "Throne" at its floor: child 0 the seat, whose trigger seats the crowned hero and whose first
    /// child (a glint over the empty seat) is hidden once someone sits; child 1 (hidden) the seated
    /// figures, heroes 0..4 in their worn costume and 5 the tutorial's old king; child 2 the points
    /// where the congratulation effects go off.
    /// </summary>
    static void BuildThrone(GameObject root, Vector2 floor)
    {
        var throne = Point(root, "Throne", floor);
        var seat = Point(throne, "Seat", Vector2.Zero);
        Picture(seat, RoomSheets.Frame(Resources.Load<SpriteSheet>(RoomPlaces.PropSheet)!, "throne"), PropOrder);
        var vacant = Point(seat, "Vacant", SeatHeight + new Vector2(0f, 0.6f));
        var glint = FinalBossTemplates.Frame("Sprites/Pickups/Pickups", "sparkle_0");
        var scale = VacantSize / MathF.Max(glint.WorldSize.X, glint.WorldSize.Y);
        vacant.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Picture(vacant, glint, PropOrder + 1);
        seat.Layer = GameLayers.Trigger;
        var area = seat.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = SeatArea;
        area.Offset = new Vector2(0f, SeatArea.Y / 2);
        seat.AddComponent<RegalonSitCheckScript>();

        var seated = Point(throne, "Seated", SeatHeight);
        var profile = MyObject.MyChar;
        for (var hero = 0; hero < HeroTemplates.Names.Count; hero++)
        {
            var look = hero < profile.EquipmentCostume.Length ? profile.EquipmentCostume[hero] : 0;
            Seated(seated, HeroTemplates.Names[hero], HeroTemplates.Sheet(HeroTemplates.Names[hero], look).Frame("idle_0"));
        }
        Seated(seated, "TutorialBoss", FinalBossTemplates.Frame(TutorialBossFolder, "idle_0"));
        seated.SetActive(false);

        var points = Point(throne, "CongPoints", Vector2.Zero);
        for (var i = 0; i < congratulationPoints.Length; i++) Point(points, "Point" + i, congratulationPoints[i]);
    }

    static void Seated(GameObject holder, string name, Sprite? sprite)
    {
        var figure = Point(holder, name, Vector2.Zero);
        figure.Transform.LocalScale = new Vector3(SeatedScale, SeatedScale, 1f);
        if (sprite is not null) Picture(figure, sprite, PropOrder + 2);
        figure.SetActive(false);
    }
}
