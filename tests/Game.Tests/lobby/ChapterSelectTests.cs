/*
 * Drives the lobby from choosing a chapter to arriving in the stage, mostly with key presses.
 * OpenChapters opens the window, StepCards moves the card list, and Card and the path constant let
 * a test look at the result. The centred card is written straight to the profile's Chapter, but it
 * reaches the saved prefs only when a run starts. The later tests check what a start resets and
 * carries over, and that a refused start changes nothing. Keys need time to take effect, so the
 * helpers run the host after pressing them.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The chapter window, the loadout slots and the start of a run, driven by the lobby's controls and keys.</summary>
public sealed class ChapterSelectTests
{
    const string Window = "StageSelect_Panel";

    /// <summary>Opens the chapter window with Enter (the lobby's start control) and lets its list settle.</summary>
    static LobbyScenario OpenChapters(Action<Crownfall.Data.MyObject>? setUp = null)
    {
        var game = LobbyScenario.Open(setUp);
        game.Key(Key.Enter);
        Assert.True(LobbyScenario.Shown(Window));
        return game;
    }

    /// <summary>
    /// The sign gives the direction and the size gives the number of presses: 2 is Right twice, -1
    /// is Left once, and 0 presses nothing. The half second afterwards lets the list come to rest
    /// before anything is read.
    /// </summary>
    static void StepCards(LobbyScenario game, int by)
    {
        for (var i = 0; i < Math.Abs(by); i++) game.Key(by > 0 ? Key.Right : Key.Left);
        game.Game.Host.RunFor(0.5);
    }

    /// <summary>
    /// The list's children stand in chapter order from 0, so a chapter number is also a child
    /// index.
    /// </summary>
    static Image Card(int c) => LobbyScenario.Part($"{Window}/Stage_Viewport/Stage_List").Transform.GetChild(c).GameObject.GetComponent<Image>()!;

    /// <summary>
    /// An empty name means the text row 9000 + card, so card 2 expects row 9002. A null picture or
    /// lock means that check is skipped, and the reason "9101" is a text row while any other reason
    /// is the literal text.
    /// </summary>
    [Theory]
    [InlineData(1, "Scorched Desert", "03_UI/08_Stage/01.Possible/1", false, true, "")]
    [InlineData(2, "", "03_UI/08_Stage/02.Impossible/2", true, false, "9101")]
    [InlineData(6, "To Be Continued", null, null, false, "New chapters are on their way!")]
    public void The_centred_card_shows_its_name_picture_lock_and_either_the_start_or_the_reason(
        int card, string name, string? picture, bool? locked, bool startShown, string reason)
    {
        // Six flags cover chapters 0 to 5. Flag 1 is set, so card 1 can start; flag 2 is not, so
        // card 2 is locked; card 6 lies past the last flag and is the closing card.
        var game = OpenChapters(p => p.StageClearCheck = [true, true, false, false, false, false]);
        StepCards(game, card - game.Profile.Chapter);
        var p = game.Profile;
        Assert.Equal(card, p.Chapter);

        string Text(int id) => p.TextDataMgr.GetTemplate(id)!.Text(p.LanguageNum);
        Assert.Equal(name == "" ? Text(9000 + card) : name, LobbyScenario.TextOf($"{Window}/StageName/Text"));
        if (picture is not null) Assert.Equal(picture, Card(card).Sprite!.Path);
        if (locked is { } l) Assert.Equal(l, Card(card).Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(startShown, LobbyScenario.Shown($"{Window}/StartBtn"));
        // The start button and the reason share one rule: exactly one of them shows for any card
        // tested here.
        Assert.Equal(!startShown, LobbyScenario.Shown($"{Window}/Impassible_Text"));
        if (!startShown) Assert.Equal(reason == "9101" ? Text(9101) : reason, LobbyScenario.TextOf($"{Window}/Impassible_Text"));
    }

    [Fact]
    public void The_list_opens_on_the_last_started_chapter_and_leaving_it_keeps_the_centred_card_for_this_visit_only()
    {
        var game = OpenChapters(p =>
        {
            p.StageClearCheck = [true, true, true, false, false, false];
            p.Chapter = 1;
        });
        var list = LobbyScenario.Part($"{Window}/Stage_Viewport/Stage_List").GetComponent<SnapScrollList>()!;
        // The list opens at the profile's chapter, 1, while ClearChapter is 3, the number of flags
        // set above.
        Assert.Equal((1, 3, true), (list.SelectedIndex, list.ClearChapter, list.FirstChapterCheck));

        StepCards(game, 1);
        game.Key(Key.Escape);
        Assert.False(LobbyScenario.Shown(Window));
        Assert.Equal(2, game.Profile.Chapter);
        // Browsing changes the profile in memory only. The key is absent from the prefs, so the
        // choice would not outlive this session.
        Assert.False(game.Game.Host.Prefs.HasKey(Crownfall.Data.SecurityPrefs.StoredKey("Chapter")));

        game.Key(Key.Enter);
        Assert.Equal(2, list.SelectedIndex);
    }

    /// <summary>
    /// The packs still unsold lock slots from the end: usable slots are 4 - slotPacks, so 2 leaves
    /// slots 0 and 1, and 0 leaves all four.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, true, false, false })]
    [InlineData(0, new[] { true, true, true, true })]
    public void Usable_slots_show_their_item_and_locked_slots_only_their_lock(int slotPacks, bool[] usable)
    {
        var game = LobbyScenario.Open(p =>
        {
            p.SlotPackCnt = slotPacks;
            p.InventoryItemNum = [5, -1, 12, 30];
        });
        for (var k = 0; k < 4; k++)
        {
            var slot = $"ThroneItem_Panel/Slot_{k}";
            var filled = game.Profile.InventoryItemNum[k] >= 0;
            // The icon needs both an open slot and an item. Slot 1 holds -1, which means empty,
            // and with two packs unsold slots 2 and 3 hold items but show only their lock.
            Assert.Equal(usable[k] && filled, LobbyScenario.Shown(slot + "/Icon"));
            Assert.Equal(!usable[k], LobbyScenario.Shown(slot + "/Lock"));
            Assert.False(LobbyScenario.Shown(slot + "/Select_Img"));
        }
        Assert.Equal("02_Equipment/Equipment/5", LobbyScenario.Part("ThroneItem_Panel/Slot_0/Icon").GetComponent<Image>()!.Sprite!.Path);

        // Pressing a slot opens the equipment window for it and marks it as edited.
        game.Click("ThroneItem_Panel/Slot_1");
        game.Step();
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(k => LobbyScenario.Shown($"ThroneItem_Panel/Slot_{k}/Select_Img")));
    }

    [Fact]
    public void Starting_an_open_chapter_resets_the_run_carries_the_filled_slots_in_order_saves_the_chapter_and_loads_the_stage()
    {
        var game = OpenChapters(p =>
        {
            p.StageClearCheck = [true, true, false, false, false, false];
            // One unsold pack leaves slots 0 to 2 usable, so the item 12 in slot 2 may be carried.
            // The remaining values are leftovers from an earlier run that the start has to deal
            // with.
            p.SlotPackCnt = 1;
            p.InventoryItemNum = [5, -1, 12, -1];
            p.PlayerEquipment = [40];
            p.EquipmentUsed = [99];
            p.Coin = 70;
            p.Stage = 12;
            p.Resurrection = true;
            p.RegalonCameraOn = true;
        });
        StepCards(game, 1);
        Time.TimeScale = 1f;

        game.Key(Key.Enter);
        var p = game.Profile;
        game.Game.Host.RunUntil(() => game.Scene == GameScenes.Loading, "the loading scene", 0.1);
        // The used list is replaced, so 99 is gone, and the empty slot is skipped without leaving
        // a gap.
        Assert.Equal([5, 12], p.EquipmentUsed);
        Assert.Equal([false, false], p.EquipmentUsedTrueCheck);
        // Unlike the used list, this one is added to: 40 stays in front and the carried items
        // follow in slot order.
        Assert.Equal([40, 5, 12], p.PlayerEquipment);
        Assert.Equal((true, 0, 0, 0, false, false, 1), (p.InGameStart, p.Stage, p.SelectedStage, p.Coin, p.Resurrection, p.RegalonCameraOn, p.Gain_Multiple));
        // Starting is what saves the chapter, in contrast to leaving the window with Escape.
        Assert.Equal(1, Crownfall.Data.SecurityPrefs.GetInt("Chapter"));
        Assert.Equal(1f, Time.TimeScale);

        game.Game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage to come in");
        Assert.Equal(1, game.Profile.Chapter);
    }

    [Fact]
    public void A_locked_chapter_shows_no_start_and_Enter_then_starts_nothing()
    {
        var game = OpenChapters();
        StepCards(game, 1);
        Assert.False(LobbyScenario.Shown($"{Window}/StartBtn"));

        // The same key starts a run on an open chapter, so this shows that the lock is respected
        // by the keyboard as well as by the hidden button.
        game.Key(Key.Enter);
        game.Step(3);
        Assert.Equal(GameScenes.Lobby, game.Scene);
        Assert.False(game.Profile.InGameStart);
    }

    /// <summary>
    /// Chapter 1 is locked in a new profile, 6 is just past the last chapter, and -1 is below the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, "이전맵을 클리어하세요")]
    [InlineData(6, null)]
    [InlineData(-1, null)]
    public void The_start_refuses_a_locked_chapter_and_anything_outside_the_chapters_and_changes_nothing(int chapter, string? logged)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var game = LobbyScenario.Open(p => p.InventoryItemNum = [5, -1, -1, -1]);
            game.Profile.Chapter = chapter;
            // Calling the start directly passes by the window and its hidden button, so the
            // method's own checks have to refuse.
            game.Lobby.StageInput();
            game.Step(2);
            Assert.Equal(GameScenes.Lobby, game.Scene);
            // Slot 0 holds item 5, so an empty list shows that the refusal comes before any item
            // is carried over.
            Assert.Empty(game.Profile.EquipmentUsed);
            Assert.Equal(logged is not null, log.Lines.Any(l => l.Message == logged));
        }
        finally
        {
            // Sinks are registered on the shared Log, so this one is removed even when an
            // assertion throws; otherwise it would go on collecting lines from later tests.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void From_the_title_the_keys_choose_the_Warrior_and_the_first_chapter_and_the_run_starts_with_him()
    {
        var game = new Shell.ShellScenario().Open(GameScenes.Title);
        game.Profile.Tutorial = false;
        // The hero starts at 0, so the 1 checked at the end can only come from the Down key.
        game.Profile.SelectHero = 0;
        game.Click("Canvas/VideoPanel/Skip_Btn");
        game.Host.Step();
        game.Click("Canvas/Star_Img");
        game.Host.RunUntil(() => game.Scene == GameScenes.Lobby, "the lobby");

        // Down moves to the next hero, the first Enter opens the chapter window and the second
        // starts the run. The half second after each key lets one step finish before the next is
        // pressed.
        foreach (var key in new[] { Key.Down, Key.Enter, Key.Enter })
        {
            game.Host.Input.Tap(key);
            game.Host.RunFor(0.5);
        }
        game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage");
        Assert.Equal(1, game.Profile.SelectHero);
        Assert.Equal(0, game.Profile.Chapter);
        game.Host.Step(2);
        Assert.Equal("Warrior", Crownfall.Stage.GameManager.Instance!.ClassName);
    }
}
