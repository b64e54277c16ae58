using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>A pickup that carries no active item lists this id; it is taken off the run's list again.</summary>
    const int NoActiveItemPickup = 1999;
    const int FirstRelicId = 2000;
    const int LastRelicId = 2011;

    /// <summary>
    /// The stage's part of the frame step: the skill and equipment modifiers, the rooms' offer pools
    /// once per run; outside the tutorial,
    /// while rooms are generated, the room's monster scaling, the play time and the clean-up of the
    /// run's item list.
    /// </summary>
    void StageStep()
    {
        SkillCheck();
        EquipmentUse();
        if (!ItemOwnCheck) HandOverOfferPools();
        if (Tutorial || !RoomsGenerated()) return;
        ChapterCheck();
        PlayerEquipment.RemoveAll(id => id == NoActiveItemPickup);
    }

    /// <summary>
    /// The owned equipment and the relics 2000..2011 become the rooms' offer pools, each only when
    /// empty. Marked done even when the rooms are not generated, so such a run hands nothing over.
    /// </summary>
    void HandOverOfferPools()
    {
        if (RoomsGenerated())
        {
            var rooms = RoomManager.Instance;
            if (rooms.CarryEquipment.Count == 0) rooms.CarryEquipment.AddRange(EquipmentActive);
            if (rooms.CarryAntique.Count == 0)
            {
                for (int id = FirstRelicId; id <= LastRelicId; id++) rooms.CarryAntique.Add(id);
            }
        }
        ItemOwnCheck = true;
    }

    static bool RoomsGenerated() => GameManager.Instance is { } manager && IsShown(manager.RoomManagerObj);

    static bool IsShown(GameObject? panel) => panel.IsAlive() && panel.ActiveInHierarchy;
}
