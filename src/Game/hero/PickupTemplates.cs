using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The loose pickups that monsters drop, registered under "Pickups/" + name: a small solid body on the
/// pickup layer with its picture, and a ground feeler child under it. <see cref="DropList"/> is the
/// stage's list in the order the drop roll reads it.
/// </summary>
public static class PickupTemplates
{
    public const string Folder = "Pickups/";
    const string Sheet = "Sprites/Pickups/Pickups";
    const float Radius = 0.25f;
    /// <summary>The ground probe sits just under the pickup's bottom.</summary>
    const float ProbeDrop = -0.2f;
    const float FeelerRadius = 0.1f;
    const int SortingOrder = 8;

    /// <summary>Every kind a pickup can be, by name, with its picture's clip; stage and gift pickups share them.</summary>
    internal static readonly (string Name, ItemType Kind, string Clip)[] Kinds =
    [
        ("Gold", ItemType.Gold, "gold"),
        ("Gem", ItemType.Gem, "gem"),
        ("Heart", ItemType.Heart, "heart"),
        ("Shield", ItemType.Shield, "shield"),
        ("SoulSpark", ItemType.SoulSpark, "soulspark"),
        ("HeroHeart", ItemType.HeroHeart, "heroheart"),
        ("SlotCoin", ItemType.SlotCoin, "slotcoin"),
    ];

    /// <summary>The stage's drop roll reads these, in this order from entry 1.</summary>
    static readonly string[] dropped = ["Gold", "Gem", "Heart", "Shield", "SoulSpark", "HeroHeart"];

    public static void Register() => RegisterAll(Folder, Build);

    /// <summary>The pickup of that name ("Gold", "Gem", ...), the same as the one registered under its path.</summary>
    public static Template Of(string name) => Of(Folder, name, Build);

    /// <summary>Registers every kind under the folder, each made by <paramref name="build"/>.</summary>
    internal static void RegisterAll(string folder, Func<string, ItemType, string, GameObject> build)
    {
        foreach (var (name, kind, clip) in Kinds) Resources.RegisterTemplate(folder + name, () => build(name, kind, clip));
    }

    /// <summary>The template of one kind under the folder, made by <paramref name="build"/>.</summary>
    internal static Template Of(string folder, string name, Func<string, ItemType, string, GameObject> build)
    {
        var (_, kind, clip) = Kinds.FirstOrDefault(k => k.Name == name);
        if (clip is null) throw new ArgumentException($"There is no pickup \"{name}\".", nameof(name));
        return new Template(folder + name, () => build(name, kind, clip));
    }

    /// <summary>The stage's drop list: 1 gold, 2 gem, 3 heart, 4 shield, 5 soul spark, 6 hero heart; entry 0 is never dropped.</summary>
    public static List<Template> DropList()
    {
        var list = dropped.Select(Of).ToList();
        list.Insert(0, list[0]);
        return list;
    }

    static GameObject Build(string name, ItemType kind, string clipName)
    {
        var root = Body(name, clipName);
        root.AddComponent(new ItemScript { itemType = kind, DropPosX = 0f, DropPosY = ProbeDrop });

        var feeler = new GameObject("Ground") { Layer = GameLayers.PickupFeeler };
        feeler.Transform.SetParent(root.Transform, worldPositionStays: false);
        var trigger = feeler.AddComponent<CircleCollider2D>();
        trigger.Radius = FeelerRadius;
        trigger.IsTrigger = true;
        trigger.Offset = new Vector2(0f, ProbeDrop);
        feeler.AddComponent<ItemSubScript>();
        return root;
    }

    /// <summary>A pickup's body on the pickup layer: half gravity, not turning, a small solid circle and its turning picture.</summary>
    internal static GameObject Body(string name, string clipName)
    {
        var root = new GameObject(name) { Layer = GameLayers.Pickup };
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0.5f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        root.AddComponent<CircleCollider2D>().Radius = Radius;
        var clip = Resources.Load<SpriteSheet>(Sheet)?.Clip(clipName) ?? throw new InvalidOperationException($"{Sheet} has no clip \"{clipName}\".");
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = clip.Frames[0];
        renderer.SortingOrder = SortingOrder;
        root.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        return root;
    }
}
