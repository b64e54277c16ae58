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
        LobbiSceneMain.ComingSoon(canvas, lobby);

        manager.AddComponent(lobby);
    }

    /// <summary>The close control of a panel, at that offset from the window's centre; Esc presses it too.</summary>
    internal static Button Close(GameObject window, GameObject panel, Vector2 position)
    {
        var close = Button(window, "Close_Btn", "03_UI/00_Common/Btn_Close", Center, position, new Vector2(110f, 110f), Key.Escape);
        close.OnClick.Add(OperationBinding.SetActive(panel, false));
        return close;
    }

    /// <summary>Nested nodes filling their parents, one per name; the last is returned.</summary>
    internal static GameObject Chain(GameObject parent, params string[] names)
    {
        var current = parent;
        foreach (var name in names) current = Fill(current, name);
        return current;
    }
}
