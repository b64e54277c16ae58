using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

/// <summary>
/// What deaths leave: the puff and the spark of a dying monster, the rock guardian's great dust, the
/// blasts (a monster's hurts the hero, the hero's hurts monsters) and the trap bug's spikes.
/// </summary>
public static class DeathEffects
{
    const int EffectSortingOrder = 24;
    const float BlastRadius = 1.3f;
    const float RockDustScale = 2.5f;
    /// <summary>The spike trap's area: its picture's width, a little higher than its spikes.</summary>
    static readonly Vector2 spikeArea = new(0.8f, 0.35f);

    public static readonly Template Puff = new("Effects/DeathPuff", () => Clip("DeathPuff", "deathpuff"));
    public static readonly Template Spark = new("Effects/DeathSpark", () => Clip("DeathSpark", "hit"));
    public static readonly Template RockDust = new("Effects/RockDust", BuildRockDust);
    /// <summary>A monster's blast: it hurts the hero.</summary>
    public static readonly Template MonsterBlast = new("Effects/MonsterBlast", () => Blast("MonsterBlast", hurtsHero: true, hurtsMonsters: false));
    /// <summary>The hero's blast: it hurts monsters.</summary>
    public static readonly Template HeroBlast = new("Effects/HeroBlast", () => Blast("HeroBlast", hurtsHero: false, hurtsMonsters: true));
    public static readonly Template SpikeTrap = new("Traps/SpikeTrap", BuildSpikeTrap);

    public static IReadOnlyList<Template> All => [Puff, Spark, RockDust, MonsterBlast, HeroBlast, SpikeTrap];

    static GameObject Clip(string name, string clip)
    {
        var effect = new GameObject(name);
        effect.AddComponent<SpriteRenderer>().SortingOrder = EffectSortingOrder;
        effect.AddComponent(new SpriteSheetEffect { Clip = Combat().Clip(clip) ?? throw Missing(clip) });
        return effect;
    }

    static GameObject BuildRockDust()
    {
        var dust = Clip("RockDust", "shockwave");
        dust.Transform.LocalScale = new Vector3(RockDustScale, RockDustScale, 1f);
        return dust;
    }

    /// <summary>The blast area with its circle (faded by the blast) and its glow behind it.</summary>
    static GameObject Blast(string name, bool hurtsHero, bool hurtsMonsters)
    {
        var blast = new GameObject(name) { Layer = hurtsMonsters ? GameLayers.PlayerShot : GameLayers.MonsterShot };
        blast.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        blast.AddComponent(new CircleCollider2D { Radius = BlastRadius, IsTrigger = true });
        var glow = new GameObject("Glow");
        glow.Transform.SetParent(blast.Transform, worldPositionStays: false);
        var glowPicture = glow.AddComponent<SpriteRenderer>();
        glowPicture.Sprite = Combat().Frame("explosion_glow") ?? throw Missing("explosion_glow");
        glowPicture.SortingOrder = EffectSortingOrder - 1;
        var circle = Clip("Circle", "explosion");
        circle.GetComponent<SpriteSheetEffect>()!.RemoveWhenDone = false;
        circle.Transform.SetParent(blast.Transform, worldPositionStays: false);
        blast.AddComponent(new ExplosionDamage { Circle = circle, Glow = glow, Player = hurtsMonsters, Monster = hurtsHero });
        return blast;
    }

    /// <summary>Spikes on the floor where the trap bug died: every entry hurts.</summary>
    /// <remarks>The trap stands at the bug's centre, so its spikes are drawn down at the bug's feet, at the monsters' scale.</remarks>
    static GameObject BuildSpikeTrap()
    {
        var trap = new GameObject("SpikeTrap") { Tag = "Trap", Layer = GameLayers.Trigger };
        trap.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var feet = -MonsterTemplates.TrapBugShape.Bottom;
        trap.AddComponent(new BoxCollider2D { Size = spikeArea, Offset = new Vector2(0f, feet + spikeArea.Y / 2f), IsTrigger = true });
        trap.AddComponent<TrapDamage>();
        var spikes = new GameObject("Spikes");
        spikes.Transform.SetParent(trap.Transform, worldPositionStays: false);
        spikes.Transform.LocalPosition = new Vector3(0f, feet, 0f);
        spikes.Transform.LocalScale = new Vector3(MonsterScript.TemplateScale, MonsterScript.TemplateScale, 1f);
        var picture = spikes.AddComponent<SpriteRenderer>();
        picture.Sprite = MonsterBody.Sheet("TrapBug").Frame("spiketrap") ?? throw Missing("spiketrap");
        picture.SortingOrder = MonsterBody.SortingOrder - 1;
        return trap;
    }

    static SpriteSheet Combat() =>
        Resources.Load<SpriteSheet>("Sprites/Effects/Combat") ?? throw new InvalidOperationException("The death effects need the sprite sheet \"Sprites/Effects/Combat\".");

    static InvalidOperationException Missing(string name) => new($"The death effects miss the picture \"{name}\".");
}
