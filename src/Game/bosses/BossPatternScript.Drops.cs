using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The loot a stage boss leaves once: the drop table's Hero columns, at its drop point, in the room.
public sealed partial class BossPatternScript
{
    /// <summary>The drop rule over the Hero columns with the hero's luck, the pickups under the boss's grandparent (the room's monster group); then never again.</summary>
    public void DropItem()
    {
        ItemDropCheck = true;
        if (Stage is not { } stage) return;
        DropRoll.Roll(stage, myChar.Luck, d => (d.HeroMin, d.HeroMax, d.HeroPer), Transform.Parent?.Parent, (DropPos ?? Transform).Position, Transform.Position);
    }
}
