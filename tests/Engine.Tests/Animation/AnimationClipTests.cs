/*
 * Checks what a clip writes to a hero and its children, and how a clip stores its tracks and
 * events. The animation tests build a clip with the fluent track methods, let Play wrap it in a
 * one-state controller, run the headless host for a while and compare the objects with the clip's
 * keys. The event test needs no host and reads the clip directly.
 */
using System.Numerics;

namespace Crownfall.Engine.Tests.Animation;

public class AnimationClipTests
{
    /// <summary>
    /// Children and components that the tracks name must be built in extra, which the fixture runs
    /// before it adds the animator.
    /// </summary>
    static AnimatorFixture Play(AnimationClip clip, Action<GameObject>? extra = null)
    {
        var c = new AnimatorController();
        c.AddState("Only", clip);
        return new AnimatorFixture(c, extra);
    }

    /// <summary>
    /// The name given here becomes one segment of a track's path, so a gem under the lid is reached
    /// as "Lid/Gem".
    /// </summary>
    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    [Fact]
    public void A_one_shot_fade_ends_on_its_last_key_exactly()
    {
        // Halfway through the 0.5 s fade alpha is about 0.5. At 0.75 s the clip is over, and the
        // exact comparison demands an alpha of 1 with red, green and blue untouched.
        var f = Play(new AnimationClip("FadeIn", 0.5f).Alpha("", (0f, 0f), (0.5f, 1f)));
        f.Renderer.Color = new Color(0.2f, 0.4f, 0.6f, 0f);
        f.Host.RunFor(0.25);
        Assert.InRange(f.Renderer.Color.A, 0.4f, 0.6f);
        f.Host.RunFor(0.5);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), f.Renderer.Color);
    }

    [Fact]
    public void Tracks_reach_named_descendants_inactive_ones_included()
    {
        var clip = new AnimationClip("Open", 1f)
            .Position("Lid", (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0)))
            .Scale("Lid", (0f, Vector3.One), (1f, new Vector3(2, 2, 1)))
            .Rotation("Lid/Gem", (0f, 0f), (1f, 90f))
            .Active("Glow", (0f, false), (0.5f, true))
            .Enabled<SwitchProbe>("", (0f, false), (0.9f, true))
            .Fill("Bar", (0f, 0f), (1f, 1f))
            .Color("Lid/Gem", (0f, Color.White), (1f, Color.Red));
        GameObject? lid = null, gem = null, glow = null, bar = null;
        var f = Play(clip, hero =>
        {
            lid = Child(hero, "Lid");
            gem = Child(lid, "Gem");
            gem.AddComponent<SpriteRenderer>();
            glow = Child(hero, "Glow");
            // Glow is inactive before the animator starts, so a path lookup that skipped inactive
            // children would never switch it on.
            glow.SetActive(false);
            bar = Child(hero, "Bar");
            bar.AddComponent<FillProbe>();
            hero.AddComponent<SwitchProbe>();
        });

        // 0.3 s lies before the switch keys at 0.5 and 0.9, and on/off tracks hold their first
        // value until the next key.
        f.Host.RunFor(0.3);
        Assert.False(glow!.ActiveSelf);
        Assert.False(f.Hero.GetComponent<SwitchProbe>()!.Enabled);
        // The run now totals 1.3 s, past the 1 s clip, so the tracks must rest exactly on their
        // last keys.
        f.Host.RunFor(1);

        Assert.Equal(new Vector3(0, 2, 0), lid!.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), lid.Transform.LocalScale);
        Assert.Equal(90f, gem!.Transform.LocalEulerAngles.Z);
        Assert.True(glow.ActiveSelf);
        Assert.True(f.Hero.GetComponent<SwitchProbe>()!.Enabled);
        Assert.Equal(1f, bar!.GetComponent<FillProbe>()!.FillAmount);
        Assert.Equal(Color.Red, gem.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void A_missing_target_is_skipped()
    {
        // The track without a target comes first, so the alpha written after it shows that the
        // rest of the clip still runs.
        var f = Play(new AnimationClip("Ghost", 0.5f).Position("Nobody/Here", (0f, Vector3.One)).Alpha("", (0f, 0.5f)));
        f.Step();
        Assert.Equal(0.5f, f.Renderer.Color.A);
    }

    [Fact]
    public void A_sheet_clip_becomes_a_frame_animation_of_the_same_length_and_loop()
    {
        var frames = new[] { AnimatorFixture.IdleA, AnimatorFixture.IdleB, AnimatorFixture.Attack };
        var clip = AnimationClip.FromSpriteClip(new SpriteClip("Run", frames, 0.1f, Loop: true));
        Assert.Equal(("Run", true), (clip.Name, clip.Loop));
        Assert.Equal(0.3f, clip.Length, 5);
        // The samples fall inside the three 0.1 s slots: 0.05 in the first, 0.15 in the second,
        // 0.29 in the third.
        var track = Assert.IsType<PropertyTrack<Sprite?>>(Assert.Single(clip.Tracks));
        Assert.Equal(frames, [track.Sample(0.05f)!, track.Sample(0.15f)!, track.Sample(0.29f)!]);

        var f = Play(clip);
        // 0.35 s is 0.05 s into the second 0.3 s pass, so the first frame shows again; 0.1 s later
        // it is the second.
        f.Host.RunFor(0.35);
        Assert.Same(AnimatorFixture.IdleA, f.Renderer.Sprite);
        f.Host.RunFor(0.1);
        Assert.Same(AnimatorFixture.IdleB, f.Renderer.Sprite);
    }

    [Fact]
    public void Events_are_kept_in_time_order_and_clamped_to_the_clip()
    {
        // Times outside the clip are pulled to its ends, 2 to 1 and -1 to 0. A and B share 0.5 and
        // keep the order in which they were added.
        var clip = new AnimationClip("C", 1f).Event(2f, "Late").Event(0.5f, "A").Event(-1f, "Early").Event(0.5f, "B");
        Assert.Equal([("Early", 0f), ("A", 0.5f), ("B", 0.5f), ("Late", 1f)], clip.Events.Select(e => (e.Operation, e.Time)));
    }
}
