/*
 * Drives the lobby's skin panel by its cells and buttons and checks the profile, the store and the
 * hero's figure against each other. Both grids are filled for the hero at the centre with skin
 * ids, such as 200 to 205 and 250 to 255 for hero 2, while the profile keeps ownership, selection
 * and wearing by position in the hero's list. A click on a cell selects and previews; buying and
 * wearing then act on the selected skin, so the tests keep to that order.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Game.Tests.Shell;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The skin panel: its grids built and reused, selecting, the buy and wear controls, buying with gems and wearing.</summary>
public sealed class SkinTests
{
    const string Panel = "SkinInfo_Panel";
    const string Board = Panel + "/Window/Board/";
    const string Weapons = Board + "SkinWeapon_Background/Scroll View/Viewport/Content/Skin_Panel";
    const string Costumes = Board + "SkinCostume_Background/Scroll View/Viewport/Content/Skin_Panel";
    const string Buttons = Board + "SkinBtn_Panel/";

    static LobbyScenario OpenSkins(Action<MyObject>? setUp = null, PrefsStore? prefs = null, string? dataDirectory = null)
    {
        var game = LobbyScenario.Open(setUp, prefs, dataDirectory);
        game.Click("Btn_UI_Panel/Skin_Btn");
        game.Step();
        return game;
    }

    static Transform Grid(string grid) => LobbyScenario.Part(grid).Transform;

    /// <summary>
    /// Cells the grid holds but does not need are inactive and left out, so the length is the
    /// number of skins on show, in the order of the children.
    /// </summary>
    static int[] ShownIds(string grid) =>
        [.. Grid(grid).Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<SkinInfoScript>()!.SkinIndex)];

    static bool Locked(string grid, int k) => LobbyScenario.Shown($"{grid}/SkinBtn_{k}/RockPanel");

    /// <summary>Which control the buy and wear area shows: "Buy" with the shown cost label, or the shown child of the wear control.</summary>
    static string Control()
    {
        if (LobbyScenario.Shown(Buttons + "Hero_Purchase_Btn"))
            return LobbyScenario.Shown(Buttons + "Hero_Purchase_Btn/Cost_Text") ? "Buy" : "BuyShort";
        return Assert.Single(new[] { "Equip", "NotForSale", "Worn" }, c => LobbyScenario.Shown(Buttons + "Hero_Select_Btn/" + c));
    }

    /// <summary>
    /// The viewport has one child per hero, in hero order, and the first child under it carries the
    /// animator whose layers hold the costumes.
    /// </summary>
    static Animator Figure(int hero) => LobbiManager.instance!.HeroCharacterViewport!.Transform.GetChild(hero).GetChild(0).GameObject.GetComponent<Animator>()!;

    /// <summary>The costume layer with weight, or 0 (the base look, which always has weight) when none of the others has.</summary>
    static int WornLayer(int hero) => Enumerable.Range(1, 5).SingleOrDefault(l => Figure(hero).GetLayerWeight(l) == 1f);

    [Fact]
    public void A_new_profile_wears_and_owns_the_first_skins_and_the_archers_grids_show_its_ids_and_icons_with_the_others_locked()
    {
        var game = OpenSkins(p => p.SelectHero = 2);
        Assert.Equal([200, 201, 202, 203, 204, 205], ShownIds(Weapons));
        Assert.Equal([250, 251, 252, 253, 254, 255], ShownIds(Costumes));
        Assert.Equal([200, 201, 202, 203, 204, 205], game.Lobby.WeaponSkinCnt);
        for (var k = 0; k < 6; k++)
        {
            var icon = LobbyScenario.Part($"{Weapons}/SkinBtn_{k}/Skin_Icon").GetComponent<Image>()!.Sprite;
            Assert.Same(Resources.Load<Sprite>("03_UI/07_Skin/01_SkinIcon/" + (200 + k)), icon);
            // Position 0 is owned from the start, so k > 0 is the expected lock; of the costume
            // cells, just that one also carries the Equipment mark.
            Assert.Equal((k > 0, k > 0), (Locked(Weapons, k), Locked(Costumes, k)));
            Assert.Equal(k == 0, LobbyScenario.Shown($"{Costumes}/SkinBtn_{k}/Equipment"));
        }
        Assert.Equal("Worn", Control());
        // Before any click, the name shown is that of the worn costume, 250, not of the weapon.
        Assert.Equal(game.Lobby.SkinDataMgr.GetTemplate(250)!.Text(game.Profile.LanguageNum), LobbyScenario.TextOf(Panel + "/Window/SkinName/Text"));
    }

    [Fact]
    public void Reopening_on_the_same_hero_keeps_the_cells_and_turning_the_carousel_fills_the_same_cells_with_the_next_heros_skins()
    {
        var game = OpenSkins();
        // Copied into a list of its own, since the later checks compare it with the grid's
        // children as they are then; refilling must change the cells' contents, not the cells.
        var cells = Grid(Weapons).Children.ToList();
        game.Click(Panel + "/Window/Close_Btn");
        game.Click("Btn_UI_Panel/Skin_Btn");
        game.Step();
        Assert.Equal(cells, Grid(Weapons).Children);

        game.Game.Host.Input.Tap(Key.Down);
        game.Game.Host.RunUntil(() => game.Profile.SelectHero == 1, "the Warrior to be centred");
        game.Step();
        Assert.Equal([100, 101, 102, 103, 104, 105], ShownIds(Weapons));
        Assert.Equal([150, 151, 152, 153, 154, 155], game.Lobby.CostumeSkinCnt);
        Assert.Equal(cells, Grid(Weapons).Children);
    }

    /// <summary>
    /// Skins are laid out two to a row, so 3 need 2 rows and 8 need 4, and the height is 215 per
    /// row less 25: 405 and 835. With 3 skins the 6 cells already built stay and 3 of them are
    /// hidden; with 8, two more are added.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 2)]
    [InlineData(8, 8, 4)]
    public void A_grid_with_more_cells_than_skins_hides_the_rest_and_one_with_fewer_gets_new_cells(int skins, int children, int rows)
    {
        // Ids past the sixth start over, so the seventh skin is 100 + 6 % 6 = 100 again; the list
        // grows without leaving the ids 100 to 105.
        var game = OpenSkins(p => p.WarriorWeaponSkin = [.. Enumerable.Range(100, skins).Select(id => 100 + (id - 100) % 6)]);
        Assert.Equal(6, Grid(Weapons).ChildCount);
        game.Game.Host.Input.Tap(Key.Down);
        game.Game.Host.RunUntil(() => game.Profile.SelectHero == 1, "the Warrior to be centred");
        game.Step();
        Assert.Equal(skins, ShownIds(Weapons).Length);
        Assert.Equal(children, Grid(Weapons).ChildCount);
        Assert.Equal(new System.Numerics.Vector2(405f, 215f * rows - 25f), ((RectTransform)Grid(Weapons)).SizeDelta);
    }

    [Fact]
    public void A_click_selects_one_skin_of_either_kind_and_a_second_click_on_it_selects_nothing()
    {
        var game = OpenSkins();
        var p = game.Profile;
        // The costume is chosen first so that the weapon click has something to clear: a hero has
        // at most one selection across both lists, and -1 means none.
        game.Click($"{Costumes}/SkinBtn_1");
        game.Click($"{Weapons}/SkinBtn_2");
        game.Step();
        Assert.Equal((2, -1), (p.SelectWeapon[0], p.SelectCostume[0]));
        Assert.True(LobbyScenario.Shown($"{Weapons}/SkinBtn_2/SelectPanel"));
        Assert.False(LobbyScenario.Shown($"{Costumes}/SkinBtn_1/SelectPanel"));
        game.Click($"{Weapons}/SkinBtn_2");
        Assert.Equal((-1, -1), (p.SelectWeapon[0], p.SelectCostume[0]));
    }

    /// <summary>
    /// Ownership is 0 for owned and -1 for not. An owned skin shows Worn or Equip even with no
    /// gems; position 4 stays NotForSale even at 5000; position 1 costs 200, so 200 gems are just
    /// enough and 199 are one short.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Worn")]
    [InlineData(1, 0, 0, "Equip")]
    [InlineData(4, -1, 5000, "NotForSale")]
    [InlineData(1, -1, 200, "Buy")]
    [InlineData(1, -1, 199, "BuyShort")]
    public void The_controls_follow_ownership_wearing_sale_and_the_gems_held(int position, int ownership, int gems, string shown)
    {
        var game = OpenSkins(p => (p.KnightWeaponSkinPurchase[position], p.Gem) = (ownership, gems));
        game.Click($"{Weapons}/SkinBtn_{position}");
        game.Step();
        Assert.Equal(shown, Control());
        if (shown.StartsWith("Buy", StringComparison.Ordinal))
            Assert.Equal("200", LobbyScenario.TextOf(Buttons + "Hero_Purchase_Btn/Cost2_Text"));
        else
            Assert.Equal(game.Profile.TextDataMgr.GetTemplate(shown switch { "Worn" => 9206, "Equip" => 203, _ => 9207 })!.Text(game.Profile.LanguageNum),
                LobbyScenario.TextOf(Buttons + $"Hero_Select_Btn/{shown}/Text"));
    }

    [Fact]
    public void A_skin_bought_at_exactly_its_price_leaves_no_gems_stores_both_lists_reports_its_first_name_and_offers_wearing()
    {
        var store = new MemoryPrefsStore();
        var dir = Directory.CreateTempSubdirectory("crownfall-skins-").FullName;
        try
        {
            var game = OpenSkins(p => (p.SelectHero, p.Gem) = (2, 400), store, dir);
            game.Click($"{Costumes}/SkinBtn_2");
            var written = new List<string>();
            // Attached after the selecting click, so the list starts with the purchase. It must
            // hold the gems first and then both of the hero's lists, though only a costume was
            // bought.
            store.KeyChanged += written.Add;
            game.Click(Buttons + "Hero_Purchase_Btn");
            game.Step();

            var p = game.Profile;
            Assert.Equal((0, 0), (p.Gem, p.ArcherCostumeSkinPurchase[2]));
            Assert.Equal("Equip", Control());
            Assert.False(Locked(Costumes, 2));
            Assert.Equal([SecurityPrefs.StoredKey("Gem"), "ArcherWeaponSkinPurchase", "ArcherCostumeSkinPurchase"], written.Distinct());
            var events = File.ReadAllLines(Path.Combine(dir, DataDirectory.AnalyticsFile)).Where(l => l.Contains("Lobby_Skin_Purchase", StringComparison.Ordinal)).ToList();
            Assert.Contains(game.Lobby.SkinDataMgr.GetTemplate(252)!.Content[0], Assert.Single(events));

            // Pressing again buys nothing: the skin is owned.
            p.Gem = 1000;
            // Called directly because the buy control is no longer shown; the bought skin is still
            // the selected one, and the 1000 gems would cover its price of 400.
            game.Lobby.SkinPurchased();
            Assert.Equal(1000, p.Gem);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_worn_costume_shows_on_the_hero_after_the_panel_closes_and_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        // Ownership is granted up front, so the costume can be worn without buying it.
        var game = OpenSkins(p => p.KnightCostumeSkinPurchase[3] = 0, store);
        game.Click($"{Costumes}/SkinBtn_3");
        game.Step();
        Assert.Equal(3, WornLayer(0));
        game.Click(Buttons + "Hero_Select_Btn/Equip");
        game.Step();
        Assert.Equal("Worn", Control());
        // A weapon previewed next keeps the costume preview; closing brings back what is worn.
        game.Click($"{Weapons}/SkinBtn_4");
        game.Step();
        var weapon = LobbiManager.instance!.HeroCharacterViewport!.Transform.GetChild(0).Find("Weapone")!.GameObject.GetComponent<Image>()!;
        // The Knight's weapon ids begin at 0, so position 4 is icon 4; after closing, the unworn
        // preview gives way to icon 0.
        Assert.Same(Resources.Load<Sprite>("03_UI/07_Skin/01_SkinIcon/4"), weapon.Sprite);
        game.Click(Panel + "/Window/Close_Btn");
        game.Step();
        Assert.Equal((3, -1, -1), (WornLayer(0), game.Profile.SelectCostume[0], game.Profile.SelectWeapon[0]));
        Assert.Same(Resources.Load<Sprite>("03_UI/07_Skin/01_SkinIcon/0"), weapon.Sprite);

        var again = LobbyScenario.Open(prefs: store);
        again.Step();
        Assert.Equal((3, 3), (again.Profile.EquipmentCostume[0], WornLayer(0)));
    }

    [Fact]
    public void A_skin_not_owned_is_never_worn_and_one_not_for_sale_is_never_bought()
    {
        var game = OpenSkins(p => p.Gem = 5000);
        game.Click($"{Weapons}/SkinBtn_4");
        // Both methods are called directly because the panel shows NotForSale for position 4 and
        // offers neither action; with 5000 gems, money is not what stops the purchase.
        game.Lobby.SkinEquipment();
        game.Lobby.SkinPurchased();
        game.Step();
        Assert.Equal((0, 5000, -1), (game.Profile.EquipmentWeapon[0], game.Profile.Gem, game.Profile.KnightWeaponSkinPurchase[4]));
    }

    [Fact]
    public void The_deselect_button_clears_every_heros_selection_and_scrolls_both_grids_back()
    {
        var game = OpenSkins();
        // Set for a hero who is not at the centre, since the button has to clear all five and not
        // just the one on show.
        game.Profile.SelectWeapon[3] = 2;
        game.Click($"{Costumes}/SkinBtn_1");
        var content = (RectTransform)Grid(Weapons).Parent!;
        content.AnchoredPosition = new System.Numerics.Vector2(-235f, 15f);
        game.Click(Buttons + "SkinSelectReset_Btn");
        Assert.Equal([-1, -1, -1, -1, -1], game.Profile.SelectWeapon);
        Assert.Equal([-1, -1, -1, -1, -1], game.Profile.SelectCostume);
        Assert.Equal(LobbiManager.SkinScrollStart, content.AnchoredPosition);
        Assert.Equal(LobbiManager.SkinScrollStart, ((RectTransform)Grid(Costumes).Parent!).AnchoredPosition);
    }

    [Fact]
    public void A_bought_and_worn_costume_and_weapon_are_the_heros_look_and_shot_in_the_next_run()
    {
        // 600 gems pay for exactly these two: 400 for the costume at position 2 and 200 for the
        // weapon at position 1. Each is selected, bought and then worn in turn, because the
        // buttons act on the current selection.
        var game = OpenSkins(p => p.Gem = 600);
        game.Click($"{Costumes}/SkinBtn_2");
        game.Click(Buttons + "Hero_Purchase_Btn");
        game.Click(Buttons + "Hero_Select_Btn/Equip");
        game.Click($"{Weapons}/SkinBtn_1");
        game.Click(Buttons + "Hero_Purchase_Btn");
        game.Click(Buttons + "Hero_Select_Btn/Equip");
        game.Click(Panel + "/Window/Close_Btn");
        game.Step();
        Assert.Equal((0, 2, 1), (game.Profile.Gem, game.Profile.EquipmentCostume[0], game.Profile.EquipmentWeapon[0]));

        game.Key(Key.Enter);
        game.Key(Key.Enter);
        game.Game.Host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage to come in");
        game.Step(3);
        var hero = ShellScenario.Find("Player/SwordMan");
        var look = hero.GetComponent<Animator>()!;
        // Costume 1 sits on FirstCostumeLayer, so costume 2 is one layer further. The weapon's
        // position, 1, is carried into the run as currentOrb.
        Assert.Equal(1f, look.GetLayerWeight(Crownfall.Hero.PlayerController.FirstCostumeLayer + 1));
        Assert.Equal(1, hero.GetComponent<Crownfall.Hero.PlayerTargeting>()!.currentOrb);
    }
}
