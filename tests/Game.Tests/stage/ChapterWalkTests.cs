using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// A whole run through a later chapter's shipped rooms: every plain, large and final room is the
/// chapter's own, none comes twice, and no list stands in for another chapter's.
/// </summary>
public sealed class ChapterWalkTests
{
    [Theory]
    [InlineData(2, 30)]
    [InlineData(3, 50)]
    [InlineData(4, 50)]
    [InlineData(5, 30)]
    public void AChaptersRunDrawsOnlyItsOwnRoomsAndNoneTwice(int chapter, int last)
    {
        using var r = new RoomRun(chapter);
        r.StandInBossRooms(chapter);
        var drawn = new List<string> { r.RoomName };
        for (var room = 2; room <= last; room++)
        {
            r.Rooms.NextStage();
            Assert.Equal(room, r.Profile.Stage);
            var kind = RoomManager.KindOf(room, RoomManager.IsHeroChapter(chapter));
            if (kind is RoomKind.Small or RoomKind.Medium or RoomKind.Large or RoomKind.Final) drawn.Add(r.RoomName);
        }
        var own = drawn.Where(n => !n.StartsWith("Rooms_Test_")).ToList();
        Assert.All(own, n => Assert.StartsWith($"Rooms_Chapter{chapter}_", n));
        Assert.Equal(own.Count, own.Distinct().Count());
        Assert.Equal($"Rooms_Chapter{chapter}_Final_01", r.RoomName);
        Assert.DoesNotContain(r.Run.LogLines.Lines, l => l.Message.Contains("has no") || l.Message.Contains("used up"));
        // Every monster and second wave a room names is fielded.
        Assert.DoesNotContain(r.Run.LogLines.Lines, l => l.Message.Contains("no monster template"));
    }
}
