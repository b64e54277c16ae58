using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// The heroes' animation graph. Layer 0 plays the base look: idle, run, wall slide, pick-up, death (and
/// the Wizard's levitation), with the animation events. Layer 1 is the hit flash, a red pulse that ends
/// with <c>DamageEnd</c>. Layer 2 holds nothing: the potion auras are drawn by the sprite's material.
/// Layers 3 to 7 repeat layer 0's states and transitions with costume looks 1 to 5; they only swap
/// sprites (no events, so nothing fires twice) and, driven by the same parameters, stay in step with
/// layer 0, so a costume can be switched on mid-clip.
/// </summary>
public static class HeroAnimations
{
    public const string Move = "Move", WallSliding = "isWallSliding", Levitation = "Levitation", Death = "Death", Obtain = "Obtain";
    public const string DamageState = "Damage";
    /// <summary>The hero cannot be hit again until the flash ends.</summary>
    public const float DamageFlashSeconds = 0.6f;
    /// <summary>When the fall shows its puff; the Knight's hop comes with the first frame.</summary>
    const float DeathEffectTime = 0.1f;
    static readonly Color FlashTint = new(1f, 0.35f, 0.35f);

    /// <summary>The graph of hero <paramref name="hero"/> (0 Knight .. 4 Ninja) from its six looks.</summary>
    public static AnimatorController Build(int hero)
    {
        var name = HeroTemplates.Names[hero];
        var controller = new AnimatorController(name);
        controller.AddBool(Move).AddBool(WallSliding).AddBool(Levitation).AddBool(Death).AddBool(Obtain)
            .AddBool("ASPDPotion").AddBool("Reflection").AddBool("InvinciblePotion");

        AddLook(controller.BaseLayer, HeroTemplates.Sheet(name, 0), hero, withEvents: true);
        AddDamageFlash(controller.AddLayer("Damage", 1f));
        controller.AddLayer("Aura").AddState("None");
        for (var look = 1; look <= 5; look++)
            AddLook(controller.AddLayer("Costume" + look), HeroTemplates.Sheet(name, look), hero, withEvents: false);
        return controller;
    }

    static void AddLook(AnimatorLayer layer, SpriteSheet sheet, int hero, bool withEvents)
    {
        var idle = layer.AddState("Idle", Clip(sheet, "idle"));
        var run = layer.AddState("Run", Clip(sheet, "run"));
        var slide = layer.AddState("WallSlide", Clip(sheet, "wallslide"));
        var obtain = layer.AddState("Obtain", Clip(sheet, "obtain"));
        var death = layer.AddState("Death", Clip(sheet, "death"));
        if (withEvents)
        {
            obtain.Clip!.Event(obtain.Clip.Length, nameof(PlayerController.ObtainOff));
            death.Clip!.Event(DeathEffectTime, nameof(PlayerController.HeroDeathEffect));
            if (hero == 0) death.Clip.Event(0f, nameof(PlayerController.SwordManDeath));
            // The last frame: the game freezes and the revive offer opens. The hero is never hidden here.
            death.Clip.Event(death.Clip.Length, nameof(PlayerController.RessurectionPop));
        }

        layer.AddAnyStateTransition(death).If(Death);
        death.AddTransition(idle).IfNot(Death);
        layer.AddAnyStateTransition(obtain).If(Obtain).IfNot(Death);
        obtain.AddTransition(idle).IfNot(Obtain);
        idle.AddTransition(slide).If(WallSliding);
        run.AddTransition(slide).If(WallSliding);
        slide.AddTransition(idle).IfNot(WallSliding);
        idle.AddTransition(run).If(Move);
        run.AddTransition(idle).IfNot(Move);
        if (hero != 3) return;
        var levitate = layer.AddState("Levitation", Clip(sheet, "levitation"));
        idle.AddTransition(levitate).If(Levitation);
        run.AddTransition(levitate).If(Levitation);
        levitate.AddTransition(idle).IfNot(Levitation);
    }

    /// <summary>Pulses red twice and ends white, then tells the hero it can be hit again.</summary>
    static void AddDamageFlash(AnimatorLayer layer)
    {
        var none = layer.AddState("None");
        var step = DamageFlashSeconds / 4;
        var clip = new AnimationClip(DamageState, DamageFlashSeconds)
            .Color("", (0f, FlashTint), (step, Color.White), (2 * step, FlashTint), (DamageFlashSeconds, Color.White))
            .Event(DamageFlashSeconds, nameof(PlayerController.DamageEnd));
        var damage = layer.AddState(DamageState, clip);
        damage.AddTransition(none).AtExitTime(1f);
    }

    static AnimationClip Clip(SpriteSheet sheet, string name) =>
        AnimationClip.FromSpriteClip(sheet.Clip(name) ?? throw new InvalidOperationException($"The hero sheet \"{sheet.Path}\" has no clip \"{name}\"."));
}
