using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Bosses;

/// <summary>
/// The crown the fallen final boss leaves: a falling body that meets the ground and the hero, with a
/// hidden landing glow and a hidden pointer above it. It is made at the figures' scale of 6, so its
/// sizes are authored for that scale.
/// </summary>
public static class FinalBossCrown
{
    const float S = FinalBossPattern.FigureScale;
    /// <summary>World sizes: the crown, and its pointer's height above it.</summary>
    const float CrownSize = 0.8f, PointerHeight = 0.9f;
    const int CrownOrder = 9;

    public static GameObject Build()
    {
        var crown = new GameObject("Crown") { Layer = GameLayers.Pickup };
        var body = crown.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        crown.AddComponent<BoxCollider2D>().Size = new Vector2(CrownSize, CrownSize * 0.6f) / S;
        Child(crown, "Picture", "Sprites/Pickups/Pickups", "crown_0", 0f, CrownSize).SetActive(true);
        var script = crown.AddComponent<PlayerCrownGetScript>();
        script._rigdbody = body;
        script.Effect = Child(crown, "Effect", "Sprites/Effects/Combat", "shockwave_0", 0f, 1.6f);
        script.InfoArrow = Child(crown, "InfoArrow", "Sprites/Effects/Magic", "crownmark_0", PointerHeight, 0.6f);
        return crown;
    }

    /// <summary>A hidden picture <paramref name="size"/> world units across, <paramref name="height"/> above the crown.</summary>
    static GameObject Child(GameObject crown, string name, string sheet, string frame, float height, float size)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(crown.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = new Vector3(0f, height / S, 0f);
        var sprite = FinalBossTemplates.Frame(sheet, frame);
        var scale = size / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y) / S;
        child.Transform.LocalScale = new Vector3(scale, scale, 1f);
        child.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = CrownOrder + 1 });
        child.SetActive(false);
        return child;
    }
}
