using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby between runs: the currency bar, the hero cards, the hero carousel with the selected hero's
/// name, stats, description and its buy or upgrade control, the loadout slots and the start buttons, the
/// feature buttons and the bottom bar, and over them every lobby panel, each later in the tree than what
/// it covers. Every object the manager finds by name is active here; the manager hides the panels.
/// </summary>
public static class LobbiScene
{
    public const string Name = "LobbiScene";
    /// <summary>The lobby's own pictures and loops: backdrop, hero stand, shop cat, card turn, slot coin, forge fire.</summary>
    public const string Sheet = "Sprites/UI/Lobby";

    public static void Build()
    {
        ShellUi.Camera();
        SoundObject.Build();
        var manager = new GameObject(nameof(LobbiManager));
        var canvas = Canvas("Canvas", 0);
        var lobby = new LobbiManager();

        LobbiSceneMain.Backdrop(canvas);
        LobbiSceneMain.CurrencyBar(canvas);
        LobbiSceneHeroes.Build(canvas, manager, lobby);
        var start = LobbiSceneMain.StartArea(canvas, manager, lobby);
        LobbiSceneMain.FeatureButtons(canvas, manager);
        LobbiSceneMain.SelectBar(canvas);
        start.OnClick.Add(OperationBinding.SetActive(LobbiSceneChapters.StageSelectPanel(canvas, manager), true));
        LobbiScenePanels.Build(canvas, manager, lobby);
        LobbiSceneGacha.Build(canvas, manager, lobby);
        LobbiSceneMain.ComingSoon(canvas, lobby);
        RewardButtons(canvas);
        LobbiSceneShop.Lay(canvas, manager, lobby);
        LobbiSceneShopInfo.Lay(canvas, manager);
        LobbiSceneSlotMachine.Lay(canvas, lobby);
        LobbiSceneShopBar.Lay(canvas);

        manager.AddComponent(lobby);
    }

    /// <summary>
    /// The lobby's ads manager and the reward buttons in the panels that offer a reward: the forge's time
    /// skip (50), the shop's equipment box (100) and its three free products (200, 201, 202), and the slot
    /// machine's free spin (0).
    /// </summary>
    static void RewardButtons(GameObject canvas)
    {
        var ads = new GameObject(nameof(AdsManager));
        ads.AddComponent<AdsManager>();
        const string products = "CashShopPanel/Scroll View/Viewport/Content/Products/";
        (string Path, int Number, Vector2 Position, string Icon)[] rewards =
        [
            ("BlackSmithPanel/Top_Panel/AD_Timer/TimeAD_Btn", 50, new Vector2(0f, -40f), "03_UI/00_Common/Btn_ArrowRight"),
            (products + "AD_EquipmentBox_Btn", 100, new Vector2(0f, 300f), "03_UI/04_CashShopIcon/0"),
            (products + "AD_ProductPanel/Box_Product_00", 200, new Vector2(-300f, 0f), "03_UI/04_CashShopIcon/Jem"),
            (products + "AD_ProductPanel/Box_Product_01", 201, Vector2.Zero, "03_UI/04_CashShopIcon/Soul"),
            (products + "AD_ProductPanel/Box_Product_02", 202, new Vector2(300f, 0f), "03_UI/04_CashShopIcon/Hero"),
            ("SlotMachine_Panel/Window/RewardSpin_Btn", 0, new Vector2(0f, -350f), "03_UI/10_Currency/SlotCoin"),
        ];
        foreach (var (path, number, position, icon) in rewards)
        {
            var slash = path.LastIndexOf('/');
            var parent = canvas.Transform.Find(path[..slash])!.GameObject;
            var part = parent.Transform.Find(path[(slash + 1)..])?.GameObject ?? Fill(parent, path[(slash + 1)..]);
            ((RectTransform)part.Transform).Place(Center, Center, Center, position, new Vector2(240f, 200f));
            Picture(part, "03_UI/00_Common/PanelInner");
            Picture(part, "Icon", icon, Center, new Vector2(0f, 10f), new Vector2(140f, 140f));
            part.AddComponent<Button>().OnClick.Add(OperationBinding.Call(ads, nameof(AdsManager.RewardVideo), number));
        }
    }

    /// <summary>The close control of a panel, at that offset from the window's centre; Esc presses it too.</summary>
    internal static Button Close(GameObject window, GameObject panel, Vector2 position)
    {
        var close = Button(window, "Close_Btn", "03_UI/00_Common/Btn_Close", Center, position, new Vector2(110f, 110f), Key.Escape);
        close.OnClick.Add(OperationBinding.SetActive(panel, false));
        return close;
    }

    /// <summary>Moves a part made by the panel paths to an anchor point of its parent, at that size.</summary>
    internal static void Place(GameObject obj, Vector2 anchor, Vector2 position, Vector2 size) =>
        ((RectTransform)obj.Transform).Place(anchor, anchor, anchor, position, size);

    /// <summary>Nested nodes filling their parents, one per name; the last is returned.</summary>
    internal static GameObject Chain(GameObject parent, params string[] names)
    {
        var current = parent;
        foreach (var name in names) current = Fill(current, name);
        return current;
    }
}
