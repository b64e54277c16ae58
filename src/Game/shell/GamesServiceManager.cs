using Crownfall.Engine;
using Crownfall.Engine.Services.Games;

namespace Crownfall.Shell;

/// <summary>
/// The games service's operations for the menus' controls: activation with sign-in, the achievements
/// screen, sign-out, and the achievement check by player level. Every request while signed out turns
/// into a sign-in; the sign-in state belongs to the service and outlives scenes.
/// </summary>
public sealed class GamesServiceManager : Component
{
    protected override void Awake() => StartGamesServiceActivate();

    /// <summary>The default configuration, the debug log, and the service as the active social platform.</summary>
    public static void Activate()
    {
        GamesService.Configure();
        GamesService.DebugLog = true;
        GamesService.Activate();
    }

    public void StartGamesServiceActivate()
    {
        Activate();
        SignIn();
    }

    public void LigIne() => StartGamesServiceActivate();

    public void OnGamesServiceAchievementUI()
    {
        if (GamesService.IsAuthenticated) GamesService.ShowAchievementsUI();
        else SignIn();
    }

    /// <summary>There is no leaderboard screen: the control only signs in when needed.</summary>
    public void OnGamesServiceLeaderBoardUI()
    {
        if (!GamesService.IsAuthenticated) SignIn();
    }

    public void GamesServiceReActive() => SignIn();

    public void OnGamesServiceLogoutButtonClick() => GamesServiceDeActive();

    public void GamesServiceDeActive()
    {
        if (GamesService.IsActivePlatform) GamesService.SignOut();
    }

    /// <summary>The achievement of a player level: 1, 10, 50, 100, 200 and 300 are indexes 0 to 5; levels between check nothing.</summary>
    public void AchievementSet(int level)
    {
        if (AchievementIndex(level) is { } index) AchievementCheck(index);
    }

    public static int? AchievementIndex(int level) => level switch
    {
        >= 300 => 5,
        >= 200 => 4,
        >= 100 => 3,
        >= 50 => 2,
        >= 10 => 1,
        1 => 0,
        _ => null,
    };

    public void DragonAchievementSet(int num) => AchievementCheck(num);

    /// <summary>When signed in, reads whether achievement <paramref name="num"/> of the service's list is completed; nothing is reported back.</summary>
    public void AchievementCheck(int num)
    {
        if (!GamesService.IsAuthenticated) return;
        GamesService.LoadAchievements(list =>
        {
            if (num >= 0 && num < list.Count) Log.Debug($"Achievement {list[num].Id} completed: {list[num].Completed}");
        });
    }

    /// <summary>The sign-in's result is not used: the game never waits for the service.</summary>
    static void SignIn() => GamesService.Authenticate(static _ => { });
}
