/*
 * Checks what the shared item window shows for equipment and relics, and when it opens, sounds and
 * closes. An OfferRoom is built for a room number with the stored levels set in the profile; a
 * test then overwrites the number on one of the room's offers, and StandAt brings the hero to it.
 * That order matters, because the window is filled for the item the hero stands at. Expected texts
 * are put together from the game's own data rows, so the tests pin the row, column and format and
 * not the wording.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The shared item window as the hero stands on an equipment offer, a relic or the potion.</summary>
public sealed class OfferWindowTests
{
    /// <summary>
    /// A stored level of -1 means not owned. The label is the stored level plus one, so -1 gives
    /// Lv0 and 9 gives Lv10, while the stat column is the stored level itself, held at 0 for an
    /// item not owned.
    /// </summary>
    [Theory]
    [InlineData(5, "<color=#e4e4e4>", -1, "Lv0", 0)]
    [InlineData(5, "<color=#e4e4e4>", 0, "Lv1", 0)]
    [InlineData(40, "<color=#fff200>", 9, "Lv10", 9)]
    [InlineData(70, "<color=#ff00fe>", 10, "Lv11", 10)]
    public void The_window_shows_the_name_in_the_grades_colour_the_level_and_the_stats_of_the_stored_level(
        int id, string colour, int stored, string level, int column)
    {
        using var shop = new OfferRoom(3, p => p.EquipmentAll[id] = stored);
        shop.OfferOn<EquipmentScript>(0)!.EquipmentNum = id;
        shop.StandAt(0);

        var item = shop.Profile.itemDataMgr.GetTemplate(id)!;
        // Equipment names sit 97 rows after the item number in the text table, so item 5 is named
        // by row 102.
        var name = shop.Profile.TextDataMgr.GetTemplate(id + 97)!.Text(shop.Profile.LanguageNum);
        Assert.True(shop.Manager.EquipmentWindow.ActiveSelf);
        Assert.Equal(colour + name + "</color>", shop.WindowText("ItemName_text"));
        Assert.Equal(colour + level + "</color>", shop.WindowText("ItemLv_text"));
        // An item not owned shows its level-0 numbers, never those of the item shown before.
        Assert.Equal([Formats.Int(item.Atk(column)), Formats.Float(item.ASPD(column)), Formats.Float(item.Range(column)), Formats.Int(item.HP(column))],
            Enumerable.Range(0, 4).Select(shop.StatText));
    }

    /// <summary>
    /// An expected value holds the text row of the heading, the text row of the label and the
    /// literal ending, split by bars. A lone dash stands for itself and is compared as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "-")]
    [InlineData(3, "309|9| +1")]
    [InlineData(14, "316|0| +10%")]
    [InlineData(38, "315|6|5%")]
    public void The_option_line_follows_the_options_stat_index(int id, string expected)
    {
        using var shop = new OfferRoom(3);
        shop.OfferOn<EquipmentScript>(2)!.EquipmentNum = id;
        shop.StandAt(2);
        string Text(int row) => shop.Profile.TextDataMgr.GetTemplate(row)!.Text(shop.Profile.LanguageNum);
        var parts = expected.Split('|');
        var line = parts.Length == 1 ? expected
            : Text(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture)) + "\n<color=#00FF00>"
              + Text(int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)) + parts[2] + "</color>\n";
        Assert.Equal(line, shop.WindowText("Info_Text"));
    }

    [Fact]
    public void The_window_sound_plays_once_per_stay_and_leaving_gives_jump_back()
    {
        using var shop = new OfferRoom(3);
        shop.StandAt(0);
        // Thirty steps on the offer would give a sound repeated per frame ample time to show up.
        shop.Host.Step(30);
        Assert.Single(shop.SoundFrames(OfferWindow.WindowSound));
        Assert.Equal(shop.OfferOn<EquipmentScript>(0)!.UniqueNum, shop.Manager.UniqueNum);

        shop.StepAway();
        Assert.False(shop.Manager.EquipmentWindow.ActiveSelf);
        Assert.False(shop.Manager.Select_Btn.ActiveSelf);
        Assert.True(shop.Manager.Jump_Btn.ActiveSelf);
        // Coming back is a new stay, so the sound count goes from one to two.
        shop.StandAt(0);
        Assert.Equal(2, shop.SoundFrames(OfferWindow.WindowSound).Count);
    }

    /// <summary>
    /// Relic numbers start at 2000 and their stored levels at 0, so relic 2006 reads entry 6.
    /// Unlike equipment, the effect column is the stored level plus one: 10 reads column 11, and a
    /// relic not owned reads column 1, the same as level one.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, "Lv1", 1)]
    [InlineData(2006, 10, "Lv11", 11)]
    [InlineData(2011, -1, "Lv0", 1)]
    public void A_relic_shows_its_level_and_its_effect_at_that_level(int relic, int stored, string level, int column)
    {
        using var relics = new OfferRoom(9, p => p.ActiveitemAll[relic - 2000] = stored);
        relics.OfferOn<ActiveItemScript>(0)!.ItemNum = relic;
        relics.StandAt(0);
        var row = relics.Profile.AntiqueitemDataMgr.GetTemplate(relic)!;
        string Text(int id) => relics.Profile.TextDataMgr.GetTemplate(id)!.Text(relics.Profile.LanguageNum);
        var colour = OfferWindow.GradeColour(row.Grade);
        Assert.Equal(colour + Text(relic) + "</color>", relics.WindowText("ItemName_text"));
        Assert.Equal(colour + level + "</color>", relics.WindowText("ItemLv_text"));
        // The label repeats in fours by relic number: 2006 takes text row 6 % 4 = 2, and 2011
        // takes row 3.
        Assert.Equal(Text(row.InfoIndex) + "\n<color=#00FF00>" + Text((relic - 2000) % 4) + " +" + Formats.Float(row.Lv(column)) + "%</color>",
            relics.WindowText("Info_Text"));
        Assert.False(relics.Manager.EquipmentWindow.Transform.Find("Status_Image")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Outside_shop_and_relic_rooms_a_relic_shows_no_window()
    {
        using var room = new OfferRoom(2);
        // Placed right on the hero, so the missing window is not due to distance; the relic must
        // also survive the touch.
        var relic = Resources.Load<Template>(OfferTemplates.Relic)!.Instantiate(null, room.Hero.Transform.Position, 0f);
        room.Host.Step(5);
        Assert.True(relic.IsAlive());
        Assert.False(room.Manager.EquipmentWindow.ActiveSelf);
        Assert.Empty(room.SoundFrames(OfferWindow.WindowSound));
    }

    [Fact]
    public void Only_the_hero_stepping_off_closes_a_relics_window()
    {
        using var relics = new OfferRoom(9);
        relics.StandAt(0);
        // The passer shares the player layer, so it can touch what the hero touches, but it lacks
        // the hero's tag. Without gravity it stays where it is put.
        var relic = relics.OfferOn<ActiveItemScript>(0)!;
        // Another body passing through the relic's area and out again leaves the stay as it is: no second window sound.
        var passer = new GameObject("Passer") { Layer = GameLayers.Player, Tag = "Untagged" };
        passer.AddComponent<Engine.Physics.Rigidbody2D>().GravityScale = 0f;
        passer.AddComponent<Engine.Physics.CircleCollider2D>().Radius = 0.2f;
        passer.Transform.Position = relic.Transform.Position;
        relics.Host.Step(3);
        // Five units away takes it out of the relic's area, which is the exit that must not close
        // the window.
        passer.Transform.Position = relic.Transform.Position + new System.Numerics.Vector3(5f, 0f, 0f);
        relics.Host.Step(3);
        Assert.True(relics.Manager.EquipmentWindow.ActiveSelf);
        Assert.Single(relics.SoundFrames(OfferWindow.WindowSound));
        relics.StepAway();
        Assert.False(relics.Manager.EquipmentWindow.ActiveSelf);
    }
}
