using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// Where a hero shot hits: a plain spark, and one per element stone (flame, ice, earth, nature). The
/// ice hit carries a frost blast that slows the monsters around; its creator sets the slow.
/// </summary>
public static class HitEffects
{
    const int EffectSortingOrder = 25;
    const float FrostBlastRadius = 1.2f;

    public static readonly Template Plain = Spark("Effects/Hit", "hit");
    public static readonly Template Flame = Spark("Effects/HitFlame", "hit_flame");
    public static readonly Template Ice = new("Effects/HitIce", BuildIce);
    public static readonly Template Earth = Spark("Effects/HitEarth", "hit_earth");
    public static readonly Template Nature = Spark("Effects/HitNature", "hit_nature");
    /// <summary>The ice spark alone, without the frost blast (monsters' ice bolts).</summary>
    public static readonly Template IceSpark = Spark("Effects/HitIceSpark", "hit_ice");

    /// <summary>The hit effects of flame, ice, earth and nature shots, in stone order.</summary>
    public static List<Template> Elements => [Flame, Ice, Earth, Nature];

    static Template Spark(string path, string clip) => new(path, () => Clip(path[(path.IndexOf('/') + 1)..], clip));

    /// <summary>An object that plays the clip once and then removes itself.</summary>
    static GameObject Clip(string name, string clip)
    {
        var spark = new GameObject(name);
        spark.AddComponent<SpriteRenderer>().SortingOrder = EffectSortingOrder;
        spark.AddComponent(new SpriteSheetEffect { Clip = Combat().Clip(clip) });
        return spark;
    }

    /// <summary>The frost blast area with the ice spark and the blast's picture as children.</summary>
    static GameObject BuildIce()
    {
        var blast = new GameObject("HitIce") { Layer = GameLayers.PlayerShot };
        blast.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var area = blast.AddComponent<CircleCollider2D>();
        area.Radius = FrostBlastRadius;
        area.IsTrigger = true;
        blast.AddComponent<FrozenExplosion>();
        Clip("FrostBlast", "frostblast").Transform.SetParent(blast.Transform, worldPositionStays: false);
        Clip("Spark", "hit_ice").Transform.SetParent(blast.Transform, worldPositionStays: false);
        return blast;
    }

    static SpriteSheet Combat() =>
        Resources.Load<SpriteSheet>("Sprites/Effects/Combat") ?? throw new InvalidOperationException("The hit effects need the sprite sheet \"Sprites/Effects/Combat\".");
}
