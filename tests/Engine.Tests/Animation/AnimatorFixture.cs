/*
 * Builds the scene that the animator tests share and offers shortcuts to step it and read its
 * state. The constructor opens a headless host, creates the hero with its components and applies
 * the pending scene at once, so the properties are set when it returns. Tests then change
 * parameters, step the host and look at the renderer, the event log or the current state.
 */
using Crownfall.Engine.Headless;
using Crownfall.Engine.Tests.Rendering;

namespace Crownfall.Engine.Tests.Animation;

/// <summary>A headless scene with one animated object "Hero" (animator, sprite renderer, event log).</summary>
internal sealed class AnimatorFixture
{
    /// <summary>
    /// The sprites are shared instances, so tests can compare what is shown by reference as well as
    /// by name.
    /// </summary>
    public static readonly Sprite IdleA = TestSprites.Frame("hero", "idle-a", 0);
    public static readonly Sprite IdleB = TestSprites.Frame("hero", "idle-b", 16);
    public static readonly Sprite Attack = TestSprites.Frame("hero", "attack", 32);
    public static readonly Sprite Dead = TestSprites.Frame("hero", "dead", 48);
    public static readonly Sprite CostumeA = TestSprites.Frame("costume", "costume-a", 0);
    public static readonly Sprite CostumeB = TestSprites.Frame("costume", "costume-b", 16);

    public HeadlessHost Host { get; } = new();
    public Animator Animator { get; private set; } = null!;
    public SpriteRenderer Renderer { get; private set; } = null!;
    public EventLog Events { get; private set; } = null!;
    public GameObject Hero => Animator.GameObject;

    public AnimatorFixture(AnimatorController controller, Action<GameObject>? extra = null)
    {
        Host.Open("Test", () =>
        {
            var hero = new GameObject("Hero");
            Renderer = hero.AddComponent<SpriteRenderer>();
            Events = hero.AddComponent<EventLog>();
            // The extra objects come after the renderer and the log but before the animator, so
            // they exist when the animator gets its controller.
            extra?.Invoke(hero);
            Animator = hero.AddComponent<Animator>();
            Animator.Controller = controller;
        });
        // Build the scene now, so tests can set the objects up before the first frame.
        Host.Loop.Scenes.ApplyPending();
    }

    public string? State(int layer = 0) => Animator.CurrentStateName(layer);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Idle (looping 0.4 s, two frames) and Attack (one-shot 0.5 s), with the given parameters.</summary>
    public static AnimatorController IdleAndAttack(out AnimatorState idle, out AnimatorState attack)
    {
        // Idle is added first, and tests rely on starting in it. No transitions are made here;
        // callers add them through the two out states before they build the fixture.
        var c = new AnimatorController("Hero");
        idle = c.AddState("Idle", new AnimationClip("Idle", 0.4f, loop: true).Sprites("", 0.2f, IdleA, IdleB));
        attack = c.AddState("Attack", new AnimationClip("Attack", 0.5f).Sprites("", 0.5f, Attack));
        return c;
    }
}
