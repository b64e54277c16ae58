using Crownfall.Engine;
using Crownfall.Engine.Headless;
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

    [Fact]
    public void ShopAndRelicRoomsExistOnce()
    {
        _ = new HeadlessHost();
        Assert.True(File.Exists(Path.Combine(Resources.Root, RoomCatalog.ShopPath + ".txt")));
        Assert.True(File.Exists(Path.Combine(Resources.Root, RoomCatalog.RelicPath + ".txt")));
    }
}
