using Crownfall.Data;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>The in-run skill levels the hero's weapons read, by <see cref="Data.SkillSlot"/>.</summary>
internal static class InRunSkill
{
    /// <summary>The level held in that slot; 0 without a stage manager or past the end of its list.</summary>
    public static int Level(int slot) =>
        GameManager.Instance is { } manager && slot < manager.PlayerSkill.Count ? manager.PlayerSkill[slot] : 0;
}
