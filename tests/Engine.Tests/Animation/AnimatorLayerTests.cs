/*
 * Checks how an animator combines several layers on one object. Each test plays the same
 * three-layer controller, changes layer weights or states by index, and steps the host before it
 * reads the sprite and colour, because the result is written during a frame.
 */
namespace Crownfall.Engine.Tests.Animation;

public class AnimatorLayerTests
{
    static readonly Color Tint = new(1f, 0.2f, 0.2f);

    /// <summary>Base frames, a costume layer with its own frames, and a damage layer that only tints.</summary>
    static AnimatorController Costumed()
    {
        var c = new AnimatorController("Hero");
        c.AddState("Idle", new AnimationClip("Idle", 0.4f, loop: true).Sprites("", 0.2f, AnimatorFixture.IdleA, AnimatorFixture.IdleB));
        // Layer 1 has the same timing as the base, two frames of 0.2 s, so both layers show
        // matching frames at any moment.
        c.AddLayer("Costume1").AddState("Idle", new AnimationClip("Costume1 Idle", 0.4f, loop: true)
            .Sprites("", 0.2f, AnimatorFixture.CostumeA, AnimatorFixture.CostumeB));
        var damage = c.AddLayer("Damage", weight: 1f);
        // "None" has no clip, so this layer writes nothing until "Damage" is played, even at
        // weight 1.
        damage.AddState("None");
        damage.AddState("Damage", new AnimationClip("Damage", 0.3f).Color("", (0f, Tint), (0.3f, Tint)));
        return c;
    }

    /// <summary>
    /// The weight acts as a switch and not as a blend: 0.4 leaves the base sprite and 0.5 shows the
    /// costume. The choice is made for each property, so with both layers on, the sprite comes from
    /// the costume and the colour from the damage layer.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "idle-a", false)]
    [InlineData(1f, false, "costume-a", false)]
    [InlineData(0.4f, false, "idle-a", false)]
    [InlineData(0.5f, false, "costume-a", false)]
    [InlineData(0f, true, "idle-a", true)]
    [InlineData(1f, true, "costume-a", true)]
    public void The_highest_layer_of_weight_one_half_or_more_that_animates_a_property_wins(float costume, bool damaged, string sprite, bool tinted)
    {
        var f = new AnimatorFixture(Costumed());
        f.Animator.SetLayerWeight(1, costume);
        if (damaged) f.Animator.Play("Damage", 2);
        f.Step();
        Assert.Equal(sprite, f.Renderer.Sprite!.Name);
        Assert.Equal(tinted ? Tint : Color.White, f.Renderer.Color);
    }

    [Fact]
    public void The_base_layer_keeps_weight_one_and_missing_layers_are_ignored()
    {
        var f = new AnimatorFixture(Costumed());
        Assert.Equal(3, f.Animator.LayerCount);
        // Weight 0 for the base layer has no effect, and indexes 7 and -1 name no layer; the calls
        // must neither throw nor change the picture. A missing layer reads as weight 0.
        f.Animator.SetLayerWeight(0, 0f);
        f.Animator.SetLayerWeight(7, 1f);
        f.Animator.SetLayerWeight(-1, 1f);
        f.Step();
        Assert.Equal(1f, f.Animator.GetLayerWeight(0));
        Assert.Equal(0f, f.Animator.GetLayerWeight(7));
        Assert.Equal("idle-a", f.Renderer.Sprite!.Name);
        Assert.Equal(1, f.Animator.GetLayerIndex("Costume1"));
    }

    [Fact]
    public void Each_layer_reports_its_own_state_and_switching_a_costume_follows_the_base_frames_in_time()
    {
        var f = new AnimatorFixture(Costumed());
        // At 0.25 s both layers are in their second frame. The costume layer advances while it is
        // hidden, so raising its weight shows costume-b and not its first frame.
        f.Host.RunFor(0.25);
        Assert.Equal("idle-b", f.Renderer.Sprite!.Name);
        f.Animator.SetLayerWeight(1, 1f);
        f.Step();
        Assert.Equal("costume-b", f.Renderer.Sprite!.Name);
        Assert.Equal("Idle", f.Animator.CurrentStateName(1));
        Assert.Equal("None", f.Animator.CurrentStateName(2));
    }
}
