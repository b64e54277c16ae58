using Crownfall.Engine;

namespace Crownfall.Monsters;

// The trap bugs: walkers that leave something behind when they die, told apart by their shell's tint.
public static partial class MonsterTemplates
{
    /// <summary>The trap bugs' body, shared by the spike trap they leave.</summary>
    public static readonly MonsterShape TrapBugShape = new(0.36f, 0.3f, 0.42f);

    /// <summary>The spikes of the spike bug stay this long.</summary>
    const float SpikeTrapSeconds = 8f;
    /// <summary>The ring bug's body goes while its ring flies.</summary>
    const float RingBugSeconds = 0.5f;
    /// <summary>The unit row of the ring bolts.</summary>
    const int RingBoltRow = 68;

    static readonly Color bombTint = new(1f, 0.72f, 0.6f, 1f);
    static readonly Color ringTint = new(0.7f, 0.8f, 1f, 1f);

    /// <summary>Spike Bug (unit 11): leaves spikes where it dies that hurt with its row's damage at every step onto them.</summary>
    static GameObject TrapBug()
    {
        var (root, destroy) = TrapBugOf("TrapBug", 11, MonsterDestroy.TrapType.InstallationTypeTrap);
        destroy.TrapObject = DeathEffects.SpikeTrap;
        destroy.DestroySecond = SpikeTrapSeconds;
        return root;
    }

    /// <summary>Bomb Bug (unit 10): blows up as it dies, with its row's damage.</summary>
    static GameObject BombBug()
    {
        var (root, destroy) = TrapBugOf("BombBug", 10, MonsterDestroy.TrapType.InstallationTypeTrap);
        destroy.TrapObject = DeathEffects.MonsterBlast;
        destroy.DestroySecond = 1f;
        root.GetComponent<SpriteRenderer>()!.Color = bombTint;
        return root;
    }

    /// <summary>Ring Bug (unit 12): bursts into six ring bolts, none straight up or down.</summary>
    static GameObject RingBug()
    {
        var (root, destroy) = TrapBugOf("RingBug", 12, MonsterDestroy.TrapType.CircleProjectileTrap);
        destroy.TrapObject = BoltTemplates.RingBolt;
        destroy.MonsterIndex = RingBoltRow;
        destroy.DeathEffectPos = MonsterBody.Point(root, "DeathEffectPos", 0f, TrapBugShape.MiddleY);
        destroy.DestroySecond = RingBugSeconds;
        root.GetComponent<SpriteRenderer>()!.Color = ringTint;
        return root;
    }

    static (GameObject Root, MonsterDestroy Destroy) TrapBugOf(string name, int unit, MonsterDestroy.TrapType leaves)
    {
        var sheet = MonsterBody.Sheet("TrapBug");
        var (root, _) = WalkerOf(name, sheet, MonsterType.HorizontalMove, unit, TrapBugShape,
            new MonsterController(sheet, name, slowedByFreeze: false), AttributeType.None);
        var destroy = root.GetComponent<MonsterDestroy>()!;
        destroy.DeathTrap = true;
        destroy.traptypes = leaves;
        return (root, destroy);
    }
}
