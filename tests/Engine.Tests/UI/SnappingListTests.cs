/*
 * Checks a list that lays cards out in a row and brings one of them to rest at the centre. Open
 * builds the list and its cards and runs a frame; the tests then drag, jump, step or hide cards
 * and read the positions back through Xs. Cards are 1080 apart, so card i rests at (i - selected)
 * × 1080.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class SnappingListTests
{
    /// <summary>
    /// Counts the list's callbacks and jumps to a chosen card after each reset, so a test can set
    /// the selection a reset ends with.
    /// </summary>
    sealed class Carousel : SnappingList
    {
        public int Resets;
        public int JumpTo;
        public int Frames;

        protected override void AfterReset()
        {
            Resets++;
            Jump(JumpTo);
        }

        protected override void BeforeScroll() => Frames++;
    }

    readonly HeadlessHost host = new();
    Carousel list = null!;

    void Open(int cards, int jumpTo) => host.Open("Test", () =>
    {
        var canvas = UiBuilder.Canvas();
        var obj = UiBuilder.Rect(canvas, "Heroes", new Vector2(540, 960), new Vector2(1080, 800));
        obj.AddComponent<Image>();
        // JumpTo is set before the component is added, so the resets during setup already use it.
        list = obj.AddComponent(new Carousel { JumpTo = jumpTo });
        // The cards start on the same spot, so the spacing the tests find comes from the list.
        for (var i = 0; i < cards; i++) UiBuilder.Rect(obj, $"Card {i}", new Vector2(540, 400), new Vector2(600, 700)).AddComponent<Image>();
    }).Step();

    List<float> Xs() => list.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => ((RectTransform)c).AnchoredPosition.X).ToList();

    [Fact]
    public void Setting_up_resets_twice_and_lays_cards_out_from_the_centre()
    {
        Open(5, jumpTo: 3);
        Assert.Equal(2, list.Resets);
        Assert.Equal(3, list.SelectedIndex);
        Assert.Equal([-3240f, -2160f, -1080f, 0f, 1080f], Xs());
        Assert.True(list.Frames >= 1);
    }

    [Fact]
    public void A_drag_moves_the_cards_and_the_release_snaps_to_exactly_one()
    {
        Open(5, jumpTo: 0);
        host.Input.PointerDown(new Vector2(900, 960));
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.Input.PointerMove(new Vector2(900 - 70 * i, 960));
            host.Step();
        }
        // Ten moves of 70 carry the first card to -700 and the second to 1080 - 700 = 380, which
        // makes the second the nearest to the centre.
        Assert.Equal(-700f, Xs()[0], 3);
        // Holding still, then letting go: the nearest card (the second) is chosen and rests at the centre.
        host.Step(10);
        host.Input.PointerUp();
        host.Step(120);
        Assert.Equal(1, list.SelectedIndex);
        Assert.Equal([-1080f, 0f, 1080f, 2160f, 3240f], Xs());
    }

    [Fact]
    public void Hiding_a_card_resets_and_jumps_wrap_into_range()
    {
        Open(5, jumpTo: 0);
        // Jump wraps round: 7 among 5 cards selects 7 - 5 = 2.
        list.Jump(7);
        Assert.Equal(2, list.SelectedIndex);
        list.Transform.GetChild(4).GameObject.SetActive(false);
        list.JumpTo = 1;
        host.Step();
        Assert.Equal(3, list.Resets);
        Assert.Equal([-1080f, 0f, 1080f, 2160f], Xs());
    }

    [Fact]
    public void Enabling_again_resets_when_arranging_automatically()
    {
        Open(3, jumpTo: 2);
        list.GameObject.SetActive(false);
        list.GameObject.SetActive(true);
        // The reset happens on enabling, with no frame in between.
        Assert.Equal(3, list.Resets);
        list.AutoArrange = false;
        list.GameObject.SetActive(false);
        list.GameObject.SetActive(true);
        Assert.Equal(3, list.Resets);
    }

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(2, -1, 1)]
    [InlineData(4, 1, 4)]
    [InlineData(0, -1, 0)]
    public void A_step_glides_one_card_on_and_stops_at_either_end(int from, int by, int selected)
    {
        Open(5, jumpTo: from);
        // Unlike Jump, a step stops at the ends: one on from 4 stays at 4. The index changes at
        // once, while the cards need time to glide there.
        list.Step(by);
        Assert.Equal(selected, list.SelectedIndex);
        host.RunFor(1);
        Assert.Equal(0f, Xs()[selected]);
        Assert.False(list.IsMoving);
    }
}
