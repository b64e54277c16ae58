using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>What the stage scene hands its room part: the objects it already built.</summary>
internal sealed record StageRoomParts(
    GameObject Camera, GameObject RoomManager, GameObject Background, GameObject MonsterProjectiles, GameObject PlayerObjects,
    GameObject Canvas, GameObject Manager);
