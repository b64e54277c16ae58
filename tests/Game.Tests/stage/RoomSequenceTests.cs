/*
 * Walks a run from room to room and checks what the room manager draws, builds and shows on the
 * way. Each test makes its own RoomRun, whose before callback sets profile values such as stage or
 * language ahead of the run, and disposes it at the end. Calling NextStage moves on without
 * playing the room. Frames are stepped only for what they update, such as input, the clear panel
 * and the shop boards. Template lists are replaced or cut after the run has opened, so the opening
 * room has already been drawn from the full ones.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class RoomSequenceTests
{
    [Fact]
    public void TheRunStartsInASmallRoomOneWithTimeStillAndTheSignReadyToShowTwo()
    {
        using var r = new RoomRun();
        Assert.Equal(1, r.Profile.Stage);
        Assert.StartsWith("Rooms_Chapter0_Small_", r.RoomName);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Same(r.Rooms.Stage!.Transform.Find("BackGround")!.GameObject, r.Profile.SelectLocation);
        // The heroes stand at the room's start, the holder at its background.
        var start = r.Rooms.CurrentStage!.Transform.Position;
        // All five heroes are compared, on X only and to three decimals.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(start.X, r.Run.Hero(i).Transform.Position.X, 3));
        Assert.Equal(r.Profile.SelectLocation!.Transform.Position, GameObject.Find("Player")!.Transform.Position);
        // The sign names the room to come, so it reads 2 while Stage is 1.
        Assert.Equal("2", r.Rooms.StageInfo_Sign!.Transform.GetChild(0).GetComponentInChildren<Text>(true)!.Content);
        // The placeholder room of the scene is gone, and a touch off the controls lets time run.
        Assert.Equal(1, r.Rooms.Stage_Parent!.Transform.ChildCount);
        r.Run.Host.Input.Click("Canvas/Play_Panel");
        r.Run.Host.Step(2);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("Enter", 1)]
    [InlineData("a touch on the prompt itself", 0)]
    [InlineData("a touch off the controls", 3)]
    public void WhileTimeStandsStillAPromptSaysHowToGoOnAndGoingOnHidesIt(string how, int language)
    {
        // The language is set before the run is built. The expected text is looked up with the
        // same index, so the cases need no wording of their own.
        using var r = new RoomRun(before: p => p.LanguageNum = language);
        r.Run.Host.Step();
        var prompt = GameObject.Find("Canvas/Play_Panel/Prompt");
        Assert.NotNull(prompt);
        Assert.Equal(r.Profile.TextDataMgr.GetTemplate(12300)!.Text(language), prompt.GetComponentInChildren<Text>()!.Content);

        var input = r.Run.Host.Input;
        if (how == "Enter") input.Tap(Key.Enter);
        else
        {
            // Both points share x 540: y 630 lies on the prompt and y 1300 off the controls. The
            // frame between down and up lets the press be seen before it is released.
            input.PointerDown(how == "a touch off the controls" ? new Vector2(540f, 1300f) : new Vector2(540f, 630f));
            r.Run.Host.Step();
            input.PointerUp();
        }
        r.Run.Host.Step(3);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(prompt.ActiveSelf);
    }

    [Fact]
    public void ARunUsesNoTemplateTwiceAndTheFinalRoomIsTheChaptersFirstEveryRun()
    {
        string? finalOfFirstRun = null;
        // The run is created inside the loop, so the first is disposed before the second opens;
        // only the name of the final room carries over.
        for (var run = 0; run < 2; run++)
        {
            using var r = new RoomRun();
            r.StandInBossRooms(0);
            // Two candidates are offered, so a choice other than the first in the list would show
            // up as FinalB.
            r.Rooms.FinalBossPositionArrays[0].StartPosition = [RoomRun.Room("FinalA", RoomKind.Final), RoomRun.Room("FinalB", RoomKind.Final)];
            var drawn = new List<string> { r.RoomName };
            for (var room = 2; room <= 50; room++)
            {
                r.Rooms.NextStage();
                Assert.Equal(room, r.Profile.Stage);
                var kind = RoomManager.KindOf(room, heroChapter: false);
                var monsters = r.Rooms.Stage!.Transform.Find("Monster")!.GameObject;
                Assert.Equal(kind is not (RoomKind.Shop or RoomKind.Relic), monsters.ActiveSelf);
                // Shop and relic rooms come back several times with one template each, so they are
                // kept out of the list checked for repeats.
                if (kind is RoomKind.Shop or RoomKind.Relic) Assert.Equal(kind == RoomKind.Shop ? "Rooms_Shop" : "Rooms_Relic", r.RoomName);
                else if (kind != RoomKind.Final) drawn.Add(r.RoomName);
            }
            Assert.Equal(drawn.Count, drawn.Distinct().Count());
            // 18 small, 10 medium, 2 large and 4 boss rooms make 34 of the 50; the other 16 are
            // the final room and 15 shop or relic rooms.
            Assert.Equal(18 + 10 + 2 + 4, drawn.Count);
            // The room's name is its template path with the slashes turned into underscores.
            Assert.Equal("Rooms_Test_FinalA", r.RoomName);
            finalOfFirstRun ??= r.RoomName;
            Assert.Equal(finalOfFirstRun, r.RoomName);
        }
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(2, 30)]
    public void PassingTheLastRoomsDoorOpensTheClearPanelAndBuildsNothing(int chapter, int last)
    {
        // Chapter 0 ends at room 50 and chapter 2 at room 30. Starting from the number before the
        // last saves walking through the whole chapter.
        using var r = new RoomRun(chapter, p => p.Stage = last - 1);
        r.Rooms.FinalBossPositionArrays[chapter].StartPosition = [RoomRun.Room("Final", RoomKind.Final)];
        r.Rooms.NextStage();
        Assert.Equal(last, r.Profile.Stage);
        var finalRoom = r.Rooms.Stage;

        // Asked again at the last number, NextStage must leave both the count and the room object
        // as they are.
        r.Rooms.NextStage();
        Assert.Equal(last, r.Profile.Stage);
        Assert.Same(finalRoom, r.Rooms.Stage);
        Assert.True(r.Manager.ClearSkip_Btn.ActiveSelf);
        // The clear panel opens on the next frame, even while time stands still.
        Time.TimeScale = 0f;
        Assert.False(r.Manager.Clear_ResultPanel.ActiveSelf);
        r.Run.Host.Step();
        Assert.True(r.Manager.Clear_ResultPanel.ActiveSelf);
    }

    [Fact]
    public void AnExhaustedListDrawsFromTheChaptersFullListAgain()
    {
        using var r = new RoomRun();
        var names = new List<string>();
        // Rooms 2, 4, 5 and 7 are small; the chapter's list is cut to two templates for this run.
        r.Rooms.SmallPositionArrays[0].StartPosition.RemoveRange(2, r.Rooms.SmallPositionArrays[0].StartPosition.Count - 2);
        for (var room = 2; room <= 7; room++)
        {
            r.Rooms.NextStage();
            // Rooms 3 and 6 are passed through too, but only draws from the small list are
            // recorded.
            if (RoomManager.KindOf(room, false) == RoomKind.Small) names.Add(r.RoomName);
        }
        // Four draws from two templates: the third finds the list empty, so reaching four names
        // shows that it was filled again, and the log line says so.
        Assert.Equal(4, names.Count);
        Assert.Contains(r.Run.LogLines.Lines, l => l.Message.Contains("Small rooms are used up"));
    }

    [Fact]
    public void TheShopRoomShowsThePriceDisplayAndSetsItsBoards()
    {
        // The offer pools are handed over on the run's first frame, so the shop is the room after that.
        using var r = new RoomRun(before: p => p.Stage = 1);
        // NextStage adds one to Stage: the run opened in room 2, and this call leads to room 3, a
        // shop.
        r.Rooms.NextStage();
        Assert.Equal(3, r.Profile.Stage);
        Assert.True(r.Manager.StoreUI.ActiveSelf);
        Assert.All(r.Rooms.ShopCostboard, Assert.True);
        // The boards follow these flags frame by frame: clearing flag 1 hides only the second
        // board, and only after the next step.
        r.Rooms.ShopCostboard[1] = false;
        r.Run.Host.Step();
        Assert.Equal([true, false, true, true], r.Rooms.ShopBoard.Take(4).Select(b => b!.ActiveSelf));
        // Leaving the shop must hide the price display again, without a frame in between.
        r.Rooms.NextStage();
        Assert.False(r.Manager.StoreUI.ActiveSelf);
    }
}
