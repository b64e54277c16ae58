using Crownfall.Engine;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss's animation graph. Layer 0 plays the base look (idle, run, wall slide, death) with
/// the events; layers 1 to 5 repeat it in costume looks 1 to 5 without events and only swap sprites,
/// so the throne hero's costume is a matter of layer weights. The death clip leaves the crown and the
/// key, then plays the crown's sound. The skill clips are on the base layer (<see cref="FinalBossSkillClips"/>).
/// </summary>
public static class FinalBossAnimations
{
    public const string Move = "Move", WallSlide = "isWallSlide", Death = "Death";
    /// <summary>When the crown and the key appear in the death clip.</summary>
    public const float CrownTime = 0.3f;
    public const int CostumeLooks = 5;
    static readonly string[] skillParameters = ["Casting", "Casting2", "Skill", "Skill2", "Attack", "Levitation"];

    public static SpriteSheet Sheet(string folder, int look) => Load($"Sprites/Bosses/Final/{folder}/{look}");

    /// <summary>A figure drawn in one look only, such as the tutorial's old king.</summary>
    public static SpriteSheet OneLook(string folder) => Load($"Sprites/Bosses/Final/{folder}");

    static SpriteSheet Load(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The final boss needs the sheet \"{path}\".");

    /// <summary>The graph of a figure with costume looks 1 to 5, or of a one-look figure without costume layers.</summary>
    public static AnimatorController Build(string folder, ThroneType type, bool costumes = true)
    {
        var controller = new AnimatorController("FinalBoss" + folder);
        controller.AddBool(Move).AddBool(WallSlide).AddBool(Death);
        foreach (var name in skillParameters) controller.AddBool(name);
        AddLook(controller.BaseLayer, costumes ? Sheet(folder, 0) : OneLook(folder), withEvents: true);
        var layer = controller.BaseLayer;
        FinalBossSkillClips.Add(layer, type, layer.State("Idle")!, layer.State("Run")!, layer.State("WallSlide")!);
        if (!costumes) return controller;
        for (var look = 1; look <= CostumeLooks; look++)
            AddLook(controller.AddLayer("Costume" + look, 0f), Sheet(folder, look), withEvents: false);
        return controller;
    }

    static void AddLook(AnimatorLayer layer, SpriteSheet sheet, bool withEvents)
    {
        var idle = layer.AddState("Idle", Clip(sheet, "idle"));
        var run = layer.AddState("Run", Clip(sheet, "run"));
        var slide = layer.AddState("WallSlide", Clip(sheet, "wallslide"));
        var death = layer.AddState("Death", Clip(sheet, "death"));
        if (withEvents)
        {
            idle.Clip!.Event(0f, nameof(FinalBossPattern.RoomNum_1));
            death.Clip!.Event(0f, nameof(FinalBossPattern.RoomNum_3))
                .Event(CrownTime, nameof(FinalBossPattern.CrownCreate))
                .Event(CrownTime, nameof(FinalBossPattern.CrownDropSound))
                .Event(death.Clip.Length, nameof(FinalBossPattern.RegalonBossKill));
        }
        layer.AddAnyStateTransition(death).If(Death);
        idle.AddTransition(slide).If(WallSlide);
        run.AddTransition(slide).If(WallSlide);
        slide.AddTransition(idle).IfNot(WallSlide);
        idle.AddTransition(run).If(Move);
        run.AddTransition(idle).IfNot(Move);
    }

    static AnimationClip Clip(SpriteSheet sheet, string name) =>
        AnimationClip.FromSpriteClip(sheet.Clip(name) ?? throw new InvalidOperationException($"The final boss sheet \"{sheet.Path}\" has no clip \"{name}\"."));
}
