using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>A pickup that carries no active item lists this id; it is taken off the run's list again.</summary>
    const int NoActiveItemPickup = 1999;

    /// <summary>
    /// The stage's part of the frame step: the skill and equipment modifiers; outside the tutorial,
    /// while rooms are generated, the room's monster scaling, the play time and the clean-up of the
    /// run's item list.
    /// </summary>
    void StageStep()
    {
        SkillCheck();
        EquipmentUse();
        if (Tutorial || !RoomsGenerated()) return;
        ChapterCheck();
        PlayerEquipment.RemoveAll(id => id == NoActiveItemPickup);
    }

    static bool RoomsGenerated() => GameManager.Instance is { } manager && IsShown(manager.RoomManagerObj);

    static bool IsShown(GameObject? panel) => panel.IsAlive() && panel.ActiveInHierarchy;
}
