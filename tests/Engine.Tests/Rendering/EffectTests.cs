/*
 * Plays sprite sheet effects and alpha fades on a headless host and checks them at chosen moments
 * of game time. Empty gives each test a scene with just a camera; the effect or fade is then added
 * and RunFor moves time on. Both kinds end by themselves and remove their object or tween.
 */
using System.Numerics;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Rendering;

public class EffectTests
{
    static HeadlessHost Empty()
    {
        var host = new HeadlessHost();
        host.Open("S", () => new GameObject("Camera").AddComponent<Camera>());
        host.Step();
        return host;
    }

    /// <summary>
    /// Three frames of 0.1 seconds without looping, so the effect lasts 0.3 seconds.
    /// </summary>
    static readonly SpriteClip Spark = new("Spark",
        [TestSprites.Frame("fx", "spark-0", 0), TestSprites.Frame("fx", "spark-1", 16), TestSprites.Frame("fx", "spark-2", 32)], 0.1f, Loop: false);

    [Fact]
    public void A_sheet_effect_shows_its_frames_once_and_removes_itself()
    {
        var host = Empty();
        var effect = SpriteSheetEffect.Spawn(Spark, new Vector3(1, 2, 0), "Default", 5);
        var obj = effect.GameObject;
        host.Step();
        var quad = host.DrawList.Passes[0].Commands.Single();
        Assert.Equal(("spark-0", 5), (quad.Sprite!.Name, quad.SortingOrder));
        Assert.True(Vector2.Distance(new Vector2(1, 2), quad.Center) < 1e-5f);

        // The checks fall mid-frame, at about 0.15, 0.25 and 0.35 seconds, so a step more or less
        // does not change the frame. The last one is past the end.
        host.RunFor(0.15);
        Assert.Equal("spark-1", host.DrawList.Passes[0].Commands.Single().Sprite!.Name);
        host.RunFor(0.1);
        Assert.Equal("spark-2", host.DrawList.Passes[0].Commands.Single().Sprite!.Name);
        host.RunFor(0.1);
        Assert.False(obj.IsAlive());
        Assert.Empty(host.DrawList.Passes[0].Commands);
    }

    [Fact]
    public void A_sheet_effect_waits_while_the_game_is_paused()
    {
        var host = Empty();
        var obj = SpriteSheetEffect.Spawn(Spark, Vector3.Zero).GameObject;
        // A time scale of 0 stops game time while the host still steps for a second. It is static,
        // so it has to be set back to 1.
        Time.TimeScale = 0;
        host.RunFor(1);
        Assert.True(obj.IsAlive());
        Time.TimeScale = 1;
        host.RunFor(0.4);
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void A_fade_reaches_its_value_exactly_over_game_time()
    {
        var host = Empty();
        var r = new GameObject("Circle").AddComponent<SpriteRenderer>();
        r.Sprite = TestSprites.Square();
        var fade = Tween.FadeAlpha(r, 0f, 0.3f);
        host.RunFor(0.15);
        // Half of the fade from 1 to 0 gives about 0.5; the range allows for the step length.
        Assert.InRange(r.Color.A, 0.4f, 0.6f);
        var drawn = host.DrawList.Passes[0].Commands.Single().Color.A;
        Assert.True(drawn > 0f && drawn < 1f);
        host.RunFor(0.2);
        // Compared without tolerance: the fade must end on its target value itself, not near it.
        Assert.Equal(0f, r.Color.A);
        Assert.True(fade.Done);
        host.Step();
        Assert.False(fade.IsAlive());
    }

    [Fact]
    public void A_fade_stops_when_its_target_is_removed_and_a_new_fade_replaces_a_running_one()
    {
        var host = Empty();
        var r = new GameObject("Circle").AddComponent<SpriteRenderer>();
        var first = Tween.FadeAlpha(r, 0f, 1f);
        host.RunFor(0.5);
        var second = Tween.FadeAlpha(r, 1f, 0.5f);
        // The older fade is done as soon as the new one starts, so the two never compete for the
        // same alpha.
        Assert.True(first.Done);
        host.RunFor(0.6);
        Assert.Equal(1f, r.Color.A);

        var third = Tween.FadeAlpha(r, 0f, 1f);
        // Removes only the renderer, not its object. The fade must notice this and end without an
        // exception.
        EngineObject.Destroy(r);
        host.Step(2);
        Assert.True(third.Done);
        Assert.True(second.Done);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
