/*
 * Tests small interface scripts on scenes built in code, each with just the objects that the
 * script needs. A ShellScenario opens a scene from a builder function, the test then changes the
 * profile, the layout or the clock, and the components are read back after the steps have run.
 * Objects are looked up by name once the scene is open, so names in the builder and in the lookups
 * must agree.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The language drop-down, the scroll-hint arrow and the animation-end receivers.</summary>
public sealed class UiScriptTests
{
    [Fact]
    public void The_language_drop_down_shows_the_profiles_language_and_a_new_choice_is_stored_on_the_same_frame()
    {
        var s = new ShellScenario().Open("Setup", () => _ = Crownfall.Data.MyObject.MyChar);
        // Set before the settings scene opens, because the drop-down is expected to show 2 as soon
        // as that scene is up.
        s.Profile.LanguageNum = 2;
        s.Open("Settings", () =>
        {
            var canvas = new GameObject("Canvas", new RectTransform());
            canvas.AddComponent<Canvas>();
            var obj = new GameObject("Language", new RectTransform());
            obj.Transform.SetParent(canvas.Transform, worldPositionStays: false);
            ((RectTransform)obj.Transform).SetSize(new Vector2(600f, 90f));
            obj.AddComponent<Image>().SolidWhenEmpty = true;
            obj.AddComponent(new Dropdown { Options = ["한국어", "English", "日本語", "简体中文"] });
            obj.AddComponent<LanguageScript>();
        });
        var dropdown = GameObject.Find("Canvas/Language")!.GetComponent<Dropdown>()!;
        Assert.Equal(2, dropdown.Value);

        s.Click("Canvas/Language");
        // The open list is found by its own path, outside the canvas. Items count from 0, so Item
        // 3 is the fourth option.
        s.Click("Language List/Item 3");
        Assert.Equal(3, s.Profile.LanguageNum);
        // The line before checks the value in memory; this one loads it from the store, so a
        // choice that was set but not saved would fail.
        Assert.Equal(3, s.Profile.LoadLanguageNum());
    }

    /// <summary>Scrolled, the arrow hides (and its parts, when it has two or more); its control scrolls back and shows it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void The_scroll_hint_arrow_hides_once_the_list_is_scrolled(int parts)
    {
        var s = new ShellScenario().Open("List", () =>
        {
            var content = new GameObject("Content", new RectTransform());
            var arrow = new GameObject("Arrow", new RectTransform());
            arrow.AddComponent<Image>();
            for (var i = 0; i < parts; i++) new GameObject("Part" + i, new RectTransform()).Transform.SetParent(arrow.Transform, worldPositionStays: false);
            arrow.AddComponent(new ArrowImgCheckScript { Content = content });
        });
        var content = (RectTransform)GameObject.Find("Content")!.Transform;
        var arrow = GameObject.Find("Arrow")!;
        content.AnchoredPosition = new Vector2(30f, 120f);
        s.Host.Step();
        Assert.False(arrow.GetComponent<Image>()!.Enabled);
        // With two parts the first is hidden along with the arrow; with one part it stays active,
        // and only the arrow's image is switched off.
        Assert.Equal(parts < 2, arrow.Transform.GetChild(0).GameObject.ActiveSelf);

        arrow.GetComponent<ArrowImgCheckScript>()!.ArrowOnCheck();
        // Only the vertical offset is reset, from 120 to 0, and at once; the horizontal 30 is
        // kept. The arrow itself comes back on the next step.
        Assert.Equal(new Vector2(30f, 0f), content.AnchoredPosition);
        s.Host.Step();
        Assert.True(arrow.GetComponent<Image>()!.Enabled);
        Assert.True(arrow.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_animation_end_events_leave_the_last_pose()
    {
        var s = new ShellScenario().Open("Anim", () =>
        {
            // The event finds its receiver by method name, so nameof keeps the clip in line with
            // the script if the method is renamed.
            foreach (var (name, operation) in new[] { ("Jump", nameof(BtnJumpScript.AnimEndCheck)), ("End", nameof(AnimEndCheckScript.EndAnim)) })
            {
                var obj = new GameObject(name);
                // The scale grows from 1 to 2 in 0.5 s and the event fires at 0.25 s, halfway,
                // where the scale is 1.5.
                var clip = new AnimationClip("Grow", 0.5f, loop: true)
                    .Scale("", (0f, Vector3.One), (0.5f, new Vector3(2f, 2f, 1f)))
                    .Event(0.25f, operation);
                var controller = new AnimatorController(name);
                controller.AddState("Grow", clip);
                obj.AddComponent(new Animator { Controller = controller });
                if (name == "Jump") obj.AddComponent<BtnJumpScript>();
                else obj.AddComponent<AnimEndCheckScript>();
            }
        });
        // One second is two full loops of the clip, so an animator that was not stopped by its
        // event would have moved on from the halfway pose.
        s.Host.RunFor(1);
        foreach (var name in new[] { "Jump", "End" })
        {
            var obj = GameObject.Find(name)!;
            Assert.False(obj.GetComponent<Animator>()!.Enabled);
            // The range around 1.5 allows for the frame on which the event is noticed: at 60
            // frames a second, one frame adds about 0.03.
            Assert.InRange(obj.Transform.LocalScale.X, 1.4f, 1.6f);
        }
    }
}
