/*
 * Checks that the hero's sprite and animator layers follow the costume in the profile, and that
 * the animation clips raise the right events. Most tests build a HeroWorld, write EquipmentCostume
 * or a movement input, step some frames and then read the result, because the animator and sprite
 * only catch up when frames run. A sprite's path tells the hero and costume, while its name tells
 * the clip and frame. The last test instead inspects the graph that HeroAnimations.Build returns.
 */
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The costume layers, the look they show, and the animation graph's events.</summary>
public sealed class HeroLookTests
{
    /// <summary>
    /// Costume n puts its weight at index n - 1, so costume 3 gives 0, 0, 1, 0, 0. Costume 0 has no
    /// layer of its own and leaves all five at zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(1, new[] { 1f, 0f, 0f, 0f, 0f })]
    [InlineData(2, new[] { 0f, 1f, 0f, 0f, 0f })]
    [InlineData(3, new[] { 0f, 0f, 1f, 0f, 0f })]
    [InlineData(4, new[] { 0f, 0f, 0f, 1f, 0f })]
    [InlineData(5, new[] { 0f, 0f, 0f, 0f, 1f })]
    // Any other value leaves the weights of the costume worn before (costume 2).
    [InlineData(6, new[] { 0f, 1f, 0f, 0f, 0f })]
    [InlineData(-1, new[] { 0f, 1f, 0f, 0f, 0f })]
    public void The_worn_costume_weighs_its_layer_alone(int costume, float[] weights)
    {
        // Starting in costume 2 gives the out-of-range rows a recognisable earlier state to keep.
        var w = new HeroWorld(hero: 2, profile: p => p.EquipmentCostume[2] = 2);
        w.Step();
        w.Profile.EquipmentCostume[2] = costume;
        w.Step(2);

        Assert.Equal(weights, Enumerable.Range(PlayerController.FirstCostumeLayer, 5).Select(w.Animator.GetLayerWeight));
        // Restates the fallback for the sprite: 6 and -1 must still show look 2.
        var look = costume is >= 0 and <= 5 ? costume : 2;
        Assert.Equal($"Sprites/Heroes/Archer/{look}", w.Object.GetComponent<SpriteRenderer>()!.Sprite!.Path);
    }

    /// <summary>
    /// Pairs five heroes with costumes 0 to 5, which makes 30 cases.
    /// </summary>
    public static TheoryData<int, int> EveryLook()
    {
        var data = new TheoryData<int, int>();
        for (var hero = 0; hero < 5; hero++)
            for (var costume = 0; costume <= 5; costume++) data.Add(hero, costume);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryLook))]
    public void Every_hero_in_every_costume_runs_and_slides_in_its_own_look(int hero, int costume)
    {
        // The hero starts at x = 0, one unit left of the wall's face, so the run to the right
        // brings it to the wall for the slide.
        var w = new HeroWorld(hero, p => p.EquipmentCostume[hero] = costume, new System.Numerics.Vector2(0f, HeroWorld.StandingY));
        var renderer = w.Object.GetComponent<SpriteRenderer>()!;
        var look = $"Sprites/Heroes/{HeroTemplates.Names[hero]}/{costume}";
        w.Step(10);
        Assert.Equal((look, "idle_0"), (renderer.Sprite!.Path, renderer.Sprite.Name));
        w.Hero.btnmoveSpeed = 0.75f;
        w.Step(10);
        Assert.Equal(look, renderer.Sprite!.Path);
        Assert.StartsWith("run_", renderer.Sprite.Name);
        if (hero == HeroTemplates.Wizard) return;
        // Up against the wall, jump, and slide down it.
        w.Hero.CheckInputPhone();
        // Waits for downward speed as well as the slide flag, so the rising part of the jump does
        // not count. The three frames after it let the animator reach the slide clip.
        w.RunUntil(() => w.Hero.isWallSliding && w.Body.Velocity.Y < 0, "a slide");
        w.Step(3);
        Assert.Equal((look, "wallslide_0"), (renderer.Sprite!.Path, renderer.Sprite.Name));
    }

    [Fact]
    public void A_costume_put_on_mid_run_shows_the_same_frame_of_the_same_clip()
    {
        var w = new HeroWorld(hero: 4);
        w.Hero.btnmoveSpeed = 0.75f;
        w.Step(17);
        var renderer = w.Object.GetComponent<SpriteRenderer>()!;
        var frame = renderer.Sprite!.Name;
        Assert.StartsWith("run_", frame);
        // The costume changes between two frames without touching the input, and one step must be
        // enough for the sprite to switch sheets while the new layer is in Run.
        w.Profile.EquipmentCostume[4] = 5;
        w.Step();
        Assert.Equal("Sprites/Heroes/Ninja/5", renderer.Sprite!.Path);
        // Costume 5 is the fifth costume layer, hence the offset of 4.
        Assert.Equal("Run", w.Animator.CurrentStateName(PlayerController.FirstCostumeLayer + 4));
    }

    [Fact]
    public void The_pick_up_pose_plays_once_through_and_ends_itself()
    {
        var w = new HeroWorld(hero: 1);
        w.Step(10);
        w.Animator.SetBool(HeroAnimations.Obtain, true);
        w.Step(2);
        Assert.Equal("Obtain", w.Animator.CurrentStateName());
        Assert.StartsWith("obtain_", w.Object.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // The test never clears the flag itself, so finding it false afterwards shows that playing
        // the pose did.
        w.RunFor(0.45);
        Assert.False(w.Animator.GetBool(HeroAnimations.Obtain));
        Assert.Equal("Idle", w.Animator.CurrentStateName());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_fall_freezes_and_offers_the_revive_at_its_end_and_never_hides_the_hero(int hero)
    {
        // The instance is discarded; only the effects of setting up a world matter here, since the
        // graph is built separately below.
        _ = new HeroWorld(hero: hero);
        var controller = HeroAnimations.Build(hero);
        var death = controller.BaseLayer.State("Death")!.Clip!;
        var events = death.Events.Select(e => e.Operation).ToList();

        Assert.DoesNotContain(nameof(PlayerController.HeroActiveFals), events);
        Assert.Equal(nameof(PlayerController.RessurectionPop), events[^1]);
        // The revive offer must sit exactly at the clip's end, so the whole fall is seen before it
        // appears.
        Assert.Equal(death.Length, death.Events[^1].Time);
        Assert.Contains(nameof(PlayerController.HeroDeathEffect), events);
        Assert.Equal(hero == 0, events.Contains(nameof(PlayerController.SwordManDeath)));
        // Only the base layer raises events, so a worn costume does not raise them twice.
        Assert.All(controller.Layers.Skip(1).Where(l => l.Name.StartsWith("Costume")).SelectMany(l => l.States),
            s => Assert.Empty(s.Clip!.Events));
        // Other checks address layers by number, so adding or removing one means revisiting them
        // too.
        Assert.Equal(8, controller.Layers.Count);
    }
}
