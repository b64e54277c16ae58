namespace Crownfall.Data;

public sealed partial class MyObject
{
    const int MaxItemLevel = 10;

    /// <summary>
    /// Applies each piece of equipment in use once per run: its stats at the level it has now and its
    /// three options into the stage manager's skill counters. Nothing is ever taken back; the run
    /// reset empties the lists.
    /// </summary>
    public void EquipmentUse()
    {
        if (StageSkills() is not { } skills) return;

        for (int i = 0; i < EquipmentUsedTrueCheck.Count && i < EquipmentUsed.Count; i++)
        {
            if (EquipmentUsedTrueCheck[i]) continue;
            EquipmentUsedTrueCheck[i] = true;

            int id = EquipmentUsed[i];
            if (RowOrReport(itemDataMgr, id, "equipment in use") is not { } item) continue;
            int level = id >= 0 && id < EquipmentAll.Length ? EquipmentAll[id] : -1;
            if (level is >= 0 and <= MaxItemLevel)
            {
                int hp = item.HP(level);
                maxHp += hp;
                currentHp += hp;
                Range += item.Range(level);
                CurrentDamage += item.Atk(level);
                ASPD += item.ASPD(level);
            }
            // Options count whatever the level.
            RaiseSkill(skills, item.Option1, id);
            RaiseSkill(skills, item.Option2, id);
            RaiseSkill(skills, item.Option3, id);
        }
    }

    void RaiseSkill(List<int> skills, int option, int itemId)
    {
        if (RowOrReport(skillDataMgr, option, $"option of equipment {itemId}") is not { } skill) return;
        if (skill.CodeIndex >= 0 && skill.CodeIndex < skills.Count) skills[skill.CodeIndex] += skill.Lv;
        else ReportOnce($"Skill row {option} raises counter {skill.CodeIndex}, which the stage manager does not hold");
    }
}
