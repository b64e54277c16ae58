using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Game.Tests.Shell;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The lobby scene on a headless game, entered with a profile set up by the test, driven by clicks and keys.</summary>
internal sealed class LobbyScenario
{
    LobbyScenario(ShellScenario game) => Game = game;

    public ShellScenario Game { get; }
    public MyObject Profile => Game.Profile;
    public LobbiManager Lobby => LobbiManager.instance!;
    public string Scene => Game.Scene;

    /// <summary>Opens the lobby (its first frame has run) after <paramref name="setUp"/> has changed the profile.</summary>
    public static LobbyScenario Open(Action<MyObject>? setUp = null, PrefsStore? prefs = null, string? dataDirectory = null)
    {
        var game = new ShellScenario(prefs, dataDirectory: dataDirectory);
        setUp?.Invoke(game.Profile);
        game.Open(GameScenes.Lobby);
        return new LobbyScenario(game);
    }

    public void Step(int frames = 1) => Game.Host.Step(frames);

    /// <summary>Clicks a control by its path below the canvas, then runs a frame.</summary>
    public void Click(string path) => Game.Click("Canvas/" + path);

    /// <summary>Presses and releases a key, then lets a frame pass.</summary>
    public void Key(Key key)
    {
        Game.Host.Input.Tap(key);
        Step(2);
    }

    public static GameObject Find(string path) => ShellScenario.Find(path);

    /// <summary>The object at that path below the canvas, active or not.</summary>
    public static GameObject Part(string path) =>
        ShellScenario.Find("Canvas").Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"No \"{path}\" under the canvas.");

    public static string TextOf(string path) => Part(path).GetComponent<Text>()!.Content;

    public static bool Shown(string path) => Part(path).ActiveInHierarchy;
}
