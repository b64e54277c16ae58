/*
 * Builds the scene that the headless and the window benchmark both time, so that their frames show
 * the same content. Build makes the camera, then one controller with two states, then the monsters
 * that share it.
 */
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Bench.Rendering;

/// <summary>A camera and a grid of animated monsters, each with its own animator on one shared controller.</summary>
internal static class AnimatedCrowd
{
    public const string SceneName = "AnimatedCrowd";
    public const int Count = 2000;

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5f;

        var sheet = Resources.Load<SpriteSheet>("Sprites/Monsters/Goblin") ?? throw new InvalidOperationException("Goblin sheet missing.");
        var controller = new AnimatorController("Crowd");
        var move = controller.AddState("Move", AnimationClip.FromSpriteClip(sheet.Clip("move")!)
            .Rotation("", (0f, 0f), (0.3f, 20f)));
        var attack = controller.AddState("Attack", AnimationClip.FromSpriteClip(sheet.Clip("attack")!));
        // The two transitions form a cycle, so the animators keep changing state however long the
        // benchmark runs.
        move.AddTransition(attack).AtExitTime(2f);
        attack.AddTransition(move).AtExitTime(2f);

        const int columns = 40;
        for (var i = 0; i < Count; i++)
        {
            var obj = new GameObject("Monster" + i);
            // Forty columns and 2000 monsters give 50 rows. Monster 41 is in column 1 of row 1, at
            // x = -2.7 + 0.135 = -2.565 and y = -4.8 + 0.19 = -4.61.
            obj.Transform.Position = new Vector3(-2.7f + i % columns * 0.135f, -4.8f + i / columns * 0.19f, 0);
            obj.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
            var renderer = obj.AddComponent<SpriteRenderer>();
            // Orders run from 0 to 6 and start again, so creation order is not drawing order.
            renderer.SortingOrder = i % 7;
            obj.AddComponent<Animator>().Controller = controller;
        }
    }
}
