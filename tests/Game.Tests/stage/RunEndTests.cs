/*
 * Plays the end of a run on RunEndStage, from a fall or a forced win to the lobby scene, and
 * checks the panels on the way and the profile afterwards. A test shapes the profile before the
 * stage loads, opens a result panel and then leaves by a click on its button or by a call to the
 * manager. Panels open over several frames, so Opened must come before a click inside Btn_Panel.
 * The scene changes some frames after the request, so each return is stepped before the active
 * scene is read.
 */
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The result panels, the doubled gains, the throne seat and the way back to the lobby.</summary>
public sealed class RunEndTests
{
    /// <summary>
    /// The trailing slash lets a child's path be appended directly, for GameObject.Find and for
    /// clicks alike.
    /// </summary>
    const string Clear = "Clear_ResultPanel/", Fail = "Fail_ResultPanel/";

    /// <summary>
    /// The path may name the text's object or a parent of it; the true argument takes in inactive
    /// children too.
    /// </summary>
    static string Text(string path) => GameObject.Find(path)!.GetComponentInChildren<Text>(true)!.Content;

    /// <summary>A run that banked its gains on pickup: 30 soul sparks, 4 hero hearts and 7 gems over what the profile held.</summary>
    static RunEndStage Banked(int chapter = 1) => new(before: p =>
    {
        p.Chapter = chapter;
        (p.Gem, p.SoulSpark, p.HeroHeart) = (107, 230, 14);
        (p.GainGem, p.GainSoulSpark, p.GainHeroHeart) = (7, 30, 4);
        // With no equipment used the panel has no icons to build, so these tests concern the gains
        // alone.
        p.EquipmentUsed.Clear();
        p.EquipmentUsedTrueCheck.Clear();
    });

    /// <summary>Frames until the open panel's opening has let its buttons show.</summary>
    static void Opened(RunEndStage s, string panel) =>
        s.Run.Host.RunUntil(() => GameObject.Find(panel + "Btn_Panel") is not null, "the panel's buttons", timeoutSeconds: 2);

    /// <summary>
    /// The gains were banked on pickup, so a plain return must leave the totals as they were: 107
    /// gems stay 107 and do not become 114.
    /// </summary>
    [Fact]
    public void The_failure_results_show_the_run_and_their_lobby_button_returns_with_the_gains_counted_once_and_nothing_unlocked()
    {
        using var s = Banked();
        s.Profile.Stage = 17;
        s.Fall();
        // Set once the fall has frozen the game and before the results are awaited: 3725.6 s is 1
        // h (3600), 2 min (120) and 5 s, with the fraction dropped.
        s.Profile.PlayTime = 3725.6f;
        // The fall may stop at the revive offer first, so the results get up to 12 s to take its
        // place.
        s.Run.Host.RunUntil(() => s.Manager.Fail_ResultPanel.ActiveSelf, "the failure results", timeoutSeconds: 12);
        Opened(s, Fail);
        Assert.Equal("1 - 17", Text(Fail + "Stage"));
        Assert.Equal("01:02:05", Text(Fail + "Time"));
        Assert.Equal(["30", "4", "7"], new[] { "Soul_Spark", "Hero_Heart", "Gem" }.Select(r => Text(Fail + r)));

        s.Click(Fail + "Btn_Panel/Lobby_Btn");
        s.Step(2);
        Assert.Equal(GameScenes.Lobby, SceneManager.ActiveSceneName);
        Assert.Equal((107, 230, 14), (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart));
        // Only entry 0 is open; a clear of chapter 1 would have opened entry 2 as well.
        Assert.Equal([true, false, false, false, false, false], s.Profile.StageClearCheck);
        Assert.Equal((0, 0, 0, 0f, 1), (s.Profile.Stage, s.Profile.GainGem, s.Profile.GainSoulSpark, s.Profile.PlayTime, s.Profile.NumberOfResurections));
    }

    /// <summary>Doubled, the return banks each gain a second time; either way the next chapter opens after a clear.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clear_panels_return_unlocks_the_next_chapter_and_banks_the_doubled_gains_once_more(bool doubled)
    {
        using var s = Banked(chapter: 1);
        // Stops game time before the panel opens, so that the opening and the count below can only
        // advance on real time.
        Time.TimeScale = 0f;
        s.Manager.WinPanelOpen(0f);
        s.Step();
        Opened(s, Clear);
        if (doubled)
        {
            s.Click(Clear + "Btn_Panel/Clear_AD_Btn");
            Assert.False(s.Manager.Clear_AD_Btn.ActiveSelf);
            Assert.Equal((true, 2), (s.Profile.MultipleCheck, s.Profile.Gain_Multiple));
            // The count runs on real time while the game stands still, and ends on the doubled value.
            s.Run.Host.RunFor(GameManager.CountSeconds / 2);
            // Halfway the number must lie strictly between the gain of 30 and the doubled 60,
            // which shows that it counts up and does not jump.
            Assert.InRange(int.Parse(Text(Clear + "Soul_Spark")), 31, 59);
            s.Run.Host.RunFor(GameManager.CountSeconds / 2 + 0.1);
            // The end values are twice the gains: 2 x 30, 2 x 4 and 2 x 7. The extra 0.1 s before
            // this carries the count past its last frame.
            Assert.Equal(["60", "8", "14"], new[] { "Soul_Spark", "Hero_Heart", "Gem" }.Select(r => Text(Clear + r)));
            // The plus texts show what doubling adds, which is the single gain and not the doubled
            // total.
            Assert.Equal(["+30", "+4", "+7"], new[] { "SoulSpark_UpText", "Hero_UpText", "Gem_UpText" }.Select(h => Text(Clear + "UpText/" + h)));
            s.Run.Host.RunFor(GameManager.PlusTextSeconds + 0.1);
            Assert.Equal(0, GameObject.Find(Clear + "UpText/Gem_UpText")!.Transform.ChildCount);
        }

        s.Click(Clear + "Btn_Panel/Lobby_Btn");
        s.Step(2);
        Assert.Equal(GameScenes.Lobby, SceneManager.ActiveSceneName);
        // Doubled, each gain comes on top of the banked total: 107 + 7, 230 + 30 and 14 + 4.
        // Otherwise the totals stay as they were.
        var expected = doubled ? (114, 260, 18) : (107, 230, 14);
        Assert.Equal(expected, (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart));
        // The Load methods must give the same totals as the live profile, so a change that updates
        // only one of the two fails here.
        Assert.Equal(expected, (s.Profile.LoadGem(), s.Profile.LoadSoulSpark(), s.Profile.LoadHeroHeart()));
        // Clearing chapter 1 opens the entry one past its own, index 2; index 1 stays false
        // because nothing here cleared chapter 0.
        Assert.Equal([true, false, true, false, false, false], s.Profile.StageClearCheck);
        Assert.Equal(1, s.Profile.Gain_Multiple);
    }

    [Fact]
    public void Gains_of_nothing_doubled_show_nought_at_once_and_a_plus_nought()
    {
        using var s = new RunEndStage(before: p => (p.GainGem, p.GainSoulSpark, p.GainHeroHeart) = (0, 0, 0));
        s.Fall();
        // Closes the revive offer that the fall may have raised and opens the results by hand,
        // which saves waiting for the offer to run out.
        s.Manager.InfoWindow.SetActive(false);
        s.Manager.Fail_ResultPanel.SetActive(true);
        Opened(s, Fail);
        s.Click(Fail + "Btn_Panel/Fail_AD_Btn");
        // Only the click's own frame has passed, so a zero gain must be written at once and not
        // after the count.
        Assert.Equal("0", Text(Fail + "Gem"));
        Assert.Equal("+0", Text(Fail + "UpText/Gem_UpText"));
    }

    [Fact]
    public void A_second_press_of_the_lobby_button_banks_nothing_more()
    {
        using var s = Banked();
        // Sets the doubled state directly, without the button, so that the return has gains to
        // bank and a second banking would show.
        s.Profile.MultipleCheck = true;
        s.Manager.WinPanelOpen(0f);
        s.Step();
        Opened(s, Clear);
        // Both clicks go to the input with no frame between them, which the Click helper would
        // add. Banking twice would give 121 gems, 290 sparks and 22 hearts.
        s.Run.Host.Input.Click(Clear + "Btn_Panel/Lobby_Btn");
        s.Run.Host.Input.Click(Clear + "Btn_Panel/Lobby_Btn");
        s.Step(3);
        Assert.Equal((114, 260, 18), (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart));
    }

    [Fact]
    public void The_last_chapters_clear_unlocks_nothing_and_still_resets_the_run()
    {
        // Chapter 5 is the last of the six entries, so the usual unlock of chapter + 1 would be
        // index 6, outside the array.
        using var s = Banked(chapter: 5);
        s.Profile.StageClearCheck.AsSpan().Fill(true);
        s.Profile.Stage = 30;
        s.Manager.WinPanelOpen(0f);
        s.Step();
        s.Manager.MoveLobby();
        s.Step(2);
        Assert.Equal(GameScenes.Lobby, SceneManager.ActiveSceneName);
        Assert.All(s.Profile.StageClearCheck, Assert.True);
        Assert.Equal(0, s.Profile.Stage);
    }

    /// <summary>One icon per piece of equipment used, in order, framed by grade with the level in the grade's colour.</summary>
    [Fact]
    public void The_panel_builds_an_icon_per_equipment_used_once_and_reveals_them_before_its_buttons()
    {
        using var s = new RunEndStage(before: p =>
        {
            p.EquipmentUsed.Clear();
            p.EquipmentUsed.AddRange([0, 40]);
            p.EquipmentAll[0] = 2;
            p.EquipmentAll[40] = 0;
        });
        // Reached through the manager's reference and Transform.Find, because the panel is still
        // hidden at this point.
        var content = s.Manager.Clear_ResultPanel.Transform.Find("Equipment_ScrollView/Viewport/Content")!;
        s.Manager.WinPanelOpen(0f);
        s.Step(2);
        Assert.Equal(2, content.ChildCount);
        var first = content.GetChild(0);
        // The last character of the frame's sprite path is the grade digit, compared with the
        // grade in the item table.
        Assert.Equal(s.Profile.itemDataMgr.GetTemplate(0)!.Grade, int.Parse(first.GameObject.GetComponent<Image>()!.Sprite!.Path[^1..]));
        // The stored level counts from zero, so 2 shows as Lv.3. The last 12 characters are the
        // label and its closing tag, which leaves the grade's colour out of the check.
        Assert.Equal("Lv.3</color>", first.Find("LV_Text")!.GameObject.GetComponent<Text>()!.Content[^12..]);
        s.Step(5);
        // The same object after five more frames shows that the icons are not rebuilt while the
        // panel is open.
        Assert.Same(first, content.GetChild(0));

        Opened(s, Clear);
        Assert.True(content.GetChild(0).GameObject.ActiveSelf && content.GetChild(1).GameObject.ActiveSelf);
    }

    /// <summary>The crowned hero in the throne's area sits; the clear panel follows 10 s of game time later.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_crowned_hero_at_the_throne_sits_and_the_clear_panel_opens_ten_seconds_later(bool crowned)
    {
        using var s = new RunEndStage();
        s.Hero.isCrown = crowned;
        var throne = new GameObject("Throne_Area");
        // The trigger lies right on the hero, so the two overlap without any walking; the three
        // steps below give the physics time to report it.
        throne.Transform.Position = s.Hero.Transform.Position;
        throne.AddComponent(new BoxCollider2D { Size = new(2f, 2f), IsTrigger = true });
        throne.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Static });
        throne.AddComponent<RegalonSitCheckScript>();
        s.Step(3);
        Assert.Equal(crowned, s.Profile.Finished);
        Assert.Equal(crowned, s.Manager.ClearSkip_Btn.ActiveSelf);
        if (!crowned) return;
        // 9.8 s falls just short of the ten seconds and the next 0.3 s brings it to 10.1 s, so the
        // pair brackets the moment of opening.
        s.Run.Host.RunFor(9.8);
        Assert.False(s.Manager.Clear_ResultPanel.ActiveSelf);
        s.Run.Host.RunFor(0.3);
        Assert.True(s.Manager.Clear_ResultPanel.ActiveSelf);
    }

    [Fact]
    public void The_return_after_the_final_boss_records_the_throne_and_selects_another_hero()
    {
        using var s = new RunEndStage(hero: 0, before: p =>
        {
            p.ThroneBossKill = true;
            p.HeroLv[0] = 3;
            p.EquipmentCostume[0] = 2;
            p.EquipmentWeapon[0] = 1;
            p.EquipmentUsed.Clear();
            p.EquipmentUsed.AddRange([5, 12]);
            p.EquipmentAll[5] = 4;
            p.EquipmentAll[12] = 1;
        });
        // The throne's stats come from the row of the hero's level, 3, and from the K columns,
        // which belong to hero 0.
        var row = s.Profile.HeroDataMgr.GetTemplate(3)!;
        s.Manager.WinPanelOpen(0f);
        s.Step();
        s.Manager.MoveLobby();
        s.Step(2);
        var p = s.Profile;
        Assert.Equal((0, 3, 2, 1), (p.RegalonHeroNum, p.ThroneHeroLv, p.ThroneCostumSkin, p.ThroneWeaponSkin));
        Assert.Equal((row.KAtk, row.KHP, row.KRange, row.KASPD), (p.ThroneDamage, p.ThronemaxHp, p.ThroneRange, p.ThroneASPD));
        // Items keep the order of use, and the level list runs parallel to it: item 5 has level 4,
        // item 12 level 1.
        Assert.Equal([5, 12], p.ThroneItemList);
        Assert.Equal([4, 1], p.ThroneItemLvList);
        Assert.Equal((0, row.KHP), (p.LoadRegalonHeroNum(), p.LoadThronemaxHp()));
        // Hero 0 now holds the throne, so the selection moves on to hero 1.
        Assert.Equal(1, p.SelectHero);
    }

    /// <summary>The ending panel's closing returns a second of game time later: the tutorial is over, and no chapter opens.</summary>
    [Fact]
    public void The_tutorials_end_returns_after_a_second_with_the_tutorial_done_and_nothing_unlocked()
    {
        // The callback runs after RunEndStage has set Tutorial to false, so this value wins.
        using var s = new RunEndStage(before: p => p.Tutorial = true);
        s.Manager.Clear_ResultPanel.SetActive(true);
        s.Manager.MoveLobbyTime(1f);
        s.Run.Host.RunFor(0.9);
        // At 0.9 s the one-second delay is still running; the 0.2 s below takes it to 1.1 s.
        Assert.Equal(GameScenes.Stage, SceneManager.ActiveSceneName);
        s.Run.Host.RunFor(0.2);
        s.Step();
        Assert.Equal(GameScenes.Lobby, SceneManager.ActiveSceneName);
        Assert.False(s.Profile.Tutorial);
        Assert.False(s.Profile.LoadTutorial());
        Assert.Equal([true, false, false, false, false, false], s.Profile.StageClearCheck);
    }

    /// <summary>
    /// 360000 s is 100 x 3600: the hours neither wrap at 24 nor are cut to two digits.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(3725.6f, "01:02:05")]
    [InlineData(360000f, "100:00:00")]
    public void Play_time_shows_hours_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, GameManager.PlayTimeText(seconds));
}
