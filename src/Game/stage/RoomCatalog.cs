using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// Where the room templates live below the resource root: "Rooms/Shop" and "Rooms/Relic", shared by
/// every chapter, and "Rooms/Chapter{c}/{Kind}/NAME" for the rooms of chapter c. A chapter's list of a
/// kind is its files in name order, so the first final room is the one named first.
/// </summary>
public static class RoomCatalog
{
    public const string Folder = "Rooms";
    public const string ShopPath = Folder + "/Shop";
    public const string RelicPath = Folder + "/Relic";
    public const int Chapters = 6;
    public const string TutorialFolder = Folder + "/Tutorial";

    /// <summary>The kind each tutorial room is built as, room k for step k: plain rooms, the relic room, the throne room.</summary>
    public static readonly IReadOnlyList<RoomKind> TutorialKinds =
        [RoomKind.Small, RoomKind.Small, RoomKind.Small, RoomKind.Small, RoomKind.Relic, RoomKind.Final];

    public static string TutorialPath(int step) => $"{TutorialFolder}/{step}";

    /// <summary>The kinds that each chapter keeps in lists of its own.</summary>
    public static readonly IReadOnlyList<RoomKind> ChapterKinds = [RoomKind.Small, RoomKind.Medium, RoomKind.Large, RoomKind.Boss, RoomKind.Final];

    public static string ChapterFolder(int chapter, RoomKind kind) => $"{Folder}/Chapter{chapter}/{kind}";

    /// <summary>The resource paths of a chapter's templates of one kind, in name order.</summary>
    public static IReadOnlyList<string> Paths(int chapter, RoomKind kind)
    {
        var folder = ChapterFolder(chapter, kind);
        var directory = Path.Combine(Resources.Root, folder);
        if (!Directory.Exists(directory)) return [];
        return [.. Directory.GetFiles(directory, "*.txt")
            .Select(f => folder + "/" + Path.GetFileNameWithoutExtension(f))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Every template file: the shop, the relic room, then each chapter's lists.</summary>
    public static IEnumerable<(string Path, RoomKind Kind, int? Chapter)> All()
    {
        yield return (ShopPath, RoomKind.Shop, null);
        yield return (RelicPath, RoomKind.Relic, null);
        for (var step = 0; step < TutorialKinds.Count; step++)
            if (File.Exists(Path.Combine(Resources.Root, TutorialPath(step) + ".txt"))) yield return (TutorialPath(step), TutorialKinds[step], null);
        for (var chapter = 0; chapter < Chapters; chapter++)
            foreach (var kind in ChapterKinds)
                foreach (var path in Paths(chapter, kind))
                    yield return (path, kind, chapter);
    }

    /// <summary>Reads and checks one template file; a missing file or a fault in it throws, naming the file.</summary>
    public static RoomPlan Load(string path, RoomKind kind, int? chapter)
    {
        var text = Resources.Load<TextAsset>(path) ?? throw new RoomFormatException($"{path}.txt: the room template is missing");
        return RoomPlanParser.Parse(path, kind, chapter, text.Text);
    }

    /// <summary>
    /// A chapter's templates of one kind as object templates dressed in the chapter's place. A file with
    /// a fault is logged (file, line, column) and left out; the others still make the list.
    /// </summary>
    public static List<Template> Templates(int chapter, RoomKind kind) =>
        [.. Paths(chapter, kind).Select(p => LoadOrLeaveOut(p, kind, chapter)).OfType<RoomPlan>()
            .Select(plan => RoomLoader.TemplateOf(plan, RoomPlaces.OfChapter(chapter)))];

    /// <summary>
    /// The shared shop or relic template, dressed when it is built in the place of the chapter being
    /// played; none when its file has a fault (logged), so those rooms are built empty.
    /// </summary>
    public static Template? Shared(RoomKind kind)
    {
        var path = kind == RoomKind.Shop ? ShopPath : kind == RoomKind.Relic ? RelicPath
            : throw new ArgumentException($"{kind} rooms belong to a chapter.", nameof(kind));
        return LoadOrLeaveOut(path, kind, null) is { } plan
            ? new Template(path, () => RoomLoader.Build(plan, RoomPlaces.OfChapter(MyObject.MyChar.Chapter)))
            : null;
    }

    /// <summary>The tutorial's rooms in step order, dressed as the forest; a room whose file is missing or faulty is logged and the list ends there.</summary>
    public static List<Template> TutorialTemplates()
    {
        var rooms = new List<Template>();
        for (var step = 0; step < TutorialKinds.Count; step++)
        {
            if (LoadOrLeaveOut(TutorialPath(step), TutorialKinds[step], null) is not { } plan) break;
            rooms.Add(RoomLoader.TemplateOf(plan, RoomPlaces.OfChapter(0)));
        }
        return rooms;
    }

    static RoomPlan? LoadOrLeaveOut(string path, RoomKind kind, int? chapter)
    {
        try
        {
            return Load(path, kind, chapter);
        }
        catch (RoomFormatException e)
        {
            Log.Error($"{e.Message}; the room is left out.");
            return null;
        }
    }
}
