using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Flyers on a monster stage's test floor, with the path grid laid over that floor.</summary>
internal static class FlyerStage
{
    /// <summary>Lays the path grid over the test floor and scans its walls, as a room's arrival does.</summary>
    public static void ScanFloor(this MonsterStage stage)
    {
        var grid = PathGrid.Graph;
        grid.Center = MonsterStage.FloorOrigin;
        grid.Width = 44;
        grid.Depth = 28;
        grid.NodeSize = 0.5f;
        grid.CollisionDiameter = StageRooms.PathNodeDiameter;
        grid.ObstacleMask = GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround);
        stage.Host.Step();
        PathGrid.Rescan();
    }

    /// <summary>A flyer template made under the holder at a square's centre, as a room places it.</summary>
    public static GameObject SpawnFlyer(this MonsterStage stage, string name, int col, int row)
    {
        var template = Resources.Load<Template>(MonsterTemplates.Folder + name) ?? throw new InvalidOperationException($"No template {name}.");
        var made = template.Instantiate(stage.Holder.Transform);
        made.Transform.LocalPosition = new Vector3(stage.Cell(col, row), 0);
        return made;
    }

    public static AIDestinationSetter Body(this GameObject flyer) => flyer.GetComponent<AIDestinationSetter>()!;

    public static FollowMonster Brain(this GameObject flyer) => flyer.Transform.GetChild(0).GetComponent<FollowMonster>()!;
}
