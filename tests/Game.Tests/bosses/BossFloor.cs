using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A final boss made from its room template on a wide test floor, with the shown hero given a body.
/// The profile's throne hero picks the boss's class, as in the throne room.
/// </summary>
internal sealed class BossFloor : IDisposable
{
    public static readonly string[] Floor =
    [
        "##################",
        "#................#",
        "#................#",
        "#................#",
        "#................#",
        "#S..............D#",
        "##################",
    ];

    public BossFloor(Action<MyObject>? before = null, int bossCol = 8, int seed = 3, string[]? floor = null, int bossRow = 5)
    {
        Stage = new MonsterStage(before, seed);
        Stage.Floor(floor ?? Floor);
        var holder = Resources.Load<Template>(FinalBossTemplates.Path)!.Instantiate(Stage.Holder.Transform);
        holder.Transform.LocalPosition = new Vector3(Stage.Cell(bossCol, bossRow), 0);
        Boss = holder.GetComponentInChildren<FinalBossPattern>()!;
        Targeting = Boss.GetComponent<FinalBossTargeting>()!;
    }

    public MonsterStage Stage { get; }
    public FinalBossPattern Boss { get; }
    public FinalBossTargeting Targeting { get; }
    public MyObject Profile => Stage.Profile;

    /// <summary>The shown hero standing on the floor's square.</summary>
    public GameObject HeroAt(int col) => Stage.Hero(Stage.Cell(col, 5));

    public void Dispose() => Stage.Dispose();
}
