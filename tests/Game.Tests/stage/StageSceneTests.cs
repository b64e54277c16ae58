/*
 * Checks the built stage scene against what the manager and the other stage code look up in it by
 * name, by path or by child index. Most tests start a StageRun without rooms and read the objects
 * through its manager. The last two drive a HeadlessHost themselves, because they need a scene
 * with no manager and a stage entered with no setup scene before it. Renaming, moving or
 * reordering scene objects shows up here first, so a change to the layout has to be matched in
 * these lists.
 */
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The stage scene's contract with its manager: every named object found, the windows hidden, the hero holder.</summary>
public sealed class StageSceneTests
{
    [Fact]
    public void The_manager_finds_every_named_object_and_hides_the_windows()
    {
        using var run = new StageRun();
        var m = run.Manager;

        (GameObject Found, string Name)[] found =
        [
            (m.BossUI, "BossUI"), (m.PlayerPanel, "PlayerPanel"), (m.CurrencyPanel, "CurrencyPanel"),
            (m.MonsterProjectile, "MonsterProjectileManager"), (m.PlayerHP, "HP_UI"), (m.PlayerShield, "Shield_UI"),
            (m.Coin, "Currency_Gold_UI"), (m.Gem, "Currency_Gem_UI"), (m.Key, "Key_UI"), (m.Tutorial_Anim, "Tutorial_Anim"),
            (m.TutorialSkip_Btn, "Tutorial_SkipPanel"), (m.ClearSkip_Btn, "Clear_SkipPanel"), (m.StoreUI, "StoreUI"),
            (m.EquipmentWindow, "EquipmentWindow"), (m.ActiveItemImg, "Item_Image"), (m.GiftBoxWindow, "GiftBoxWindow"),
            (m.PreferencesWindow, "PreferencesWindow"), (m.ElementCountImg, "ElementCount_Image"), (m.ElementItemImg, "Element_Image"),
            (m.PlayerObjectManager, "PlayerObjectManager"), (m.BossName_Text, "BossName_Text"), (m.Loding_Text, "Loding_Text"),
            (m.InfoWindow, "InfoWindow"), (m.ItemInfoPanel, "ItemInfoPanel"), (m.Tutorial_Info, "Tutorial_Info"),
            (m.Tutorial_Mask, "UnMaskPanel"), (m.GiftBox_InfoUI, "GiftBox_InfoUI"), (m.EndingPanel, "EndingPanel"),
            (m.BossNamePanel, "BossNamePanel"), (m.DoorPanel, "DoorPanel"), (m.LoadingPanel, "LoadingPanel"),
        ];
        // The null-conditional turns an object that was not found into a null name, so the failure
        // shows which expected name is missing.
        Assert.All(found, f => Assert.Equal(f.Name, f.Found?.Name));
        Assert.Empty(run.LogLines.Errors);

        GameObject[] hidden =
        [
            m.AD_Btn, m.Select_Btn, m.GiftBox_Btn, m.StoreUI, m.EquipmentWindow, m.GiftBoxWindow, m.InfoWindow, m.PreferencesWindow,
            m.Clear_ResultPanel, m.Fail_ResultPanel, m.Tutorial_Anim, m.TutorialSkip_Btn, m.ClearSkip_Btn, m.Tutorial_Info,
            m.Tutorial_Mask, m.EndingPanel, m.LobbiInfoPanel, m.BossNamePanel, m.DoorPanel, m.LoadingPanel, m.BossUI, m.GiftBox_InfoUI,
        ];
        // Looks at each window's own flag, so a window that is hidden only through its parent
        // fails; the name is passed as the failure message.
        Assert.All(hidden, w => Assert.False(w.ActiveSelf, w.Name));
        GameObject[] shown = [m.PlayerPanel, m.CurrencyPanel, m.PlayerHP, m.PlayerShield, m.Coin, m.Key, m.ActiveItemImg,
            m.ElementItemImg, m.ElementCountImg, m.ItemInfoPanel, m.Jump_Btn, m.Left_Btn, m.Right_Btn, m.RoomManagerObj];
        // Here the parents count too: an object that is switched on under a hidden parent is not
        // shown.
        Assert.All(shown, o => Assert.True(o.ActiveInHierarchy, o.Name));

        Assert.Equal(["Boss_0", "Boss_1", "Boss_2", "Boss_3", "Boss_4", "Boss_5"], m.BossImgPanel.Select(p => p.Name));
        // The text is the first child three levels below the window, so an object put in front of
        // any of these would break the link.
        Assert.Same(m.GiftBoxWindow.Transform.GetChild(0).GetChild(0).GetChild(0).GameObject, m.GiftBoxWindow_Text.GameObject);
        Assert.True(m.PlayerSkill.Count >= 22);
        Assert.Equal(6, m.LodingDot.Count);
        Assert.All(m.LodingDot, dot => Assert.Equal(2, dot.Transform.ChildCount));
        Assert.Equal(2, m.LeftBtnImg.Count);
        Assert.Equal(2, m.RightBtnImg.Count);
    }

    [Fact]
    public void The_windows_carry_the_named_parts_their_features_address()
    {
        using var run = new StageRun();
        var m = run.Manager;
        // Both result panels must offer the same paths, since the clear and the failure results
        // are filled and read by the same part names.
        string[] resultParts = ["Stage", "Time", "Soul_Spark", "Hero_Heart", "Gem", "Equipment_ScrollView", "Btn_Panel", "UpText/SoulSpark_UpText", "UpText/Hero_UpText", "UpText/Gem_UpText"];
        foreach (var panel in new[] { m.Clear_ResultPanel, m.Fail_ResultPanel })
            Assert.All(resultParts, part => Assert.NotNull(panel.Transform.Find(part)));
        Assert.All(["Cash_Btn", "NoCash_Btn", "Second_BackGround"], part => Assert.NotNull(m.InfoWindow.Transform.Find(part)));
        // These buttons lie under the window's first child, not directly under the window.
        Assert.All(["GiftKey_Btn", "GiftGem_Btn", "GiftNotEnoughGem_Btn", "AD_Btn"], part => Assert.NotNull(m.GiftBoxWindow.Transform.GetChild(0).Find(part)));
        Assert.All(["ItemName_text", "ItemLv_text", "Info_Text", "Status_Image", "ItemLevel_img"], part => Assert.NotNull(m.EquipmentWindow.Transform.Find(part)));
        Assert.All(["PreferencesWindow_Currency/Gem_UI", "HeroCurrency/Soul_UI", "HeroCurrency/Heart_UI", "Btn_Panel/Effect_On_Btn",
            "Btn_Panel/Effect_Off_Btn", "Btn_Panel/BGM_On_Btn", "Btn_Panel/BGM_Off_Btn", "ItemInfo_Window/Name_Text",
            "ItemInfo_Window/Grade_Text", "ItemInfo_Window/Lv_Text"], part => Assert.NotNull(m.PreferencesWindow.Transform.Find(part)));

        // The info scroll content is the fifth first child below the info window; it holds the stat rows first.
        var content = m.PreferencesWindow.Transform.Find("ItemInfo_Window")!;
        // Five steps down from ItemInfo_Window end at the scroll content, whose grandparent must
        // then be the Scroll View.
        for (var i = 0; i < 5; i++) content = content.GetChild(0);
        Assert.Equal("Scroll View", content.Parent!.Parent!.Name);
        Assert.All(["Atk", "ASPD", "Range", "HP"], row => Assert.NotNull(content.GetChild(0).Find(row + "/Status_Text")));
        Assert.NotNull(content.Find("Info_Text"));

        Assert.Equal(4, m.StoreUI.Transform.ChildCount);
        // Each price plate carries its text on its first child, the place the shop's price tests
        // read as well.
        Assert.All(Enumerable.Range(0, 4), i => Assert.NotNull(m.StoreUI.Transform.GetChild(i).GetChild(0).GameObject.GetComponent<Text>()));
        Assert.NotNull(m.GiftBox_InfoUI.Transform.GetChild(0).GetChild(1).GetChild(0).GetChild(0).GameObject.GetComponent<Text>());
        Assert.NotNull(m.LobbiInfoPanel.Transform.GetChild(0).GetChild(0).GetChild(0).GameObject.GetComponent<Text>());
        // The window starts hidden, so the search has to include inactive objects.
        Assert.NotNull(m.Tutorial_Info.Transform.GetChild(1).GameObject.GetComponentInChildren<Text>(includeInactive: true));
        Assert.Equal(6, m.Tutorial_Anim.Transform.ChildCount);
        Assert.Equal(5, m.LoadingPanel.Transform.GetChild(0).Find("Anim_Character")!.ChildCount);
        Assert.Equal("HP", m.BossUI.Transform.GetChild(0).GetChild(0).Name);
        // HP icons first, then the text and the holder of the floating numbers.
        Assert.Equal(["HP_Icon_0", "HP_Icon_1", "HP_Icon_2", "HP_Icon_3", "HP_Icon_4", "HP_Icon_5", "HP_Text", "UpText"],
            Enumerable.Range(0, m.PlayerHP.Transform.ChildCount).Select(i => m.PlayerHP.Transform.GetChild(i).Name));
    }

    [Fact]
    public void Window_labels_come_from_the_text_table_in_the_profiles_language_and_follow_a_change()
    {
        using var run = new StageRun(p => p.LanguageNum = 1);
        // The window starts hidden; it is opened and given a frame before its labels are looked up
        // by path.
        run.Manager.PreferencesWindow.SetActive(true);
        run.Host.Step();
        var title = GameObject.Find("PreferencesWindow/Ribbon/Text")!.GetComponent<Text>()!;
        var close = GameObject.Find("PreferencesWindow/Close_Btn/Text")!.GetComponent<Text>()!;
        Assert.Equal(("Paused", "Continue"), (title.Content, close.Content));

        // The window stays open and the same two Text components are read again, so the change of
        // language must reach them within one frame, without reopening.
        run.Profile.LanguageNum = 0;
        run.Host.Step();
        Assert.Equal(("일시 정지", "계속하기"), (title.Content, close.Content));
    }

    /// <summary>
    /// A hero's number is its child index in the holder, as StageRun.Hero uses it: hero 3 is the
    /// Wizard. Anything added must therefore come after the five heroes, and the seasonal shield is
    /// expected at index 5.
    /// </summary>
    [Fact]
    public void The_hero_holder_holds_the_five_heroes_in_hero_order_then_the_seasonal_shield_and_the_tutorials_ring()
    {
        using var run = new StageRun();
        var holder = GameObject.Find("Player")!.Transform;
        Assert.Equal(["SwordMan", "Warrior", "Archer", "Wizard", "Ninja", "SeasnalShield", "Tutorial_AttackLine"],
            Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).Name));
        Assert.All(Enumerable.Range(0, 5), i => Assert.NotNull(holder.GetChild(i).GameObject.GetComponent<PlayerController>()));
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(holder.GetChild(i).GameObject.CompareTag("Player")));
        Assert.Same(run.Manager.PlayerSeasonalShield, holder.GetChild(5).GameObject);
        Assert.NotNull(GameObject.Find("Manager/RoomManager"));
    }

    [Fact]
    public void The_accessor_logs_and_gives_nothing_while_no_manager_has_registered()
    {
        // This test has no StageRun to collect the log, so it adds a sink of its own and removes
        // it in the finally block; otherwise the sink would stay attached after a failed check.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var host = new HeadlessHost().Open("Empty", () => new GameObject("Nothing"));
            host.Step();
            // A single read of the accessor gives null and writes a single error, which the next
            // line counts.
            Assert.Null(GameManager.Instance);
            Assert.Equal(["Singleton == null"], log.Errors);

            // A manager of a scene that has gone counts as none.
            GameScenes.Register(host.Loop);
            // The same host goes from the empty scene to the stage and back, so the manager first
            // registers and then goes away with its scene.
            SceneManager.LoadScene(GameScenes.Stage);
            host.Step(2);
            Assert.NotNull(GameManager.Instance);
            SceneManager.LoadScene("Empty");
            host.Step(2);
            Assert.Null(GameManager.Instance);
            // Two reads found no manager, one before the stage and one after it; the read in
            // between found one and logged nothing.
            Assert.Equal(2, log.Errors.Count(e => e == "Singleton == null"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_run_started_straight_on_the_stage_plays_with_the_selected_heros_stats_as_the_lobby_sets_them()
    {
        // No setup scene and no lobby come before the stage here, so the stage itself has to give
        // the profile its stats.
        var host = new HeadlessHost(seed: 1, layers: Crownfall.Data.GameLayers.Create());
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(GameScenes.Stage);
        host.Step(5);

        var p = Crownfall.Data.MyObject.MyChar;
        // The row is chosen by the selected hero's level, and the switch below picks that hero's
        // own attack and hit point columns from it.
        var row = p.HeroDataMgr.GetTemplate(p.HeroLv[p.SelectHero])!;
        var (damage, hp) = p.SelectHero switch
        {
            0 => (row.KAtk, row.KHP),
            1 => (row.WAtk, row.WHP),
            2 => (row.AAtk, row.AHP),
            3 => (row.WiAtk, row.WiHP),
            _ => (row.NAtk, row.NHP),
        };
        Assert.NotEqual((4f, 1000), (damage, hp));
        // The hit points appear twice because the hero starts at full health: maximum and current
        // are both the table's value.
        Assert.Equal((damage, hp, hp), (p.CurrentDamage, p.maxHp, p.currentHp));

        // Once only: what the run adds later stays.
        p.CurrentDamage += 5;
        // If the stats were set again on a later frame, these two steps would bring the damage
        // back to the table's value and the added 5 would be lost.
        host.Step(2);
        Assert.Equal(damage + 5, p.CurrentDamage);
    }
}
