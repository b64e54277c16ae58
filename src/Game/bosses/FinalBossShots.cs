using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The final boss's basic shots in the throne hero's shot pictures, one per weapon skin: a body
/// without gravity (so the ground's knock-back can push it), a trigger on the monster-shot layer
/// tagged like every monster bolt, and the picture as child 0 facing the way the shot flies.
/// </summary>
public static class FinalBossShots
{
    const int ShotOrder = 22;
    const float TriggerShare = 0.35f;

    public static Template Shot(string heroFolder, int look, BossType type) =>
        new($"Bolts/FinalBoss/{heroFolder}/{look}", () => Build(heroFolder, look, type));

    static GameObject Build(string heroFolder, int look, BossType type)
    {
        var clip = Clip(heroFolder, look);
        var shot = new GameObject("FinalBossShot") { Tag = Monsters.MonsterProjectile.BoltTag, Layer = GameLayers.MonsterShot };
        var body = shot.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var size = clip.Frames[0].WorldSize;
        var trigger = shot.AddComponent<CircleCollider2D>();
        trigger.Radius = MathF.Min(size.X, size.Y) * TriggerShare;
        trigger.IsTrigger = true;
        Picture(shot, clip);
        shot.AddComponent(new FinalBossProjectile { bossType = type });
        return shot;
    }

    /// <summary>The throne hero's shot picture of a weapon skin.</summary>
    public static SpriteClip Clip(string heroFolder, int look)
    {
        var sheet = $"Sprites/Shots/{heroFolder}/{look}";
        return Resources.Load<SpriteSheet>(sheet)?.Clip("fly") ?? throw new InvalidOperationException($"{sheet} has no clip \"fly\".");
    }

    /// <summary>The picture as child 0. Shot pictures face right; a quarter turn points them along the shot's up axis.</summary>
    public static void Picture(GameObject shot, SpriteClip clip)
    {
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(shot.Transform, worldPositionStays: false);
        picture.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        picture.AddComponent<SpriteRenderer>().SortingOrder = ShotOrder;
        picture.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
    }
}
