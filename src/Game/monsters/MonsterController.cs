using Crownfall.Engine;

namespace Crownfall.Monsters;

/// <summary>
/// Builds a ground monster's animation graph from its sheet: "Move" (the default), and as the kind
/// needs them "Attack", "Anger", "Invincible", the slime's "Jump" and the snail's "Crouch", each shown
/// while its bool is set, and "Death" from any state. Events fire at the start or at the end of each
/// pass of their clip; the monster's handlers of the same names answer them.
/// </summary>
internal sealed class MonsterController
{
    readonly SpriteSheet sheet;
    readonly AnimatorController controller;
    readonly AnimatorState move;
    readonly bool slowedByFreeze;
    readonly List<(AnimatorState State, string Parameter, bool Shown)> specials = [];
    AnimationClip? attackClip;
    float attackRelease;

    /// <summary>The sound of a monster's attack, played as each attack cycle starts.</summary>
    const int AttackSound = 24;

    /// <param name="slowedByFreeze">Attacking kinds hold their animation still while every monster is frozen (float "Stun").</param>
    public MonsterController(SpriteSheet sheet, string name, bool slowedByFreeze, string moveClip = "move")
    {
        this.sheet = sheet;
        this.slowedByFreeze = slowedByFreeze;
        controller = new AnimatorController(name);
        foreach (var parameter in new[] { "Death", "Attack", "Anger", "Invincibility", "Jump" }) controller.AddBool(parameter);
        controller.AddBool("Move", true);
        controller.AddFloat("Stun", 1f);
        move = State("Move", Clip(moveClip, loop: true));
    }

    public MonsterController Attack(params string[] endEvents) => AttackClip("attack", endEvents);

    /// <summary>The attack shown with another clip of the sheet.</summary>
    public MonsterController AttackClip(string clip, params string[] endEvents)
    {
        var attack = Clip(clip, loop: true, end: endEvents);
        attack.Event(0f, nameof(MonsterScript.SFXSound), AttackSound);
        attackClip = attack;
        attackRelease = attack.Length - sheet.Clip(clip)!.FrameTime;
        return Special("Attack", "Attack", attack);
    }

    /// <summary>The attack's bolt patterns, fired as its last frame shows (the release).</summary>
    public MonsterController Shoots(params string[] patterns)
    {
        var attack = attackClip ?? throw new InvalidOperationException($"{controller.Name}: a monster shoots from its attack clip, which it does not have yet.");
        foreach (var pattern in patterns) attack.Event(attackRelease, pattern);
        return this;
    }

    /// <summary>Events at the start of every pass of the walk (the flame monsters' switch to aiming).</summary>
    public MonsterController OnWalk(params string[] events)
    {
        foreach (var e in events) move.Clip!.Event(0f, e);
        return this;
    }

    public MonsterController Anger(string[] startEvents, string[] endEvents) =>
        Special("Anger", "Anger", Clip("anger", loop: true, start: startEvents, end: endEvents));

    public MonsterController Invincible(params string[] startEvents) =>
        Special("Invincible", "Invincibility", Clip("invincible", loop: true, start: startEvents));

    /// <summary>The slime in the air, with the squelch of its take-off.</summary>
    public MonsterController Jump(int sound)
    {
        var jump = Clip("jump", loop: false);
        jump.Event(0f, nameof(MonsterScript.SFXSound), sound);
        return Special("Jump", "Jump", jump);
    }

    /// <summary>The snail in its shell, shown while "Move" is clear.</summary>
    public MonsterController Crouch() => Special("Crouch", "Move", Clip("jump", loop: true), shown: false);

    /// <summary>
    /// The death clip: its first frame raises the death effects (and the death ring of the ring skill);
    /// then the body vanishes and is removed 3 s later, or, for a trap leaver, it stays showing
    /// <paramref name="trapFrame"/>.
    /// </summary>
    public AnimatorController Death(bool falls, string? trapFrame = null)
    {
        var source = sheet.Clip("death") ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"death\".");
        var clip = new AnimationClip(controller.Name + ".death", source.Length);
        Sprite? last = trapFrame is null ? null : sheet.Frame(trapFrame) ?? throw new InvalidOperationException($"{sheet.Path} has no frame \"{trapFrame}\".");
        clip.Sprite("", [.. source.Frames.Select((f, i) => new Keyframe<Sprite?>(i * source.FrameTime, f)), new Keyframe<Sprite?>(source.Length, last)]);
        if (falls) clip.Event(0f, nameof(MonsterScript.GravityScale));
        clip.Event(0f, nameof(Monsters.MonsterDestroy.MonsterDeathEffect));
        clip.Event(0f, nameof(Monsters.MonsterDestroy.PlayerSkillTrap));
        if (trapFrame is null) clip.Event(source.Length, nameof(MonsterScript.MonsterDestroy));
        var death = controller.AddState("Death", clip);
        controller.BaseLayer.AddAnyStateTransition(death).If("Death");

        // Moves out of the walk first; a special state returns to the walk when its bool changes back.
        foreach (var (state, parameter, shown) in specials)
        {
            var enter = move.AddTransition(state);
            if (shown) enter.If(parameter);
            else enter.IfNot(parameter);
            var leave = state.AddTransition(move);
            if (shown) leave.IfNot(parameter);
            else leave.If(parameter);
        }
        return controller;
    }

    MonsterController Special(string name, string parameter, AnimationClip clip, bool shown = true)
    {
        var state = State(name, clip);
        // An attack can end straight into the anger or the invincible phase.
        if (specials.Find(s => s.State.Name == "Attack").State is { } attack && parameter is "Anger" or "Invincibility")
            attack.AddTransition(state).If(parameter);
        specials.Add((state, parameter, shown));
        return this;
    }

    AnimatorState State(string name, AnimationClip clip)
    {
        var state = controller.AddState(name, clip);
        if (slowedByFreeze) state.SpeedParameter = "Stun";
        return state;
    }

    AnimationClip Clip(string name, bool loop, string[]? start = null, string[]? end = null)
    {
        var source = sheet.Clip(name) ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"{name}\".");
        var clip = new AnimationClip($"{controller.Name}.{name}", source.Length, loop);
        clip.Sprites("", source.FrameTime, [.. source.Frames]);
        foreach (var e in start ?? []) clip.Event(0f, e);
        foreach (var e in end ?? []) clip.Event(source.Length, e);
        return clip;
    }
}
