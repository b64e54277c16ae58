using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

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
    /// <summary>The top of the backdrop's sky, which the camera's clear colour carries on above it.</summary>
    public static readonly Color Sky = Color.FromBytes(122, 200, 240);
    const int HalfWidthTiles = 9;
    const float FloorDepth = 11f;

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
        var ground = new GameObject("Ground") { Layer = GameLayers.Ground, Tag = "Ground" };
        ground.Transform.SetParent(room.Transform, worldPositionStays: false);
        // The floor the heroes stand on until the first room is built.
        ground.AddComponent(new BoxCollider2D
        {
            Size = new Vector2(2 * HalfWidthTiles, FloorDepth),
            Offset = new Vector2(0f, FloorY - FloorDepth / 2),
        });
        for (var x = -HalfWidthTiles; x < HalfWidthTiles; x++)
        {
            Tile(ground, tiles.Frame("top")!, new Vector3(x + 0.5f, FloorY - 0.5f, 0f));
            // Deeper earth darkens, so the controls over it stand out.
            for (var row = 1; row <= 10; row++)
                Tile(ground, tiles.Frame("fill")!, new Vector3(x + 0.5f, FloorY - 0.5f - row, 0f), 1f - row * 0.055f);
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

    static void Tile(GameObject parent, Sprite sprite, Vector3 position, float shade = 1f)
    {
        var obj = new GameObject("Tile");
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = new Color(shade, shade, shade);
        renderer.SortingOrder = -10;
    }
}
