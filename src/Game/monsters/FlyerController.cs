using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// Builds a flyer picture's animation graph from its sheet: "Move" (the default) and, as the kind needs
/// them, "Attack" while its bool is set, the vanish ("Invisible") and the return ("Visible"), and
/// "Death" from any state. The handlers of <see cref="FollowMonster"/>, <see cref="MonsterTargeting"/>
/// and <see cref="MonsterDestroy"/> on the picture answer the events.
/// </summary>
internal sealed class FlyerController
{
    readonly SpriteSheet sheet;
    readonly AnimatorController controller;
    readonly AnimatorState move;
    AnimatorState? attack;

    public FlyerController(SpriteSheet sheet, string name)
    {
        this.sheet = sheet;
        controller = new AnimatorController(name);
        foreach (var parameter in new[] { "Death", "Attack", "Invisible", "Visible" }) controller.AddBool(parameter);
        move = controller.AddState("Move", Clip("move", loop: true));
    }

    /// <summary>Events at the start of every pass of the flight (the bar shown, the chapter look).</summary>
    public FlyerController OnMove(params string[] events)
    {
        foreach (var e in events) move.Clip!.Event(0f, e);
        return this;
    }

    /// <summary>
    /// The attack, with its events at its last frame (the release) and at its end; a charger's plays once
    /// and holds its last frame through the charge, so it aims only once.
    /// </summary>
    public FlyerController Attack(string[] release, string[] end, bool loop = true)
    {
        var clip = Clip("attack", loop);
        var at = clip.Length - sheet.Clip("attack")!.FrameTime;
        foreach (var e in release) clip.Event(at, e);
        foreach (var e in end) clip.Event(clip.Length, e);
        attack = controller.AddState("Attack", clip);
        move.AddTransition(attack).If("Attack");
        attack.AddTransition(move).IfNot("Attack");
        return this;
    }

    /// <summary>The vanish, untouchable until 3 s after it, and the return that makes it touchable again.</summary>
    public FlyerController Vanishes()
    {
        var vanish = controller.AddState("Invisible", Clip("invisible", loop: false));
        vanish.Clip!.Event(0f, nameof(FollowMonster.InvisiblePattern));
        vanish.Clip!.Event(vanish.Clip.Length, nameof(FollowMonster.RateVisibleOn));
        var back = controller.AddState("Visible", Clip("visible", loop: false));
        back.Clip!.Event(back.Clip.Length, nameof(FollowMonster.VisiblePattern));
        move.AddTransition(vanish).If("Invisible");
        attack?.AddTransition(vanish).If("Invisible");
        vanish.AddTransition(back).If("Visible");
        back.AddTransition(move).IfNot("Visible");
        return this;
    }

    /// <summary>The death: its frames play, then the death effects hide the picture and remove the flyer.</summary>
    public AnimatorController Death()
    {
        var clip = Clip("death", loop: false);
        clip.Event(clip.Length, nameof(MonsterDestroy.MonsterDeathEffect));
        clip.Event(clip.Length, nameof(MonsterDestroy.PlayerSkillTrap));
        var death = controller.AddState("Death", clip);
        controller.BaseLayer.AddAnyStateTransition(death).If("Death");
        return controller;
    }

    AnimationClip Clip(string name, bool loop)
    {
        var source = sheet.Clip(name) ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"{name}\".");
        var clip = new AnimationClip($"{controller.Name}.{name}", source.Length, loop);
        clip.Sprites("", source.FrameTime, [.. source.Frames]);
        return clip;
    }
}
