using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// The one object the game logs its analytics events through, on "Eventra", kept across scene loads.
/// Each operation sends one named event with its parameters in a fixed order; integers go as 64-bit
/// values. The service's dependency check only reports: events are sent whatever it found.
/// </summary>
public sealed class AnalyticsManager : Component
{
    public const string ObjectName = "Eventra";

    static AnalyticsManager? cached;

    /// <summary>The cached manager, else the first in the scene, else a new "Eventra".</summary>
    public static AnalyticsManager analyticsManager
    {
        get
        {
            if (cached.IsAlive()) return cached;
            var found = FindFirstObjectByType<AnalyticsManager>();
            cached = found.IsAlive() ? found : new GameObject(ObjectName).AddComponent<AnalyticsManager>();
            return cached;
        }
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        Analytics.CheckDependencies(status =>
        {
            if (status == AnalyticsStatus.Available) Log.Info("Eventra 초기화 완료");
            else Log.Error($"Could not resolve all Eventra dependencies: {status}");
        });
    }

    static AnalyticsParameter P(string name, string value) => AnalyticsParameter.Of(name, value);

    static AnalyticsParameter P(string name, long value) => AnalyticsParameter.Of(name, value);

    public void FirstOpen() => Analytics.LogEvent("first_open");

    public void LobbyHeroPurchaseUpgrade(string Hero_Name, int Pay_Jewel, int Pay_Token) =>
        Analytics.LogEvent("Lobby_Hero_Purchase_Upgrade", P("Hero_Name", Hero_Name), P("Pay_Jewel", Pay_Jewel), P("Pay_Token", Pay_Token));

    public void LobbySkinPurchase(string Skin_Name) =>
        Analytics.LogEvent("Lobby_Skin_Purchase", P("Skin_Name", Skin_Name));

    public void LobbyRoulettePay(string Purchase_Method, int Pay_RoulletteCoin) =>
        Analytics.LogEvent("Lobby_Roulette_Pay", P("Purchase_Method", Purchase_Method), P("Pay_RoulletteCoin", Pay_RoulletteCoin));

    public void ForgeItemShorten(string Item_Name, string Purchase_Method, int Pay_Jewel) =>
        Analytics.LogEvent("Forge_Item_Shorten", P("Item_Name", Item_Name), P("Purchase_Method", Purchase_Method), P("Pay_Jewel", Pay_Jewel));

    public void ForgeItemUpgrade(string Item_Name, int Item_Lv, int Pay_Token) =>
        Analytics.LogEvent("Forge_Item_Upgrade", P("Item_Name", Item_Name), P("Item_Lv", Item_Lv), P("Pay_Token", Pay_Token));

    /// <summary>The revive's gem price may be a long (it grows as a power of the revive count).</summary>
    public void IngameRetryPurchase(string Purchase_Method, long Pay_Jewel) =>
        Analytics.LogEvent("Ingame_Retry_Purchase", P("Purchase_Method", Purchase_Method), P("Pay_Jewel", Pay_Jewel));

    public void IngameTreasureChestOpen(string Purchase_Method, int Pay_Jewel) =>
        Analytics.LogEvent("Ingame_TreasureChest_Open", P("Purchase_Method", Purchase_Method), P("Pay_Jewel", Pay_Jewel));

    public void ResultWatchAD(string Purchase_Method) =>
        Analytics.LogEvent("Result_Watch_AD", P("Purchase_Method", Purchase_Method));

    public void ShopProductPurchase(string Product_Name) =>
        Analytics.LogEvent("Shop_Product_Purchase", P("Product_Name", Product_Name));
}
