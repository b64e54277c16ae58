/*
 * Drives the pause window through simulated key presses and clicks, then reads what its UI nodes
 * show. Open starts a stage run with a chosen item list, taps Escape and checks that the window is
 * up; Select clicks a cell, and TextOf, StatValues and StatLabels read the info side. Those
 * readers go through Node, which looks in the current scene, so a run must be open before they are
 * called. Input takes effect only as the host steps, which is why steps follow the taps and clicks
 * before anything is asserted.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The pause window opened by its key: time held still, the run's item list and the selected entry's info, the sound switches.</summary>
public sealed class PauseWindowTests
{
    const string Window = "PreferencesWindow";
    const string Cells = Window + "/Equipment_ScrollView/Viewport/Content/";
    /// <summary>
    /// The path prefixes end in a slash so that a child name can be appended directly; Window has
    /// none because it is also looked up by itself.
    /// </summary>
    const string Info = Window + "/ItemInfo_Window/";
    const string InfoContent = Info + "Info_Panel/Info_Frame/Scroll View/Viewport/Content/";

    [Fact]
    public void An_empty_list_hides_the_cells_and_the_stats_and_the_first_item_picked_up_brings_them_back()
    {
        // With an empty list no entry can be selected, so the name and grade must be blank rather
        // than left at whatever the scene holds.
        using var run = Open(equipment: []);
        Assert.Equal(0f, Time.TimeScale);
        Assert.All(CellObjects(run), c => Assert.False(c.ActiveSelf));
        Assert.False(Node(Info + "Info_Panel/Info_Frame/Scroll View/Viewport/Content/Status").ActiveSelf);
        Assert.False(run.Manager.PreferencesMorePanel!.ActiveSelf);
        Assert.Equal(("", ""), (TextOf(Info + "Name_Text"), TextOf(Info + "Grade_Text")));

        // A piece of equipment picked up while the window stays open.
        run.Profile.PlayerEquipment.Add(12);
        // The stored level counts from zero and the window shows one more: 10 here reads as Lv.11
        // below.
        run.Profile.EquipmentAll[12] = 10;
        // One frame is enough even though the time scale is 0: the open window follows the list
        // without being closed and reopened.
        run.Host.Step();
        Assert.True(Node(InfoContent + "Status").ActiveSelf);
        Assert.Equal("<color=#FFFFFF>Oak Staff</color>", TextOf(Info + "Name_Text"));
        Assert.Equal("<color=#FFFFFF>Normal</color>", TextOf(Info + "Grade_Text"));
        Assert.Equal("<color=#FFFFFF>Lv.11</color>", TextOf(Info + "Lv_Text"));
        // A stat the staff does not give reads "0". This differs from a stone, whose four values
        // are empty strings.
        Assert.Equal(["9", "0", "4.5", "0"], StatValues());
        Assert.Equal(["Attack", "Attack Speed", "Range", "HP"], StatLabels());
        // Oak staff has no option.
        Assert.Equal("-\n", TextOf(InfoContent + "Info_Text"));
        Assert.True(run.Manager.PreferencesMorePanel!.ActiveSelf);
    }

    [Fact]
    public void Equipment_stones_and_relics_show_names_levels_grades_and_option_lines_and_a_click_selects_an_entry()
    {
        // One entry of each sort. The id picks the level table and the index in it: 38 is used as
        // it stands, 1001 is index 1 of ElementStoneAll and 2000 is index 0 of ActiveitemAll.
        using var run = Open(equipment: [38, 1001, 2000], before: p =>
        {
            p.EquipmentAll[38] = 0;
            p.ElementStoneAll[1] = 0;
            p.ActiveitemAll[0] = 2;
        });
        // The cell objects are fetched once and reused after each selection, so the checks below
        // also rely on the window keeping the same cells when it refreshes.
        var cells = CellObjects(run);
        Assert.Equal([true, true, true], cells.Take(3).Select(c => c.ActiveSelf));
        Assert.All(cells.Skip(3), c => Assert.False(c.ActiveSelf));
        // Each cell's button number equals its place in the list; Select relies on this when it
        // compares the cell with SelectItemNum.
        Assert.Equal([0, 1, 2], cells.Take(3).Select(c => c.GetComponent<SelectNumScript>()!.BtnNum));

        // The crossbow's instant-kill chance reads as a percentage without a plus.
        Assert.Equal("<color=#FDE43C>Crossbow</color>", TextOf(Info + "Name_Text"));
        Assert.Equal("<color=#FDE43C>Rare</color>", TextOf(Info + "Grade_Text"));
        Assert.Equal("<color=#FDE43C>Lv.1</color>", TextOf(Info + "Lv_Text"));
        Assert.Equal(Text(315) + "\n<color=#00FF00>Instant Kill 5%</color>\n", TextOf(InfoContent + "Info_Text"));
        // No cell has been clicked yet: the first entry is selected when the window opens.
        Assert.True(cells[0].Transform.Find("SelectPanel")!.GameObject.ActiveSelf);

        Select(run, 1);
        Assert.Equal("<color=#FFFFFF>Ice Stone</color>", TextOf(Info + "Name_Text"));
        Assert.Equal("<color=#FFFFFF>Lv.1</color>", TextOf(Info + "Lv_Text"));
        Assert.Equal(["", "", "", ""], StatValues());
        // The stone's description and value line are in the player's language, not the table's Korean.
        Assert.Equal("\n" + Text(28) + "\n<color=#00FF00>Duration (s) +1</color>", TextOf(InfoContent + "Description"));
        // The same two lines fill two nodes with the line break in different places: Description
        // starts with one, Info_Text ends with one.
        Assert.Equal(Text(28) + "\n<color=#00FF00>Duration (s) +1</color>\n", TextOf(InfoContent + "Info_Text"));
        Assert.False(cells[0].Transform.Find("SelectPanel")!.GameObject.ActiveSelf);
        Assert.True(cells[1].Transform.Find("SelectPanel")!.GameObject.ActiveSelf);

        // Relic level 2 reads its relic row's third level column.
        Select(run, 2);
        Assert.Equal("<color=#FFFFFF>Whetstone Blade</color>", TextOf(Info + "Name_Text"));
        Assert.Equal("<color=#FFFFFF>Lv.3</color>", TextOf(Info + "Lv_Text"));
        Assert.Equal(Text(10002) + "\n<color=#00FF00>Attack +7%</color>\n", TextOf(InfoContent + "Info_Text"));
        // The icon's sprite name ends in the item id, so this ties cell 2 to relic 2000 and not
        // just to its position.
        Assert.Equal("02_Equipment/Item/2000", Node(Cells + "Cell_2/Equipment").GetComponent<Image>()!.Sprite!.Name);

        // Back on the crossbow, the relic's description does not stay under it.
        Select(run, 0);
        Assert.Equal("", TextOf(InfoContent + "Description"));
        Assert.Equal("<color=#FDE43C>Crossbow</color>", TextOf(Info + "Name_Text"));
    }

    [Fact]
    public void In_Korean_a_stone_keeps_the_active_item_tables_own_description_and_wording()
    {
        // Open sets English first and calls the given action last, so setting the language to 0
        // here wins.
        using var run = Open(equipment: [1001], before: p =>
        {
            p.LanguageNum = 0;
            p.ElementStoneAll[1] = 0;
        });
        Assert.Equal("\n" + run.Profile.ActiveitemDataMgr.GetTemplate(1001)!.KorText + "\n<color=#00FF00>지속 시간(초) +1</color>", TextOf(InfoContent + "Description"));
    }

    [Fact]
    public void A_stone_without_a_description_row_still_shows_its_name_level_and_option_text()
    {
        // The level is stored at index 3 for stone 1003, and 2 reads as Lv.3. The description row
        // is deleted before the window is first opened, so no earlier text can be left in it.
        using var run = Open(equipment: [1003], before: p =>
        {
            p.ElementStoneAll[3] = 2;
            p.ActiveitemDataMgr.DelTItem(p.ActiveitemDataMgr.GetTemplate(1003)!);
        });
        Assert.Equal("<color=#FFFFFF>Nature Stone</color>", TextOf(Info + "Name_Text"));
        Assert.Equal("<color=#FFFFFF>Lv.3</color>", TextOf(Info + "Lv_Text"));
        Assert.Equal("", TextOf(InfoContent + "Description"));
        // A stone's value line comes from its description row alone: without it the line is empty.
        Assert.Equal(Text(30) + "\n<color=#00FF00></color>\n", TextOf(InfoContent + "Info_Text"));
    }

    [Fact]
    public void Closing_lets_time_run_again_and_the_mute_switches_are_still_set_after_a_restart()
    {
        // The store is created outside both runs because it is the only thing that carries the
        // switches from the first to the second.
        var store = new MemoryPrefsStore();
        // The block disposes the first run before the second opens, so the scene lookups further
        // down can find only the restarted one.
        using (var run = Open(equipment: [], prefs: store))
        {
            // The On button is visible while the sound plays; clicking it mutes and puts the Off
            // button in its place.
            Assert.True(Node(Window + "/Btn_Panel/Effect_On_Btn").ActiveSelf);
            Assert.False(Node(Window + "/Btn_Panel/Effect_Off_Btn").ActiveSelf);
            run.Host.Input.Click(Window + "/Btn_Panel/Effect_On_Btn");
            run.Host.Step(2);
            Assert.False(Node(Window + "/Btn_Panel/Effect_On_Btn").ActiveSelf);
            Assert.True(Node(Window + "/Btn_Panel/Effect_Off_Btn").ActiveSelf);
            run.Host.Input.Click(Window + "/Btn_Panel/BGM_On_Btn");
            run.Host.Step(2);
            run.Host.Input.Click(Window + "/Close_Btn");
            run.Host.Step(2);
            Assert.False(run.Manager.PreferencesWindow.ActiveSelf);
            Assert.Equal(1f, Time.TimeScale);
        }
        using var restarted = Open(equipment: [], prefs: store);
        // The flags are checked on the new profile as well as on the buttons, so a window that
        // merely looked right would not pass.
        Assert.True((restarted.Profile.muteEffectSound, restarted.Profile.muteBGM) == (true, true));
        Assert.True(Node(Window + "/Btn_Panel/Effect_Off_Btn").ActiveSelf);
        Assert.True(Node(Window + "/Btn_Panel/BGM_Off_Btn").ActiveSelf);
        Assert.False(Node(Window + "/Btn_Panel/BGM_On_Btn").ActiveSelf);
    }

    [Fact]
    public void The_lobby_button_asks_first_and_yes_leaves_the_run_for_the_lobby_with_no_stun_or_slow_left()
    {
        using var run = new StageRun(p => p.Tutorial = false);
        run.Host.Step();
        // A stun and a slow from the item slot, still running when the run is left.
        foreach (var item in new[] { 3, 6 })
        {
            run.Profile.ActiveItem = item;
            run.Host.Input.Tap(Key.S);
            run.Host.Step(2);
        }
        // Stun and SlowSpeed are 1 when nothing acts on the hero: 0 is a full stun and 0.5 is half
        // speed. Without this check the reset asserted at the end could pass with no effect ever
        // applied.
        Assert.Equal((0f, 0.5f, true), (run.Profile.Stun, run.Profile.SlowSpeed, run.Profile.Slow));
        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        run.Host.Input.Click(Window + "/Lobby_Btn");
        run.Host.Step(2);
        Assert.True(run.Manager.LobbiInfoPanel.ActiveSelf);
        // No must close only the question and leave the stage scene active; the second round then
        // answers Yes.
        run.Host.Input.Click("LobbiInfoPanel/Frame/No_Btn");
        run.Host.Step(2);
        Assert.False(run.Manager.LobbiInfoPanel.ActiveSelf);
        Assert.Equal(GameScenes.Stage, SceneManager.ActiveSceneName);

        run.Host.Input.Click(Window + "/Lobby_Btn");
        run.Host.Step(2);
        run.Host.Input.Click("LobbiInfoPanel/Frame/Yes_Btn");
        // The scene change takes a number of frames that is not fixed here, so the test waits for
        // the lobby by name, for at most 5 seconds.
        run.Host.RunUntil(() => SceneManager.ActiveSceneName == GameScenes.Lobby, "the lobby", 5);
        Assert.Equal((1f, 1f, false), (run.Profile.Stun, run.Profile.SlowSpeed, run.Profile.Slow));
        // Exceptions the loop catches do not fail a test by themselves, so their count is checked
        // after the scene change.
        Assert.Equal(0, run.Host.Loop.IsolatedExceptions);
    }

    /// <summary>A stage run in English with the given run list, the pause window opened by its key.</summary>
    static StageRun Open(List<int> equipment, Action<Crownfall.Data.MyObject>? before = null, PrefsStore? prefs = null)
    {
        // The list is cleared before the given ids go in, so cell numbers match positions in the
        // equipment argument. The action runs last and can override anything set here.
        var run = new StageRun(p =>
        {
            p.Tutorial = false;
            p.LanguageNum = 1;
            p.PlayerEquipment.Clear();
            p.PlayerEquipment.AddRange(equipment);
            before?.Invoke(p);
        }, prefs: prefs);
        run.Host.Step();
        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        // Fails at the opening itself if the key did nothing, instead of later on a missing node.
        Assert.True(run.Manager.PreferencesWindow.ActiveSelf);
        return run;
    }

    static void Select(StageRun run, int cell)
    {
        run.Host.Input.Click(Cells + "Cell_" + cell);
        run.Host.Step(2);
        // Confirms that the click reached the cell, so a later text mismatch points to the info
        // side and not to the input.
        Assert.Equal(cell, run.Manager.SelectItemNum);
    }

    static List<GameObject> CellObjects(StageRun run)
    {
        var content = run.Manager.PreferencesWindow.Transform.Find("Equipment_ScrollView/Viewport/Content")!;
        // Children are taken by index and not by name, so hidden cells are included.
        return [.. Enumerable.Range(0, content.ChildCount).Select(i => content.GetChild(i).GameObject)];
    }

    static string[] StatValues() => [.. new[] { "Atk", "ASPD", "Range", "HP" }.Select(r => TextOf(InfoContent + "Status/" + r + "/Value"))];

    static string[] StatLabels() => [.. new[] { "Atk", "ASPD", "Range", "HP" }.Select(r => TextOf(InfoContent + "Status/" + r + "/Status_Text"))];

    /// <summary>
    /// Column 1 is English, matching the language Open sets. The table belongs to the current
    /// profile, so this works only while a run is open.
    /// </summary>
    static string Text(int id) => Crownfall.Data.MyObject.MyChar.TextDataMgr.GetTemplate(id)!.Text(1);

    /// <summary>
    /// The scene search comes first because it also serves paths outside the window; only a path
    /// that starts with the window's name can fall back to Root.
    /// </summary>
    static GameObject Node(string path) => GameObject.Find(path) ?? Root(path);

    /// <summary>Hidden objects are not found by name: walk down from the window.</summary>
    static GameObject Root(string path)
    {
        var window = GameObject.Find(Window)!;
        // Cuts the window's name and the slash after it: "PreferencesWindow/Close_Btn" becomes
        // "Close_Btn". The window itself must be active, and a wrong path ends in a null reference
        // here.
        return window.Transform.Find(path[(Window.Length + 1)..])!.GameObject;
    }

    static string TextOf(string path) => Node(path).GetComponent<Text>()!.Content;
}
