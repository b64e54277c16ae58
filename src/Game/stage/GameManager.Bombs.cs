using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Stage;

// The two bombs that held items set down at the hero. A bomb's value at item level k (0..6) is column
// Lv(k + 1) of the item's relic row, which has no Lv0; at another level the bomb keeps its own.
public sealed partial class GameManager
{
    const float BombSeconds = 4f;
    const int FlameBombSlot = 3;
    const int FrozenBombSlot = 4;
    const int MaxBombLevel = 6;

    public Template? FlameBoob;
    public Template? FrozenBoob;

    /// <summary>A flame bomb at the shown hero, its blast's damage by the item's level; gone 4 s later.</summary>
    public void Flame_Boob()
    {
        if (DropBomb(FlameBoob) is { } bomb && BombValue(FlameBombSlot) is { } damage) bomb.Damage = damage;
    }

    /// <summary>A frost bomb at the shown hero, its blast's seconds of slow by the item's level; gone 4 s later.</summary>
    public void Frozen_Boob()
    {
        if (DropBomb(FrozenBoob) is { } bomb && BombValue(FrozenBombSlot) is { } seconds) bomb.SlowTime = seconds;
    }

    BoobScript? DropBomb(Template? template)
    {
        if (template is null || !SelectCharacter.IsAlive()) return null;
        var bomb = template.Instantiate(PlayerObjectManager.Transform, SelectCharacter.Transform.Position, 0f);
        Destroy(bomb, BombSeconds);
        return bomb.GetComponent<BoobScript>();
    }

    float? BombValue(int slot)
    {
        var level = myChar.ActiveitemAll[slot];
        if (level is < 0 or > MaxBombLevel) return null;
        return myChar.AntiqueitemDataMgr.GetTemplate(ItemIds.ActiveBase + slot)?.Lv(level + 1);
    }
}
