using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The tutorial from a fresh profile, played by the keys and the play control.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Room 0 holds exactly four gold: walking over it ends the step whatever gold the run started with,
    /// and a second later the door panel brings room 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void WalkingOverRoomZerosGoldEndsTheFirstStep(int startGold)
    {
        using var run = new StageRun(p => p.Coin = startGold, rooms: true);
        PlayStepZero(run, startGold);
        Assert.Empty(run.LogLines.Errors);
    }

    /// <summary>Room 1 waits for its flyers; until they are in the game the skip panel takes the player to the lobby, the tutorial done.</summary>
    [Fact]
    public void RoomOneWithoutItsFlyersCanBeSkippedToTheLobby()
    {
        using var run = new StageRun(rooms: true);
        PlayStepZero(run, 0);
        run.Host.RunUntil(() => RoomManager.Instance.Tutorial_Map?.Name == RoomCatalog.TutorialPath(1).Replace('/', '_'), "room 1", 5);
        var flyers = RoomManager.Instance.Tutorial_Map!.Transform.Find("Monster")!.ChildCount;
        Assert.Equal(flyers == 0, run.Manager.TutorialSkip_Btn.ActiveSelf);
        if (flyers > 0) return;
        run.Host.RunUntil(() => !run.Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        run.Host.Input.Click("Canvas/Tutorial_SkipPanel");
        run.Host.RunUntil(() => SceneManager.ActiveSceneName == GameScenes.Lobby, "the lobby", 3);
        Assert.False(MyObject.MyChar.Tutorial);
        Assert.Empty(run.LogLines.Errors);
    }

    static void PlayStepZero(StageRun run, int startGold)
    {
        var rooms = RoomManager.Instance;
        Assert.True(run.Profile.Tutorial);
        Assert.Equal(0, run.Profile.TutorialNum);
        Assert.Equal(RoomCatalog.TutorialPath(0).Replace('/', '_'), rooms.Tutorial_Map?.Name);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(run.Manager.Tutorial_Info.ActiveSelf);

        run.Host.RunUntil(() => !rooms.DontTouchBtn_Panel!.ActiveSelf, "the controls to be freed", 3);
        run.Host.Step();
        Assert.True(run.Profile.TouchInfo);
        Assert.True(run.Manager.Tutorial_Mask.ActiveSelf);
        run.Host.Input.Click("Canvas/Play_Panel");
        run.Host.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(rooms.TutoNextMapStartCheck);
        Assert.False(run.Manager.Tutorial_Mask.ActiveSelf);
        run.Host.Input.Press(Key.Right);
        run.Host.RunUntil(() => run.Profile.TutorialNum == 1, "the gold step to end", 15);
        run.Host.Input.Release(Key.Right);
        Assert.Equal(startGold + RoomManager.TutorialGoldGoal, run.Profile.Coin);
        Assert.False(run.Manager.Tutorial_Info.ActiveSelf);

        run.Host.RunUntil(() => run.Manager.DoorPanel.ActiveSelf, "the door panel of step 1", 3);
        Assert.Equal(0, rooms.TutoCheck);
    }
}
