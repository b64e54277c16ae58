/*
 * Checks signing in to the games service, from the title scene and from a GamesServiceManager
 * placed in a bare scene. Most outcomes show up as log lines, so the class collects the log for
 * the length of a test and counts exact messages in it. A scenario is opened and stepped first,
 * because sign-in happens while frames run; only then are the manager's controls called and the
 * session state read.
 */
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Services.Games;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The title's sign-in, the service's controls and the achievement index by level.</summary>
public sealed class GamesServiceTests : IDisposable
{
    readonly MemoryLogSink log = new();

    public GamesServiceTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    /// <summary>
    /// Two frames are enough for the title's sign-in to finish, whether it succeeds or, when
    /// offline, fails.
    /// </summary>
    static ShellScenario Title(bool offline = false)
    {
        var s = new ShellScenario(offlineGamesService: offline).Open(GameScenes.Title);
        s.Host.Step(2);
        return s;
    }

    /// <summary>
    /// Compares the whole message, so a longer line that merely contains the text is not counted.
    /// </summary>
    int Said(string line) => log.Lines.Count(l => l.Message == line);

    [Fact]
    public void The_title_signs_in_once_shows_the_name_and_a_return_while_signed_in_asks_no_more()
    {
        var s = Title();
        Assert.True(GamesService.IsAuthenticated);
        Assert.Equal(GamesService.UserName, GameObject.Find("Canvas/Player_Name")!.GetComponent<Text>()!.Content);
        Assert.Equal(1, Said("Success : " + GamesService.UserName));

        SceneManager.LoadScene(GameScenes.Lobby);
        s.Host.Step(2);
        SceneManager.LoadScene(GameScenes.Title);
        s.Host.Step(3);
        // Still one success after the return to the title: the session lives on across scenes, so
        // no second sign-in is made.
        Assert.Equal(1, Said("Success : " + GamesService.UserName));
        Assert.Equal(2, Said("no Login"));
    }

    [Fact]
    public void An_offline_sign_in_fails_quietly_and_the_title_still_leads_on()
    {
        var s = Title(offline: true);
        Assert.False(GamesService.IsAuthenticated);
        Assert.Equal(1, Said("Fall"));
        // The failed sign-in leaves the name empty, and no exception may reach the loop.
        Assert.Equal("", GameObject.Find("Canvas/Player_Name")!.GetComponent<Text>()!.Content);
        Assert.Equal(0, s.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_achievements_control_signs_in_first_then_opens_the_screen_and_sign_out_ends_the_session()
    {
        var s = new ShellScenario().Open("Menu", () => new GameObject("Menu"));
        var manager = new GameObject("Games").AddComponent<GamesServiceManager>();
        s.Host.Step();
        Assert.True(GamesService.IsAuthenticated);
        manager.OnGamesServiceLogoutButtonClick();
        Assert.False(GamesService.IsAuthenticated);

        // Signed out, the first request goes into signing in and opens nothing; the request after
        // it, now with a session, opens the screen.
        manager.OnGamesServiceAchievementUI();
        s.Host.Step();
        Assert.Null(GameObject.Find("Achievements"));
        Assert.True(GamesService.IsAuthenticated);
        manager.OnGamesServiceLeaderBoardUI();
        manager.OnGamesServiceAchievementUI();
        // No step is run before this check, so the screen must exist as soon as the call returns.
        Assert.NotNull(GameObject.Find("Achievements"));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    [InlineData(2, null)]
    [InlineData(9, null)]
    [InlineData(10, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(199, 3)]
    [InlineData(200, 4)]
    [InlineData(300, 5)]
    [InlineData(1000, 5)]
    public void A_player_level_picks_its_achievement(int level, int? index) =>
        Assert.Equal(index, GamesServiceManager.AchievementIndex(level));

    [Fact]
    public void The_achievement_check_reads_its_entry_only_when_signed_in()
    {
        var s = new ShellScenario().Open("Menu", () => new GameObject("Menu"));
        var manager = new GameObject("Games").AddComponent<GamesServiceManager>();
        s.Host.Step();
        // Level 9 has no achievement, so nothing is read for it; level 10 picks index 1 and logs
        // level_1.
        manager.AchievementSet(9);
        manager.AchievementSet(10);
        s.Host.Step(2);
        Assert.Equal(1, log.Lines.Count(l => l.Message == "Achievement level_1 completed: False"));
        manager.GamesServiceDeActive();
        manager.AchievementSet(10);
        s.Host.Step(2);
        // The prefix covers any achievement, so a total of one rules out a line for level 9 and
        // one after the sign-out.
        Assert.Equal(1, log.Lines.Count(l => l.Message.StartsWith("Achievement ", StringComparison.Ordinal)));
    }
}
