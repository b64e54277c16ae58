using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Bosses;

// The animation-event handlers every kind of stage boss uses.
public sealed partial class BossPatternScript
{
    const int BossRoar = 27;

    /// <summary>The whole boss group goes after <paramref name="TimeCnt"/> s.</summary>
    public void BossDestroySec(float TimeCnt)
    {
        if (Transform.Parent is { } group) Destroy(group.GameObject, TimeCnt);
    }

    public void BossSound() => SoundManager.Instance?.PlaySfx(BossRoar, 1f);

    public void SFXBossSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    /// <summary>The boss takes the warning sprite's colour, fully opaque.</summary>
    public void WarrningCheck()
    {
        if (_sprite is null || !EmergencyCheck.IsAlive() || EmergencyCheck.GetComponent<SpriteRenderer>() is not { } warning) return;
        _sprite.Color = warning.Color with { A = 1f };
    }
}
