using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>
/// A reward box on a test floor, created where a box belongs (on the room's picture) and left to fall,
/// with the gifts it pours out recorded with the time each one came out.
/// </summary>
internal sealed class RewardBoxStage : IDisposable
{
    readonly HashSet<GiftBox_ItemScript> seen = [];

    public RewardBoxStage(Action<Crownfall.Data.MyObject>? before = null)
    {
        Stage = new MonsterStage(before);
        Stage.Floor(MonsterStage.OpenFloor);
        var picture = Stage.Room!.Transform.Find("BackGround")!.GetChild(0);
        var made = Resources.Load<Template>(BossGiftBoxTemplates.BoxPath)!.Instantiate(picture, new Vector3(Stage.Cell(8, 2), 0), 0f);
        made.Transform.LocalScale = new Vector3(1, 1, 0);
        Box = made.GetComponent<BossGiftBoxScript>()!;
    }

    public MonsterStage Stage { get; }
    public BossGiftBoxScript Box { get; }
    public List<(ItemType Kind, double At)> Poured { get; } = [];
    /// <summary>When the "Open" clip raised the drop: the first frame with a plan.</summary>
    public double? DroppedAt { get; private set; }

    /// <summary>Sets the drop table's rows to fixed counts (equal bounds), for the group the box reads.</summary>
    public void Counts(int gold, int gems, int hearts, int shields, int heroHearts, int sparks)
    {
        foreach (var (row, count) in new[] { (1, gold), (2, gems), (3, hearts), (4, shields), (7, heroHearts), (6, sparks) })
        {
            var drop = Stage.Manager.DropDataMgr.GetTemplate(row)!;
            drop.GiftMin = drop.GiftMax = drop.HeroMin = drop.HeroMax = count;
        }
    }

    /// <summary>One frame, noting the drop and every gift that has come out.</summary>
    public void Step()
    {
        Stage.Host.Step();
        if (DroppedAt is null && (Box.DropCountCheck > 0 || Box.DropCnt > 0 || Stage.Profile.GiftboxDropCheck)) DroppedAt = Time.ElapsedTime;
        foreach (var gift in Gifts())
            if (seen.Add(gift)) Poured.Add((gift.itemType, Time.ElapsedTime));
    }

    public void RunFor(double seconds)
    {
        var end = Time.ElapsedTime + seconds - 1e-9;
        while (Time.ElapsedTime < end) Step();
    }

    public IEnumerable<GiftBox_ItemScript> Gifts() =>
        Stage.Room!.Transform.Children.Select(c => c.GameObject.GetComponent<GiftBox_ItemScript>()).OfType<GiftBox_ItemScript>();

    /// <summary>Seconds from the drop event to each gift of a kind, in the order they came out.</summary>
    public double[] Delays(ItemType kind) => [.. Poured.Where(p => p.Kind == kind).Select(p => Math.Round(p.At - DroppedAt!.Value, 3))];

    public void Dispose() => Stage.Dispose();
}
