using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>The pictures the hero objects carry besides their own sheets: marks, the fall's puff, aura textures.</summary>
public static class HeroEffects
{
    const string Magic = "Sprites/Effects/Magic", Combat = "Sprites/Effects/Combat";
    const int EffectOrder = HeroTemplates.SortingOrder + 5;

    public static Sprite FrozenMark => Frame(Magic, "frozenmark_0");
    public static Sprite CrownMark => Frame(Magic, "crownmark_0");

    /// <summary>The outline textures of the potion auras: a fiery circle, then a sparkle for invincibility.</summary>
    public static IEnumerable<Sprite> OutlineTextures => [Frame(Magic, "magiccircle_0"), Frame("Sprites/Pickups/Pickups", "sparkle_0")];

    /// <summary>A puff of dust that plays once where the hero falls and removes itself.</summary>
    public static Template DeathPuff => new("Hero/DeathEffect", () =>
    {
        var clip = Sheet(Combat).Clip("deathpuff") ?? throw new InvalidOperationException($"\"{Combat}\" has no clip \"deathpuff\".");
        var obj = new GameObject("HeroDeathEffect");
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = clip.Frames[0];
        renderer.SortingOrder = EffectOrder;
        obj.AddComponent<SpriteSheetEffect>().Clip = clip;
        return obj;
    });

    static Sprite Frame(string sheet, string name) =>
        Sheet(sheet).Frame(name) ?? throw new InvalidOperationException($"\"{sheet}\" has no frame \"{name}\".");

    static SpriteSheet Sheet(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The hero needs the sheet \"{path}\".");
}
