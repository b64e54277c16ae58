using Crownfall.Engine;
using Crownfall.Engine.Services.Games;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// Activates the games service when created and, on the title only, signs the player in once, showing
/// the user's name. A failed sign-in is only logged: nothing in the game waits for the service.
/// </summary>
public sealed class GamesServiceLogin : Component
{
    /// <summary>Receives the signed-in user's name.</summary>
    public Text? text;

    protected override void Awake()
    {
        GamesServiceManager.Activate();
        Log.Info("no Login");
        if (SceneManager.ActiveSceneName == GameScenes.Title) OnLogin();
    }

    /// <summary>Signs in unless the player already is.</summary>
    public void OnLogin()
    {
        if (GamesService.IsAuthenticated) return;
        GamesService.Authenticate(success =>
        {
            if (!success)
            {
                Log.Info("Fall");
                return;
            }
            Log.Info("Success : " + GamesService.UserName);
            if (text.IsAlive()) text.Content = GamesService.UserName;
        });
    }

    public void OnLogOut()
    {
        if (!GamesService.IsActivePlatform) return;
        GamesService.SignOut();
        Log.Info("Logout");
    }
}
