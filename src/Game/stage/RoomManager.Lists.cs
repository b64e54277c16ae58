using Crownfall.Engine;

namespace Crownfall.Stage;

// The per-chapter template lists. A run removes what it draws; a list that runs out is filled again
// from the chapter's full list, so a chapter with too few templates repeats rooms instead of stopping.
public sealed partial class RoomManager
{
    [NonSerialized] readonly Dictionary<(RoomKind, int), List<Template>> fullLists = [];
    [NonSerialized] readonly HashSet<(RoomKind, int)> reportedStandIns = [];

    /// <summary>The lists as the scene set them, before the run draws from them.</summary>
    void KeepFullLists()
    {
        foreach (var kind in RoomCatalog.ChapterKinds)
            for (var chapter = 0; chapter < ListCount(kind); chapter++)
                fullLists[(kind, chapter)] = [.. Working(kind, chapter)];
    }

    /// <summary>
    /// The list to draw a room of the kind from: the chapter's own, filled again when used up. While a
    /// chapter has no templates of the kind at all, it borrows another chapter's (a boss room the
    /// nearest chapter's boss rooms, so a boss room always holds a boss; a final room a medium one
    /// before the first chapter's); the first stand-in is logged.
    /// </summary>
    List<Template>? DrawFrom(RoomKind kind)
    {
        var chapter = myChar.Chapter;
        (RoomKind, int)[] choices = kind switch
        {
            RoomKind.Boss => [.. Enumerable.Range(0, RoomCatalog.Chapters).OrderBy(c => Math.Abs(c - chapter)).ThenBy(c => c).Select(c => (kind, c))],
            RoomKind.Final => [(kind, chapter), (RoomKind.Medium, chapter), (kind, 0), (RoomKind.Medium, 0)],
            _ => [(kind, chapter), (kind, 0)],
        };
        foreach (var (k, c) in choices)
        {
            var list = Working(k, c);
            if (list.Count == 0 && fullLists.TryGetValue((k, c), out var full) && full.Count > 0)
            {
                Log.Info($"{Path}: chapter {c}'s {k} rooms are used up; drawing from all of them again.");
                list.AddRange(full);
            }
            if (list.Count == 0) continue;
            if ((k, c) != (kind, chapter) && reportedStandIns.Add((kind, chapter)))
                Log.Warning($"{Path}: chapter {chapter} has no {kind} rooms yet; room {myChar.Stage} is one of chapter {c}'s {k} rooms.");
            return list;
        }
        Log.Error($"{Path}: no room templates at all for room {myChar.Stage} ({kind}) of chapter {chapter}.");
        return null;
    }

    int ListCount(RoomKind kind) => kind switch
    {
        RoomKind.Small => SmallPositionArrays.Length,
        RoomKind.Medium => MidiumPositionArrays.Length,
        RoomKind.Large => LargePositionArrays.Length,
        RoomKind.Boss => bossPositionArrays.Length,
        _ => FinalBossPositionArrays.Length,
    };

    /// <summary>The list the run draws from; an empty one for a chapter the scene gave none.</summary>
    List<Template> Working(RoomKind kind, int chapter)
    {
        if (chapter < 0 || chapter >= ListCount(kind)) return [];
        return kind switch
        {
            RoomKind.Small => SmallPositionArrays[chapter].StartPosition,
            RoomKind.Medium => MidiumPositionArrays[chapter].StartPosition,
            RoomKind.Large => LargePositionArrays[chapter].StartPosition,
            RoomKind.Boss => bossPositionArrays[chapter].StartPosition,
            _ => FinalBossPositionArrays[chapter].StartPosition,
        };
    }
}
