using Crownfall.Engine;

namespace Crownfall.Hero;

/// <summary>
/// The gift pickups of the reward box and the merchant, registered under "GiftPickups/" + name: a
/// stage pickup's body and picture with the gift pickup in place of the stage one and no ground
/// feeler, since gifts need no landing before the pull.
/// </summary>
public static class GiftPickupTemplates
{
    public const string Folder = "GiftPickups/";

    static readonly (string Name, ItemType Kind, string Clip)[] kinds =
    [
        ("Gold", ItemType.Gold, "gold"),
        ("Gem", ItemType.Gem, "gem"),
        ("Heart", ItemType.Heart, "heart"),
        ("Shield", ItemType.Shield, "shield"),
        ("SlotCoin", ItemType.SlotCoin, "slotcoin"),
        ("SoulSpark", ItemType.SoulSpark, "soulspark"),
        ("HeroHeart", ItemType.HeroHeart, "heroheart"),
    ];

    public static void Register()
    {
        foreach (var (name, kind, clip) in kinds) Resources.RegisterTemplate(Folder + name, () => Build(name, kind, clip));
    }

    /// <summary>The gift of that name ("Gold", "Gem", ...), the same as the one registered under its path.</summary>
    public static Template Of(string name)
    {
        var (_, kind, clip) = kinds.FirstOrDefault(k => k.Name == name);
        if (clip is null) throw new ArgumentException($"There is no gift pickup \"{name}\".", nameof(name));
        return new Template(Folder + name, () => Build(name, kind, clip));
    }

    static GameObject Build(string name, ItemType kind, string clip)
    {
        var root = PickupTemplates.Body(name, clip);
        root.AddComponent(new GiftBox_ItemScript { itemType = kind });
        return root;
    }
}
