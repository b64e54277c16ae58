using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The room the stage stands in before any room is built: the first chapter's backdrop over a floor,
/// under "Stage_Parent", the holder of the stage's rooms. Its "BackGround" anchors the hero holder.
/// </summary>
internal static class StageRoom
{
    const string Place = "Forest";
    /// <summary>The floor's top surface, where the heroes stand.</summary>
    public const float FloorY = -4f;
    const int HalfWidthTiles = 9;

    public static GameObject Build()
    {
        var parent = new GameObject("Stage_Parent");
        var room = new GameObject("EmptyRoom");
        room.Transform.SetParent(parent.Transform, worldPositionStays: false);

        var backdrop = Resources.Load<SpriteSheet>($"Sprites/Rooms/Backgrounds/{Place}")!;
        var background = new GameObject("BackGround");
        background.Transform.SetParent(room.Transform, worldPositionStays: false);
        Layer(background, "Sky", backdrop.Frame("sky")!, -100);
        Layer(background, "Far", backdrop.Frame("far")!, -90);
        Layer(background, "Near", backdrop.Frame("near")!, -80);

        var tiles = Resources.Load<SpriteSheet>($"Sprites/Rooms/Tiles/{Place}")!;
        var ground = new GameObject("Ground");
        ground.Transform.SetParent(room.Transform, worldPositionStays: false);
        for (var x = -HalfWidthTiles; x < HalfWidthTiles; x++)
        {
            Tile(ground, tiles.Frame("top")!, new Vector3(x + 0.5f, FloorY - 0.5f, 0f));
            for (var row = 1; row <= 10; row++) Tile(ground, tiles.Frame("fill")!, new Vector3(x + 0.5f, FloorY - 0.5f - row, 0f));
        }
        return background;
    }

    static void Layer(GameObject parent, string name, Sprite sprite, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }

    static void Tile(GameObject parent, Sprite sprite, Vector3 position)
    {
        var obj = new GameObject("Tile");
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = -10;
    }
}
