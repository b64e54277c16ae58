/*
 * Builds a small lobby scene by hand, runs the Lobbi controller in it and checks what its
 * operations do to the profile and the screen. Open creates the shell, lets the test change the
 * profile, opens the scene through Build and runs one frame, so the controller starts from the
 * values the test chose. A test then presses one of the operation buttons or calls the controller
 * directly, and reads the result from the profile, the controller's fields or the object tree.
 * Several checks address children by index, so the order in which Build adds nodes is part of the
 * fixture.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Game.Tests.Shell;
using Crownfall.Lobby;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The older lobby controller on a scene of its own: hero browsing, level pips, stat gauges, counters, the slot and settings panels.</summary>
public sealed class LobbiTests
{
    const string Scene = "LobbiFixture";
    /// <summary>
    /// Each string serves twice: as the button's object name, which Press looks up, and as the
    /// operation name handed to OperationBinding.Call. A changed entry must therefore match the
    /// controller and the tests that press it.
    /// </summary>
    static readonly string[] Operations = ["PlusHeroBtn", "MinusHeroBtn", "SlotPanelControl", "EffectSoundMute", "BGMSoundMute", "Test", "StagerInput"];

    /// <summary>Five hero cards with five pips each, four stat rows, four ten-pip gauges, the counters, the slot and settings panels, a button per operation.</summary>
    static void Build()
    {
        SoundObject.Build();
        var canvas = Canvas("Canvas", 0);
        var cards = Node(canvas, "HeroViewport", Top, Vector2.Zero, new Vector2(1000f, 200f));
        for (var h = 0; h < 5; h++)
        {
            var back = Node(Node(cards, $"Card_{h}", Left, new Vector2(h * 200f, 0f), new Vector2(190f, 200f)), "BackGround", Center, Vector2.Zero, new Vector2(190f, 200f));
            back.AddComponent<Image>();
            var pips = Node(back, "Grade_Panel", Bottom, Vector2.Zero, new Vector2(190f, 40f));
            // The mark "On" is the sole child of its pip, so it has index 0, where the On helper
            // looks for it. Five pips at steps of 38 with a width of 36 end at 188 and fit the
            // panel's 190.
            for (var i = 0; i < 5; i++) Node(Node(pips, $"Pip_{i}", Left, new Vector2(i * 38f, 0f), new Vector2(36f, 36f)), "On", Center, Vector2.Zero, new Vector2(30f, 30f));
        }
        Label(canvas, "HeroName_Text", "", Center, new Vector2(0f, 500f), new Vector2(600f, 80f), 50f);
        var stats = Node(canvas, "HeroStats_Panel", Center, new Vector2(0f, 300f), new Vector2(800f, 300f));
        for (var i = 0; i < 4; i++) Label(Node(stats, $"Stat_{i}", Top, new Vector2(0f, -i * 70f), new Vector2(800f, 60f)), "LV_Text", "", Center, Vector2.Zero, new Vector2(300f, 60f), 40f);
        // The order is that of HeroGage's arguments as the stats test passes them: damage, attack
        // speed, range, health.
        string[] gauges = ["AtkGage", "ASPDGage", "RangeGage", "HPGage"];
        for (var g = 0; g < gauges.Length; g++)
        {
            var gauge = Node(canvas, gauges[g], Center, new Vector2(0f, -g * 60f), new Vector2(500f, 50f));
            // Ten pips are the most a gauge can light, so a range of 12 still shows ten.
            for (var i = 0; i < 10; i++) Node(Node(gauge, $"Pip_{i}", Left, new Vector2(i * 50f, 0f), new Vector2(45f, 45f)), "On", Center, Vector2.Zero, new Vector2(40f, 40f));
        }
        Label(canvas, "Key_Text", "", Bottom, new Vector2(-200f, 100f), new Vector2(200f, 60f), 40f);
        Label(canvas, "SlotCoin_Text", "", Bottom, new Vector2(200f, 100f), new Vector2(200f, 60f), 40f);
        var slot = Modal(canvas, "Slot_Panel");
        Node(slot, "Slot_Coin_Btn", Center, Vector2.Zero, new Vector2(200f, 100f));
        var cash = Node(slot, "Slot_Cash_Btn", Center, Vector2.Zero, new Vector2(200f, 100f));
        // The icon must be added before the label: the slot panel test reads the gem count from
        // child 1 of this button.
        Node(cash, "Icon", Center, Vector2.Zero, new Vector2(50f, 50f));
        Label(cash, "Text", "", Center, Vector2.Zero, new Vector2(200f, 100f), 40f);
        Modal(canvas, "Attendance_Panel");
        var window = Node(Modal(canvas, "Preferences_Panel"), "Window", Center, Vector2.Zero, new Vector2(800f, 800f));
        // The background comes first so that Btn_Panel is child 1 of the window, which is how the
        // muting test reaches the four sound buttons.
        Node(window, "BackGround", Center, Vector2.Zero, new Vector2(800f, 800f));
        var buttons = Node(window, "Btn_Panel", Center, Vector2.Zero, new Vector2(800f, 400f));
        foreach (var name in new[] { "Effect_On_Btn", "Effect_Off_Btn", "BGM_On_Btn", "BGM_Off_Btn" }) Node(buttons, name, Center, Vector2.Zero, new Vector2(100f, 100f));

        // The controller object has to exist before the button column, because each binding below
        // takes it as its target.
        var controller = new GameObject(nameof(Lobbi));
        controller.AddComponent<Lobbi>();
        var column = Node(canvas, "Buttons", BottomLeft, Vector2.Zero, new Vector2(200f, 800f));
        for (var i = 0; i < Operations.Length; i++)
            Button(column, Operations[i], "03_UI/00_Common/PanelInner", Bottom, new Vector2(0f, i * 120f), new Vector2(180f, 100f))
                .OnClick.Add(OperationBinding.Call(controller, Operations[i]));
    }

    /// <summary>
    /// Returns the running game with the controller found in the scene. Passing the same prefs
    /// store to two calls imitates a restart, since the second profile is read from what the first
    /// one saved.
    /// </summary>
    static (ShellScenario Game, Lobbi Lobbi) Open(Action<MyObject>? setUp = null, PrefsStore? prefs = null)
    {
        var game = new ShellScenario(prefs);
        // The profile is changed before the scene opens; a change made later would miss the
        // controller's start and first frame.
        setUp?.Invoke(game.Profile);
        game.Open(Scene, Build);
        game.Host.Step();
        return (game, EngineObject.FindFirstObjectByType<Lobbi>()!);
    }

    static void Press(ShellScenario game, string operation) => game.Click("Canvas/Buttons/" + operation);

    /// <summary>
    /// Reads the mark's own active flag, not its visibility, so a hidden parent panel does not make
    /// a lit pip count as dark.
    /// </summary>
    static bool On(List<GameObject> pips, int i) => pips[i].Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>
    /// The first two rows cover the wrap: from hero 4 forward to 0 and from hero 0 back to 4. The
    /// third is a plain step from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(4, "PlusHeroBtn", 0)]
    [InlineData(0, "MinusHeroBtn", 4)]
    [InlineData(2, "PlusHeroBtn", 3)]
    public void The_hero_buttons_step_through_the_five_heroes_round_the_ends(int from, string button, int to)
    {
        var (game, _) = Open(p => p.SelectHero = from);
        Press(game, button);
        game.Host.Step();
        Assert.Equal(to, game.Profile.SelectHero);
        // The array is indexed by hero number and compared letter for letter, so "Wizzard" has to
        // match the text on screen.
        Assert.Equal(new[] { "Knight", "Warrior", "Archer", "Wizzard", "Ninja" }[to], ShellScenario.Find("Canvas/HeroName_Text").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The level index counts the pips that are dark, starting from the left. Level 0 leaves all
    /// five lit; level 3 darkens pips 0, 1 and 2 and leaves 3 and 4 lit.
    /// </summary>
    [Fact]
    public void Each_hero_shows_as_many_pips_without_their_mark_as_its_level_index()
    {
        var (_, lobbi) = Open(p => (p.HeroLv[0], p.HeroLv[3]) = (0, 3));
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(On(lobbi.KnightGrade, i)));
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(i => On(lobbi.WizardGrade, i)));
    }

    [Fact]
    public void The_stats_show_as_whole_numbers_become_the_live_stats_and_light_one_gauge_pip_per_point_begun()
    {
        var (game, lobbi) = Open();
        // The four values cover the gauge's cases: 2.5 lights three pips because a begun point
        // counts, 0.8 lights one, 12 stops at the ten pips there are, and the whole number 4
        // lights exactly four.
        lobbi.HeroGage(2.5f, 0.8f, 12f, 4);
        // 2.5 lies halfway between two whole numbers, so the expected text comes from Formats.F0
        // and not from a literal that would fix the rounding here.
        Assert.Equal(" LV." + Formats.F0(2.5), lobbi.StatsText[0].Content);
        Assert.Equal([" LV.1", " LV.12", " LV.4"], lobbi.StatsText.Skip(1).Select(t => t.Content));
        // The profile receives the unrounded values; rounding concerns the labels alone.
        Assert.Equal((2.5f, 0.8f, 12f, 4), (game.Profile.CurrentDamage, game.Profile.ASPD, game.Profile.Range, game.Profile.maxHp));
        Assert.Equal(3, Enumerable.Range(0, 10).Count(i => On(lobbi.AtkGage, i)));
        Assert.Equal(1, Enumerable.Range(0, 10).Count(i => On(lobbi.ASPDGage, i)));
        Assert.Equal(10, Enumerable.Range(0, 10).Count(i => On(lobbi.RangeGage, i)));
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(i => On(lobbi.HPGage, i)));
    }

    /// <summary>
    /// With no coin the gem button shows and carries the gem count 345; with one coin the coin
    /// button shows in its place.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_slot_panel_offers_the_coin_spin_with_a_coin_and_else_the_gem_spin_with_the_gem_count(int coins, bool coinSpin)
    {
        var (game, lobbi) = Open(p => (p.SlotCoin, p.Gem) = (coins, 345));
        Assert.False(lobbi.SlotPanel!.ActiveSelf);
        // The panel starts closed, so the test opens it itself before running the operation that
        // picks the button.
        lobbi.SlotPanel.SetActive(true);
        Press(game, "SlotPanelControl");
        Assert.Equal((coinSpin, !coinSpin), (lobbi.CoinBtn!.ActiveSelf, lobbi.CashBtn!.ActiveSelf));
        if (!coinSpin) Assert.Equal("345", lobbi.CashBtn.Transform.GetChild(1).GameObject.GetComponent<Text>()!.Content);
        Assert.Equal(Formats.F0(coins), lobbi.SlotCoinText!.Content);
    }

    /// <summary>
    /// Both openings share one store. The flags switch the buttons in the first game, yet the
    /// second game reads them as false, which shows that muting here was not written to the store.
    /// </summary>
    [Fact]
    public void Muting_here_switches_the_settings_buttons_but_lasts_only_until_the_profile_is_read_again()
    {
        var store = new MemoryPrefsStore();
        var (game, lobbi) = Open(prefs: store);
        lobbi.PreferencesWindow!.SetActive(true);
        Press(game, "EffectSoundMute");
        Press(game, "BGMSoundMute");
        game.Host.Step(2);
        var buttons = lobbi.PreferencesWindow.Transform.GetChild(0).GetChild(1);
        // The expected order is on, off, on, off: once muted, the two "On" buttons are hidden and
        // the two "Off" buttons show.
        Assert.Equal([false, true, false, true], new[] { "Effect_On_Btn", "Effect_Off_Btn", "BGM_On_Btn", "BGM_Off_Btn" }.Select(b => buttons.Find(b)!.GameObject.ActiveSelf));

        var (again, _) = Open(prefs: store);
        Assert.Equal((false, false), (again.Profile.muteEffectSound, again.Profile.muteBGM));
    }

    /// <summary>
    /// Id 40 is granted at level 3, while 88 and -1 lie outside the equipment on either side and
    /// must leave both the levels and the used list as they were.
    /// </summary>
    [Theory]
    [InlineData(40, 3, true)]
    [InlineData(88, 3, false)]
    [InlineData(-1, 3, false)]
    public void The_trial_grant_gives_the_equipment_for_the_run_unsaved_and_ignores_ids_outside_the_equipment(int item, int level, bool granted)
    {
        var (game, _) = Open(p => (p.itemNum, p.ItemLv) = (item, level));
        // A copy is needed because the grant writes into the array in place; a kept reference
        // would compare the array with itself.
        var before = (int[])game.Profile.EquipmentAll.Clone();
        Press(game, "Test");
        Assert.Equal(granted ? [item] : [], game.Profile.EquipmentUsed);
        if (granted) Assert.Equal(level, game.Profile.EquipmentAll[item]);
        else Assert.Equal(before, game.Profile.EquipmentAll);
    }

    [Fact]
    public void The_start_goes_straight_to_the_stage_without_the_loading_screen()
    {
        var (game, _) = Open();
        Press(game, "StagerInput");
        // The flag is set by the press itself, while the change of scene is looked for two frames
        // later.
        Assert.True(game.Profile.InGameStart);
        game.Host.Step(2);
        Assert.Equal(GameScenes.Stage, game.Scene);
    }
}
