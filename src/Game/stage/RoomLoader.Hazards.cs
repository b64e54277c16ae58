using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Stage;

public static partial class RoomLoader
{
    /// <summary>How far beyond a pushing wall's faces its probes look, and how tall they are.</summary>
    const float PushProbeReach = 0.65f, PushProbeHeight = 0.8f;
    /// <summary>The pushing trigger sits inside its square, so a hero only touching the face is left alone.</summary>
    const float PushTriggerSize = 0.8f;

    /// <summary>A hero caught inside the wall square is pushed out, away from the wall that continues beside it.</summary>
    static void AddPushTrigger(GameObject tile)
    {
        var push = Point(tile, "PushTile", Vector2.Zero);
        push.Layer = GameLayers.Trigger;
        var box = push.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(PushTriggerSize, PushTriggerSize);
        var check = push.AddComponent<TileInCheck>();
        check.wall_Right_Check = Point(push, "wall_Right_Check", new Vector2(PushProbeReach, 0)).Transform;
        check.wall_Left_Check = Point(push, "wall_Left_Check", new Vector2(-PushProbeReach, 0)).Transform;
        check.wallCheckDistance = PushProbeHeight;
        check._layerMask = 1 << GameLayers.Ground;
    }

    /// <summary>A stone on its own collider, with a step trigger on top that sets it crumbling.</summary>
    static void AddCrumbleTile(GameObject holder, RoomPlan plan, int col, int row, RoomSheets sheets, AnimatorController controller)
    {
        var stone = Point(holder, "Crumble", plan.CellCentre(col, row));
        stone.Layer = GameLayers.Ground;
        stone.Tag = "Ground";
        stone.AddComponent<BoxCollider2D>();
        Picture(stone, RoomSheets.Frame(sheets.Tiles, "crumble_0"), TileOrder);
        stone.AddComponent<Animator>().Controller = controller;
        stone.AddComponent<DestroyTile>();
        var step = Point(stone, "Step", new Vector2(0, 0.55f));
        step.Layer = GameLayers.Trigger;
        var box = step.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.9f, 0.2f);
        step.AddComponent<CrumbleStep>();
    }

    /// <summary>"Destroy" true: the stone cracks through its frames, then is gone; false: it stands again.</summary>
    static AnimatorController CrumbleController(SpriteSheet tiles)
    {
        var crack = tiles.Clip("crumble") ?? throw new InvalidOperationException($"\"{tiles.Path}\" has no clip \"crumble\".");
        var stand = new AnimationClip("Stand", 0f)
            .Sprite("", (0f, crack.Frames[0]))
            .Alpha("", (0f, 1f))
            .Enabled<BoxCollider2D>("", (0f, true));
        var fall = AnimationClip.FromSpriteClip(crack, "", "Fall")
            .Alpha("", (0f, 1f), (crack.Length, 0f))
            .Enabled<BoxCollider2D>("", (0f, true), (crack.Length, false));
        var controller = new AnimatorController("Crumble").AddBool("Destroy");
        var standing = controller.AddState("Stand", stand);
        var falling = controller.AddState("Fall", fall);
        standing.AddTransition(falling).If("Destroy");
        falling.AddTransition(standing).IfNot("Destroy");
        return controller;
    }
}
