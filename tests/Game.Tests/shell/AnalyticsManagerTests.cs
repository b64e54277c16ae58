/*
 * Sends analytics events through AnalyticsManager or AnalyticsBoot and reads them back from the
 * file a headless host writes into a temporary folder. Host must run first, because the static
 * manager works against the current game loop; a step then follows the sends before Lines reads
 * the file. Read turns a JSON line into a compact text, so that names, values, value types and
 * parameter order are compared at once. The last test swaps the file for an in-memory service
 * whose dependency check fails.
 */
using System.Text.Json;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The game's analytics events as they reach analytics.jsonl, and the manager's life.</summary>
public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>
    /// A folder per test instance, so the single-line checks do not see events written by another
    /// test.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-events-").FullName;
    readonly MemoryLogSink log = new();

    /// <summary>
    /// The log's sinks are shared by the whole process, which is why Dispose takes this one out
    /// again.
    /// </summary>
    public AnalyticsManagerTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Starts a loop with two small scenes, each marked by its own object, and runs one frame so
    /// that scene A is in place. Scene B serves the tests that change scenes.
    /// </summary>
    HeadlessHost Host()
    {
        var host = new HeadlessHost(dataDirectory: dir);
        host.Loop.RegisterScene("A", () => new GameObject("InA"));
        host.Loop.RegisterScene("B", () => new GameObject("InB"));
        host.Loop.LoadFirstScene("A");
        host.Step();
        return host;
    }

    /// <summary>
    /// Reads the file as it stands now, so events must have been written by a step of the host
    /// first.
    /// </summary>
    string[] Lines() => File.ReadAllLines(Path.Combine(dir, DataDirectory.AnalyticsFile));

    /// <summary>The name and parameters of a line, read back as JSON: "name|p=v|p=v" with strings quoted.</summary>
    static string Read(string line)
    {
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        var parameters = root.GetProperty("params").EnumerateArray()
            .Select(p => $"{p[0].GetString()}={(p[1].ValueKind == JsonValueKind.String ? $"'{p[1].GetString()}'" : p[1].GetInt64().ToString(System.Globalization.CultureInfo.InvariantCulture))}");
        return string.Join("|", [root.GetProperty("name").GetString()!, .. parameters]);
    }

    /// <summary>
    /// The values probe edges: Korean text, a line break inside a name that must not split the
    /// event's line, zero amounts, and 6250000000, which does not fit in 32 bits.
    /// </summary>
    public static TheoryData<Action<AnalyticsManager>, string> Events => new()
    {
        { a => a.FirstOpen(), "first_open" },
        { a => a.LobbyHeroPurchaseUpgrade("Ninja", 0, 150), "Lobby_Hero_Purchase_Upgrade|Hero_Name='Ninja'|Pay_Jewel=0|Pay_Token=150" },
        { a => a.LobbySkinPurchase("검은\n망토"), "Lobby_Skin_Purchase|Skin_Name='검은\n망토'" },
        { a => a.LobbyRoulettePay("RoulletteCoin", 1), "Lobby_Roulette_Pay|Purchase_Method='RoulletteCoin'|Pay_RoulletteCoin=1" },
        { a => a.ForgeItemShorten("화염검", "Jewel", 25), "Forge_Item_Shorten|Item_Name='화염검'|Purchase_Method='Jewel'|Pay_Jewel=25" },
        { a => a.ForgeItemUpgrade("화염검", 3, 40), "Forge_Item_Upgrade|Item_Name='화염검'|Item_Lv=3|Pay_Token=40" },
        { a => a.IngameRetryPurchase("Jewel", 6_250_000_000), "Ingame_Retry_Purchase|Purchase_Method='Jewel'|Pay_Jewel=6250000000" },
        { a => a.IngameTreasureChestOpen("TreasureKey", 0), "Ingame_TreasureChest_Open|Purchase_Method='TreasureKey'|Pay_Jewel=0" },
        { a => a.ResultWatchAD("Clear"), "Result_Watch_AD|Purchase_Method='Clear'" },
        { a => a.ShopProductPurchase("dia_10_Box"), "Shop_Product_Purchase|Product_Name='dia_10_Box'" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEventIsOneLineWithItsParametersInOrder(Action<AnalyticsManager> send, string expected)
    {
        var host = Host();
        send(AnalyticsManager.analyticsManager);
        host.Step();

        var line = Assert.Single(Lines());
        Assert.Equal(expected, Read(line));
        // The time comes first in the line and follows the host's clock, not the machine's, so it
        // can be compared exactly.
        Assert.StartsWith("""{"time":"2025-01-01 12:00:00","name":""", line, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFirstEventMakesEventraWhichOutlivesTheSceneAndEventsKeepTheirOrder()
    {
        var host = Host();
        // Nothing has touched the static manager yet, so its object must not exist; the first
        // access below creates it.
        Assert.Null(GameObject.Find(AnalyticsManager.ObjectName));

        AnalyticsManager.analyticsManager.ResultWatchAD("Fail");
        var manager = AnalyticsManager.analyticsManager;
        // The scene change would destroy an ordinary object, so finding the same manager
        // afterwards shows that it is kept across scenes.
        SceneManager.LoadScene("B");
        host.Step(2);
        AnalyticsManager.analyticsManager.ShopProductPurchase("Slot_1");
        host.Step();

        Assert.Same(manager, AnalyticsManager.analyticsManager);
        Assert.True(GameObject.Find(AnalyticsManager.ObjectName).IsAlive());
        Assert.NotNull(GameObject.Find("InB"));
        Assert.Equal(["Result_Watch_AD|Purchase_Method='Fail'", "Shop_Product_Purchase|Product_Name='Slot_1'"], Lines().Select(Read));
        Assert.Contains((LogLevel.Info, "Eventra 초기화 완료"), log.Lines);
    }

    [Fact]
    public void AManagerInASceneIsFoundAndALaterOneDoesNotReplaceIt()
    {
        // The returned host is not needed, but the call sets up the loop in which the objects
        // below are created.
        Host();
        var inScene = new GameObject("SceneAnalytics").AddComponent<AnalyticsManager>();
        Assert.Same(inScene, AnalyticsManager.analyticsManager);
        // The first manager stays in charge, so references taken earlier remain valid when a
        // second component appears.
        new GameObject("AnotherAnalytics").AddComponent<AnalyticsManager>();
        Assert.Same(inScene, AnalyticsManager.analyticsManager);
    }

    [Fact]
    public void TheBootSendsNumberedStringParametersAndFetchesTheApp()
    {
        var host = Host();
        var boot = new GameObject("Boot").AddComponent<AnalyticsBoot>();
        // The app is fetched only once frames run, so it is still null right after the component
        // is added.
        Assert.Null(boot.App);
        host.Step();
        // Unnamed values get the names param1, param2 and so on, counted from 1; an empty list
        // gives an event without parameters.
        boot.SendAnalyticsEvent("custom", ["a", "b", "c"]);
        boot.SendAnalyticsEvent("bare", []);
        host.Step();

        Assert.NotNull(boot.App);
        Assert.Equal(["custom|param1='a'|param2='b'|param3='c'", "bare"], Lines().Select(Read));
    }

    /// <summary>
    /// Reports its dependencies as unavailable at once, inside the call, and records event names in
    /// memory, so the test needs no frames and no file.
    /// </summary>
    sealed class UnavailableAnalytics : IAnalytics
    {
        public readonly List<string> Events = [];
        public AnalyticsApp DefaultApp { get; } = new("none");
        public void CheckDependencies(Action<AnalyticsStatus> completed) => completed(AnalyticsStatus.Unavailable);
        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(name);
        public void Flush() { }
    }

    [Fact]
    public void AFailedCheckIsLoggedAndEventsAreStillSent()
    {
        var service = new UnavailableAnalytics();
        // The loop is not kept in a variable: constructing it is enough to make its analytics
        // service the one the manager uses.
        _ = new GameLoop(new GameLoopSettings { Clock = new ManualClock(), Analytics = service });

        AnalyticsManager.analyticsManager.FirstOpen();

        Assert.Equal(["Could not resolve all Eventra dependencies: Unavailable"], log.Errors);
        Assert.Equal(["first_open"], service.Events);
    }
}
