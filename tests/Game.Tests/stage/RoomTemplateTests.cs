using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>Every shipped room template loads, builds and keeps the rules; each chapter has enough of each kind.</summary>
public sealed class RoomTemplateTests
{
    public static TheoryData<string> Templates()
    {
        _ = new HeadlessHost();
        return [.. RoomCatalog.All().Select(t => t.Path)];
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void TemplateKeepsTheRules(string path)
    {
        _ = new HeadlessHost();
        var (_, kind, chapter) = RoomCatalog.All().Single(t => t.Path == path);
        var plan = RoomCatalog.Load(path, kind, chapter);
        var room = RoomLoader.TemplateOf(plan, RoomPlaces.OfChapter(chapter ?? 0)).Instantiate();
        var faults = RoomValidator.Faults(plan, room);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every chapter's crawlers go round their rocks and ledges instead of stopping at a corner.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void CrawlersHaveRocksTheyGoRound(int chapter)
    {
        _ = new HeadlessHost();
        var faults = RoomCatalog.ChapterKinds.SelectMany(kind => RoomCatalog.Paths(chapter, kind)
            .SelectMany(path => RoomValidator.CrawlerBlockFaults(RoomCatalog.Load(path, kind, chapter)))).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A chapter's room is never empty: at least one of its monsters is already made.</summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void ChapterRoomsHoldAMonsterThatExists(string path)
    {
        _ = new HeadlessHost();
        MonsterTemplates.Register();
        Crownfall.Bosses.FinalBossTemplates.Register();
        Crownfall.Bosses.StageBossTemplates.Register();
        var (_, kind, chapter) = RoomCatalog.All().Single(t => t.Path == path);
        if (chapter is null) return;
        var plan = RoomCatalog.Load(path, kind, chapter);
        Assert.Contains(plan.Monsters, m => RoomMonsters.Template(m.Name) is not null);
    }

    public static TheoryData<string> ThroneRooms()
    {
        _ = new HeadlessHost();
        return [.. RoomCatalog.All().Where(t => t.Kind == RoomKind.Final && !t.Path.StartsWith(RoomCatalog.TutorialFolder + "/", StringComparison.Ordinal)).Select(t => t.Path)];
    }

    /// <summary>
    /// The final boss teleports to the slots along the room's side walls and rains arrows from points
    /// under its ceiling: wherever the room stands it, each of them lies inside the room's walls, in open air.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThroneRooms))]
    public void TheFinalBossTeleportsAndRainsOnlyInsideTheRoom(string path)
    {
        _ = new HeadlessHost();
        Crownfall.Bosses.FinalBossTemplates.Register();
        var (_, kind, chapter) = RoomCatalog.All().Single(t => t.Path == path);
        var plan = RoomCatalog.Load(path, kind, chapter);
        var room = RoomLoader.TemplateOf(plan, RoomPlaces.OfChapter(chapter ?? 0)).Instantiate();
        var boss = room.GetComponentInChildren<Crownfall.Bosses.FinalBossPattern>(includeInactive: true);
        Assert.NotNull(boss);
        var points = boss.LSwordParent!.Transform.Children.Concat(boss.RSwordParent!.Transform.Children).Concat(boss.TopArrowPos.Select(p => p.Transform));
        var left = plan.CameraBox.CentreX - plan.Width / 2f;
        foreach (var point in points)
        {
            var at = point.Position - room.Transform.Position;
            var square = new GridPoint((int)MathF.Floor(at.X - left), (int)MathF.Floor(plan.Height / 2f - at.Y));
            Assert.True(square.Col > 0 && square.Row > 0 && square.Col < plan.Width - 1 && square.Row < plan.Height - 1, $"{point.GameObject.Name} at {square} is outside the room's walls");
            Assert.False(plan.IsSolid(square.Col, square.Row), $"{point.GameObject.Name} at {square} is inside the ground");
        }
    }

    /// <summary>A run never uses a template twice, so each list holds at least what one run draws.</summary>
    [Theory]
    [InlineData(0, RoomKind.Small, 18)]
    [InlineData(0, RoomKind.Medium, 10)]
    [InlineData(0, RoomKind.Large, 2)]
    [InlineData(1, RoomKind.Small, 18)]
    [InlineData(1, RoomKind.Medium, 10)]
    [InlineData(1, RoomKind.Large, 2)]
    [InlineData(3, RoomKind.Small, 18)]
    [InlineData(3, RoomKind.Medium, 10)]
    [InlineData(3, RoomKind.Large, 2)]
    [InlineData(3, RoomKind.Final, 1)]
    [InlineData(4, RoomKind.Small, 18)]
    [InlineData(4, RoomKind.Medium, 10)]
    [InlineData(4, RoomKind.Large, 2)]
    [InlineData(4, RoomKind.Final, 1)]
    [InlineData(2, RoomKind.Small, 8)]
    [InlineData(2, RoomKind.Medium, 8)]
    [InlineData(2, RoomKind.Large, 2)]
    [InlineData(2, RoomKind.Final, 1)]
    [InlineData(5, RoomKind.Small, 8)]
    [InlineData(5, RoomKind.Medium, 8)]
    [InlineData(5, RoomKind.Large, 2)]
    [InlineData(5, RoomKind.Final, 1)]
    // Boss rooms: a run meets 4 in a basic chapter and 2 in a hero chapter. The flame boss's and the
    // Yeti King's rooms are in the game; the rooms of the bosses still to come are not yet.
    [InlineData(2, RoomKind.Boss, 1)]
    [InlineData(3, RoomKind.Boss, 3)]
    [InlineData(4, RoomKind.Boss, 4)]
    [InlineData(5, RoomKind.Boss, 2)]
    public void ChapterHoldsEnoughTemplates(int chapter, RoomKind kind, int needed)
    {
        _ = new HeadlessHost();
        Assert.True(RoomCatalog.Paths(chapter, kind).Count >= needed,
            $"chapter {chapter} has {RoomCatalog.Paths(chapter, kind).Count} {kind} templates, a run uses {needed}");
    }

    [Fact]
    public void ShopAndRelicRoomsExistOnce()
    {
        _ = new HeadlessHost();
        Assert.True(File.Exists(Path.Combine(Resources.Root, RoomCatalog.ShopPath + ".txt")));
        Assert.True(File.Exists(Path.Combine(Resources.Root, RoomCatalog.RelicPath + ".txt")));
    }
}
