/*
 * Checks how the manager words an item's option line and how it reveals the icons on a result
 * panel. The first test calls OptionLine directly and reads AddText; the others start the
 * UI_ItemInfo routine and step the host frame by frame. The routine shows one icon for each entry
 * in EquipmentUsed, and the panel's buttons come only after the last one, if BtnOnCheck allows.
 */
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The option line under an item's option text, and the result panels' icon reveal on real time.</summary>
public sealed class ItemTextTests
{
    /// <summary>
    /// The stat index picks the wording, and some item ids change its form: stat 1 reads "Attack
    /// +12.5%" for item 40 but "Attack5%" for item 1002. Index 0 empties the line, while -1 and 14
    /// lie outside the known stats and leave the old text.
    /// </summary>
    [Theory]
    [InlineData(2, 10f, 5, "Range +10%")]
    [InlineData(5, 3f, 5, "Bounce +3")]
    [InlineData(1, 12.5f, 40, "Attack +12.5%")]
    [InlineData(1, 5f, 1002, "Attack5%")]
    [InlineData(6, 20f, 38, "Instant Kill 20%")]
    [InlineData(6, 20f, 39, "Instant Kill  +20")]
    [InlineData(11, 15f, 1003, "Heal Chance 15%")]
    [InlineData(11, 15f, 12, "Heal Chance +15%")]
    [InlineData(13, 0.5f, 1001, "Slow Time +0.5")]
    [InlineData(0, 9f, 5, "")]
    [InlineData(14, 9f, 5, "kept")]
    [InlineData(-1, 9f, 5, "kept")]
    public void The_option_line_follows_its_stat_index(int statIndex, float value, int itemId, string line)
    {
        using var run = new StageRun(p => p.LanguageNum = 1);
        // A marker text tells a line that was left alone from one that was emptied.
        run.Manager.AddText = "kept";
        Assert.True(run.Manager.OptionLine(statIndex, value, itemId));
        Assert.Equal(line, run.Manager.AddText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Result_icons_show_half_a_second_of_real_time_apart_while_time_stands_still(bool buttons)
    {
        using var run = new StageRun();
        var m = run.Manager;
        run.Profile.EquipmentUsed.Clear();
        // Three entries match the three icons made below; the ids themselves don't matter to the
        // reveal.
        run.Profile.EquipmentUsed.AddRange([3, 14, 40]);
        m.Clear_ResultPanel.SetActive(true);
        // The panel's opening would set the buttons' flag itself; here the test sets it.
        m.Clear_ResultPanel.GetComponent<Animator>()!.Enabled = false;
        var content = m.Clear_ResultPanel.Transform.Find("Equipment_ScrollView/Viewport/Content")!;
        var icons = Enumerable.Range(0, 3).Select(i =>
        {
            var icon = new GameObject("Icon_" + i, new Engine.UI.RectTransform());
            icon.Transform.SetParent(content, worldPositionStays: false);
            icon.SetActive(false);
            return icon;
        }).ToList();
        var panelButtons = m.Clear_ResultPanel.Transform.Find("Btn_Panel")!.GameObject;
        panelButtons.SetActive(false);
        m.BtnOnCheck = buttons;
        Time.TimeScale = 0f;
        run.Host.Step();

        m.StartRoutine(m.UI_ItemInfo(content.GameObject, m.Clear_ResultPanel));
        // The first icon appears while the routine is being started, before any frame passes.
        Assert.Equal([true, false, false], icons.Select(i => i.ActiveSelf));
        // Half a second is 30 frames at 60 a second, so the second icon is still hidden after 29
        // and shown after one more. With TimeScale at 0, only a real-time wait can get there.
        run.Host.Step(29);
        Assert.False(icons[1].ActiveSelf);
        run.Host.Step();
        Assert.Equal([true, true, false], icons.Select(i => i.ActiveSelf));
        Assert.False(panelButtons.ActiveSelf);
        run.Host.Step(30);
        Assert.Equal([true, true, true], icons.Select(i => i.ActiveSelf));
        // The buttons appear together with the last icon, and only if BtnOnCheck was set.
        Assert.Equal(buttons, panelButtons.ActiveSelf);
    }

    [Fact]
    public void The_reveal_ends_at_the_first_missing_icon()
    {
        using var run = new StageRun();
        var m = run.Manager;
        run.Profile.EquipmentUsed.Clear();
        // Two entries against a single icon, so the routine runs out of icons on its second turn.
        run.Profile.EquipmentUsed.AddRange([3, 14]);
        var holder = new GameObject("Icons");
        var only = new GameObject("Icon");
        only.Transform.SetParent(holder.Transform, worldPositionStays: false);
        only.SetActive(false);
        m.BtnOnCheck = true;
        var panel = m.Fail_ResultPanel;
        panel.Transform.Find("Btn_Panel")!.GameObject.SetActive(false);

        m.StartRoutine(m.UI_ItemInfo(holder, panel));
        run.Host.RunFor(2);
        Assert.True(only.ActiveSelf);
        // Two seconds would have been enough for both entries, yet the buttons stay hidden
        // although BtnOnCheck is on: the routine stops at the missing icon, quietly and without
        // reaching its last step.
        Assert.False(panel.Transform.Find("Btn_Panel")!.GameObject.ActiveSelf);
        Assert.Empty(run.LogLines.Errors);
    }
}
