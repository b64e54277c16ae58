namespace Crownfall.Data;

public sealed partial class MyObject
{
    const int FirstStoneId = 1000;
    const int FirstActiveItemId = 2000;

    /// <summary>
    /// Keeps the owned-id lists current: every id whose level is 0 or more joins its list once, at
    /// its sorted place, and stays there.
    /// </summary>
    public void EquipmentCarry()
    {
        AddOwned(EquipmentAll, EquipmentActive, 0);
        AddOwned(ElementStoneAll, ElementStoneActive, FirstStoneId);
        AddOwned(ActiveitemAll, ActiveitemActive, FirstActiveItemId);
    }

    static void AddOwned(int[] levels, List<int> owned, int firstId)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            int id = firstId + i;
            if (levels[i] < 0 || owned.Contains(id)) continue;
            owned.Add(id);
            owned.Sort();
        }
    }
}
