/*
 * Drives the stage manager one frame at a time and reads the result back from the scene as texts,
 * active children and flags. Values needed on the first frame go into the callback given to
 * StageRun; later ones are written to the profile and followed by a step. Because the checks run
 * in a fixed order within a frame, a check can read what a later one only changes afterwards, so
 * some results appear a frame late and the tests count frames exactly. The helpers at the end turn
 * a HUD object into its text or into the indexes of its active children.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The stage manager's frame step: its order, the HUD texts and displays, the shown hero and the class flags.</summary>
public sealed class FrameStepTests
{
    [Fact]
    public void The_checks_run_in_the_fixed_order()
    {
        // The comparison covers order and length, so a check that is added, removed or moved has
        // to be changed here too. The order carries meaning: the tests below rely on values being
        // read before a later check replaces them.
        string[] order =
        [
            "CharacterChoice", "PlayerHPControl", "PlayerShieldControl", "CurrencyControl", "ActiveItemDisplayCheck",
            "ElementItemDisplayCheck", "SeasonalShieldCheck", "LoadingPanelCheck", "PanelOn", "PreferencesWindowCheck",
            "PauseBtnCheck", "ResultPanelControl", "GiftBoxWindowCheck", "Tutorial_InfoText", "GiftBoxUI_TextCheck",
            "TextCheck", "LobbiInfoCheck", "BossUIControl",
        ];
        Assert.Equal(order, GameManager.FrameChecks.Select(c => c.Name));
    }

    [Fact]
    public void The_shown_hero_is_taken_before_the_hero_display_so_it_names_the_selected_hero_from_the_second_frame()
    {
        using var run = new StageRun(p => p.SelectHero = 2);
        var m = run.Manager;
        // Frame 1: the checks saw the hero the scene showed, then the display switched to the selected one.
        Assert.Equal("SwordMan", m.ClassName);
        Assert.True(run.Profile.SwordMan);
        // Within the same frame the figure is already the selected hero 2, while the class name
        // and flag still describe the hero seen at the frame's start. Anything that reads both on
        // the first frame gets two different heroes.
        Assert.Equal([false, false, true, false, false], Enumerable.Range(0, 5).Select(i => run.Hero(i).ActiveSelf));

        run.Host.Step();
        Assert.Equal("Archer", m.ClassName);
        Assert.Same(run.Hero(2), m.SelectCharacter);
        // The flags are rewritten as a set: SwordMan, true a frame ago, has to be off again once
        // Archer is on.
        Assert.Equal((false, false, true, false, false), (run.Profile.SwordMan, run.Profile.Warrior, run.Profile.Archer, run.Profile.Wizard, run.Profile.Ninja));
    }

    [Fact]
    public void A_fallen_hero_stays_shown_and_a_finished_run_hides_every_hero()
    {
        using var run = new StageRun(p => p.SelectHero = 4);
        // The hero shown on the first frame starts at full hit points on the next.
        run.Host.Step();
        // With no hit points left the display ignores the new selection, so hero 4 stays visible
        // although SelectHero now says 1.
        run.Profile.currentHp = 0;
        run.Profile.SelectHero = 1;
        run.Host.Step();
        Assert.True(run.Hero(4).ActiveSelf);
        Assert.False(run.Hero(1).ActiveSelf);

        // The hero sits on the throne of the room: the class flags clear and the seated figure shows.
        var room = new GameObject("Room");
        // SelectLocation is a sibling of the throne, not its parent, so the two are linked only
        // through the room that holds both.
        run.Profile.SelectLocation = Child(room, "BackGround");
        var throne = Child(room, "Throne");
        var empty = Child(Child(throne, "Seat"), "Empty");
        var seated = Child(throne, "Seated");
        seated.SetActive(false);
        // The figures start active, so the step has to switch off five of the six. The one left is
        // index 1, the value of SelectHero, and not hero 4, who was on screen until now.
        for (var i = 0; i < 6; i++) Child(seated, $"Hero_{i}");
        // Above zero again, so the rule for a fallen hero no longer applies and Finished alone
        // decides what is shown.
        run.Profile.currentHp = 10;
        run.Profile.Finished = true;
        run.Host.Step();
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(run.Hero(i).ActiveSelf));
        Assert.Equal((false, false, false, false, false), (run.Profile.SwordMan, run.Profile.Warrior, run.Profile.Archer, run.Profile.Wizard, run.Profile.Ninja));
        Assert.False(empty.ActiveSelf);
        Assert.True(seated.ActiveSelf);
        Assert.Equal([1], ShownChildren(seated));
    }

    /// <summary>
    /// A new child goes to the end of its parent's list, so the order of the calls sets the indexes
    /// that ShownChildren reports.
    /// </summary>
    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    /// <summary>
    /// Only the upper end is limited: 1200 of 1000 becomes 1000, while -5 stays -5 and is shown
    /// with its sign.
    /// </summary>
    [Theory]
    [InlineData(1200, 1000, 1000, "1000/1000")]
    [InlineData(1000, 1000, 1000, "1000/1000")]
    [InlineData(700, 1000, 700, "700/1000")]
    [InlineData(-5, 300, -5, "-5/300")]
    public void Hit_points_are_capped_at_the_maximum_and_shown_as_x_of_y(int current, int max, int capped, string shown)
    {
        using var run = new StageRun();
        run.Profile.currentHp = current;
        run.Profile.maxHp = max;
        run.Host.Step();
        // The cap is written back to the profile and isn't merely applied to the text, so later
        // damage counts from the capped value.
        Assert.Equal(capped, run.Profile.currentHp);
        Assert.Equal(shown, Text(run.Manager.PlayerHP.Transform.Find("HP_Text")!.GameObject));
    }

    [Fact]
    public void The_hud_shows_shield_gold_keys_the_active_item_and_the_seasonal_shield()
    {
        using var run = new StageRun();
        var m = run.Manager;
        run.Profile.Shield = 3;
        // Coins are shown without a thousands separator, unlike the element stones, whose 1234 is
        // shown as "1,234".
        run.Profile.Coin = 1250;
        run.Profile.Key = 2;
        run.Profile.ActiveItem = 4;
        run.Profile.SeasonalShield = true;
        run.Host.Step();

        Assert.Equal("3", Text(m.PlayerShield.Transform.Find("Shield_Text")!.GameObject));
        Assert.Equal("1250", Text(m.Coin));
        Assert.Equal("x2", Text(m.Key));
        Assert.Equal([4], ShownChildren(m.ActiveItemImg));
        Assert.True(m.PlayerSeasonalShield.ActiveSelf);

        run.Profile.SeasonalShield = false;
        run.Profile.ActiveItem = 0;
        run.Host.Step();
        Assert.False(m.PlayerSeasonalShield.ActiveSelf);
        // Item 0, meaning nothing held, has a picture of its own: child 0 is shown, not an empty
        // slot.
        Assert.Equal([0], ShownChildren(m.ActiveItemImg));
    }

    [Fact]
    public void A_stone_kind_with_no_charges_shows_for_one_frame_then_falls_back_to_none()
    {
        using var run = new StageRun();
        var m = run.Manager;
        run.Profile.ElementStone[2] = 1234;
        run.Profile.SelectStoneNum = 2;
        run.Host.Step();
        Assert.Equal("1,234", Text(m.ElementCountImg));
        Assert.Equal([2], ShownChildren(m.ElementItemImg));

        // The display is drawn before the selection is put right. This frame still shows stone 2
        // with "0" while SelectStoneNum falls to 0, and the next frame draws child 0.
        run.Profile.ElementStone[2] = 0;
        run.Host.Step();
        Assert.Equal("0", Text(m.ElementCountImg));
        Assert.Equal([2], ShownChildren(m.ElementItemImg));
        Assert.Equal(0, run.Profile.SelectStoneNum);
        run.Host.Step();
        Assert.Equal([0], ShownChildren(m.ElementItemImg));
    }

    [Fact]
    public void The_pause_button_is_hidden_through_the_tutorial_and_shown_again_after_it()
    {
        // Set in the callback, the tutorial flag is in place for the first frame, so the button is
        // already hidden without a further step.
        using var run = new StageRun(p => p.Tutorial = true);
        Assert.False(run.Manager.Pause_Btn.ActiveSelf);
        run.Profile.Tutorial = false;
        run.Host.Step();
        Assert.True(run.Manager.Pause_Btn.ActiveSelf);
    }

    /// <summary>
    /// Only 1 and 2 move the controls, down and up by 100; other values such as 3 leave them at 0.
    /// Likewise only -1 mirrors them, and a hand value of 5 counts as the normal side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 1f)]
    [InlineData(1, 0, -100f, 1f)]
    [InlineData(2, -1, 100f, -1f)]
    [InlineData(3, 5, 0f, 1f)]
    public void The_controls_layout_follows_the_players_choice_once(int topDown, int hand, float y, float mirror)
    {
        using var run = new StageRun(p => (p.TopDownCnt, p.HandCheck) = (topDown, hand));
        var m = run.Manager;
        var outer = (RectTransform)m.JoyStickObj.Transform;
        Assert.Equal(new Vector2(0f, y), outer.AnchoredPosition);
        Assert.Equal(mirror, outer.LocalScale.X);
        Assert.Equal(mirror, m.JoyStick.Transform.LocalScale.X);
        Assert.True(m.JoyStickCheck);

        // JoyStickCheck is on after the first frame, so a later change of the choice leaves the
        // layout alone. For the row with 0 the position stays at 0 and doesn't go to -100.
        run.Profile.TopDownCnt = 1;
        run.Host.Step();
        Assert.Equal(new Vector2(0f, y), outer.AnchoredPosition);
    }

    [Fact]
    public void The_result_panels_reveal_flag_is_cleared_while_no_result_panel_is_open()
    {
        using var run = new StageRun();
        var m = run.Manager;
        // Set by hand, the flag survives a frame while a result panel is open and is cleared on
        // the first frame without one, ready for the next opening.
        m.UI_ItemInfoTF = true;
        m.Fail_ResultPanel.SetActive(true);
        run.Host.Step();
        Assert.True(m.UI_ItemInfoTF);
        m.Fail_ResultPanel.SetActive(false);
        run.Host.Step();
        Assert.False(m.UI_ItemInfoTF);
    }

    [Fact]
    public void The_loading_panel_shows_the_bar_the_chapter_and_the_selected_hero_in_its_costume()
    {
        using var run = new StageRun(p =>
        {
            p.Chapter = 3;
            p.SelectHero = 1;
            // The costume list is indexed by hero, so entry 1 belongs to the hero selected above.
            p.EquipmentCostume[1] = 4;
        });
        var m = run.Manager;
        m.LoadingPanel.SetActive(true);
        // 0.456 is 45.6 percent and is expected as "46%", so the text rounds and doesn't cut off.
        GameObject.Find("Liding_img")!.GetComponent<Image>()!.FillAmount = 0.456f;
        run.Host.Step();

        Assert.Equal("46%", Text(m.Loding_Text));
        Assert.All(Enumerable.Range(0, 6), i =>
        {
            // Each dot carries two pictures, child 0 for the other chapters and child 1 for the
            // current one, and exactly one of them may be on. Dots count from 0, as chapters do.
            Assert.Equal(i != 3, m.LodingDot[i].Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(i == 3, m.LodingDot[i].Transform.GetChild(1).GameObject.ActiveSelf);
        });
        var figures = m.LoadingPanel.Transform.GetChild(0).Find("Anim_Character")!;
        Assert.Equal([1], ShownChildren(figures.GameObject));
        var animator = figures.GetChild(1).GameObject.GetComponent<Animator>()!;
        // Costume 4 is animator layer 4, which is the fourth entry because the list starts at
        // layer 1. The other costume layers must be at 0, or their pictures would blend in.
        Assert.Equal([0f, 0f, 0f, 1f, 0f], Enumerable.Range(1, 5).Select(animator.GetLayerWeight));
    }

    /// <summary>
    /// Inactive children are searched too, so a text can be read while its part of the HUD is
    /// hidden.
    /// </summary>
    static string Text(GameObject obj) => obj.GetComponentInChildren<Text>(includeInactive: true)!.Content;

    static int[] ShownChildren(GameObject obj) =>
        [.. Enumerable.Range(0, obj.Transform.ChildCount).Where(i => obj.Transform.GetChild(i).GameObject.ActiveSelf)];
}
