using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The stage scene with its room builder idle: it is there (the scene counts its rooms as generated)
/// but, switched off, it builds no room and does no frame step, so the heroes stand on the scene's own
/// floor, time runs from the start and a test's room number stays. For tests of the manager and the hero.
/// </summary>
internal static class RoomlessStage
{
    public static void Build()
    {
        StageScene.Build();
        // Finds by name see only awake objects, so the scene's roots are reached through a probe of the scene.
        var probe = new GameObject("Probe");
        var manager = probe.Scene!.RootObjects.First(o => o.Name == "Manager");
        EngineObject.Destroy(probe);
        manager.Transform.Find("RoomManager")!.GameObject.GetComponent<RoomManager>()!.Enabled = false;
    }
}
