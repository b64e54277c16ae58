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

    public static void Register() => PickupTemplates.RegisterAll(Folder, Build);

    /// <summary>The gift of that name ("Gold", "Gem", ...), the same as the one registered under its path.</summary>
    public static Template Of(string name) => PickupTemplates.Of(Folder, name, Build);

    static GameObject Build(string name, ItemType kind, string clip)
    {
        var root = PickupTemplates.Body(name, clip);
        root.AddComponent(new GiftBox_ItemScript { itemType = kind });
        return root;
    }
}
