using System.Text.Json;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Lobby;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The lobby on a data directory of its own, with the gacha panel's parts and the shop's purchase events at hand.</summary>
internal sealed class GachaScenario : IDisposable
{
    public const string Panel = "Gacha_Panel";
    public const string Cards = Panel + "/Frame/Card_Panel";
    public const string Products = "CashShopPanel/Scroll View/Viewport/Content/Products/";
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-gacha-").FullName;

    public GachaScenario(Action<MyObject>? setUp = null, PrefsStore? prefs = null) =>
        Game = LobbyScenario.Open(setUp, prefs, dir);

    public LobbyScenario Game { get; }
    public MyObject Profile => Game.Profile;
    public LobbiManager Lobby => Game.Lobby;
    public HeadlessHost Host => Game.Game.Host;

    public void Click(string path) => Game.Click(path);

    public void OpenShop() => Game.Click("SelectBar/ShopClose_Btn");

    public CashShopTemplate Row(int index) => Lobby.CashShopDataMgr.GetTemplate(index)!;

    public static bool Shown(string path) => LobbyScenario.Shown(path);

    /// <summary>The card objects of the result in card order.</summary>
    public GachaCardScript Card(int i) => Lobby.Card[i].GetComponent<GachaCardScript>()!;

    /// <summary>Turns every card with the open-all button and lets the turns end.</summary>
    public void OpenAll()
    {
        Click(Cards + "/AllOpen_Btn");
        Host.RunFor(1.5);
    }

    /// <summary>The "Product_Name" of every purchase event logged so far.</summary>
    public List<string> Purchases() => [.. Events("Shop_Product_Purchase").Select(e => e[0][1].GetString()!)];

    /// <summary>The parameters of every event of that name logged so far, as [name, value] pairs.</summary>
    public List<JsonElement> Events(string name)
    {
        Game.Step();
        var file = Path.Combine(dir, DataDirectory.AnalyticsFile);
        if (!File.Exists(file)) return [];
        return [.. File.ReadAllLines(file)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("name").GetString() == name)
            .Select(e => e.GetProperty("params"))];
    }

    /// <summary>Owned level and spare copies of every item id the profile holds.</summary>
    public static (int Owned, int Spares) Stock(MyObject p) =>
        (p.EquipmentAll.Count(l => l >= 0) + p.ElementStoneAll.Count(l => l >= 0) + p.ActiveitemAll.Count(l => l >= 0),
         p.EquipmentQuantity.Sum() + p.ElementStoneQuantity.Sum() + p.ActiveitemQuantity.Sum());

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
