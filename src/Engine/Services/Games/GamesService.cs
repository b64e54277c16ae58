using System.Text.Json;

namespace Crownfall.Engine.Services.Games;

/// <summary>
/// The local stand-in for the platform's games service: sign-in succeeds as the operating system's user
/// (or fails when the host runs it offline), results arrive on the frame loop, and the achievements
/// screen lists the achievements of <c>Settings/achievements</c>. The sign-in outlives scenes.
/// </summary>
public static class GamesService
{
    public const string AchievementsPath = "Settings/achievements";

    sealed record AchievementJson(string Id, string Name, bool Completed = false);

    static GamesServiceState State => GameLoop.Current.GamesService;

    public static bool IsConfigured => State.Configured;
    public static bool IsActivePlatform => State.Active;
    public static bool DebugLog { get => State.DebugLog; set => State.DebugLog = value; }
    public static bool IsAuthenticated => State.UserName is not null;
    /// <summary>The signed-in user's name, or "" when signed out.</summary>
    public static string UserName => State.UserName ?? "";

    public static void Configure() => State.Configured = true;

    /// <summary>Makes the games service the active social platform.</summary>
    public static void Activate()
    {
        if (!State.Configured) Log.Warning("Games service stand-in: activated before it was configured.");
        State.Active = true;
    }

    /// <summary>Signs in; <paramref name="callback"/> gets the result on a later frame.</summary>
    public static void Authenticate(Action<bool> callback)
    {
        var state = State;
        ServiceDriver.Instance.After(0, () =>
        {
            if (state.Offline)
            {
                callback(false);
                return;
            }
            state.UserName = string.IsNullOrWhiteSpace(Environment.UserName) ? "Player" : Environment.UserName;
            callback(true);
        });
    }

    public static void SignOut() => State.UserName = null;

    public static IReadOnlyList<Achievement> Achievements()
    {
        var text = Resources.Load<TextAsset>(AchievementsPath);
        if (text is null) return [];
        try
        {
            var rows = JsonSerializer.Deserialize<AchievementJson[]>(text.Text, new JsonSerializerOptions { PropertyNameCaseInsensitive = true }) ?? [];
            return [.. rows.Select(r => new Achievement(r.Id, r.Name, r.Completed))];
        }
        catch (JsonException e)
        {
            Log.Error($"{AchievementsPath}.json: {e.Message}");
            return [];
        }
    }

    /// <summary>Delivers the achievement list on a later frame, when signed in.</summary>
    public static void LoadAchievements(Action<IReadOnlyList<Achievement>> callback)
    {
        if (!IsAuthenticated) return;
        var list = Achievements();
        ServiceDriver.Instance.After(0, () => callback(list));
    }

    /// <summary>Opens the achievements screen over the game (only when signed in).</summary>
    public static void ShowAchievementsUI()
    {
        if (IsAuthenticated) AchievementsOverlay.Open(Achievements());
    }
}
