using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// The boss reward box and the two effects around it. <see cref="RewardEffect"/> is the light the room
/// builder brings down after a boss: halfway through it its receiver creates the box where a box
/// belongs. The box falls in its fall picture (which switches its collider on), idles once down and
/// opens through the "Open" clip, whose frames raise the effect, the lid sound and the items.
/// </summary>
public static class BossGiftBoxTemplates
{
    public const string BoxPath = "Bosses/GiftBox", EffectPath = "Bosses/GiftBoxEffect", OpenEffectPath = "Bosses/GiftBoxOpenEffect";
    const string Sheet = "Sprites/Effects/Boxes", MarkSheet = "Sprites/Pickups/Pickups", LightSheet = "Sprites/Effects/Magic";
    const int SortingOrder = 6, MarkOrder = 30;
    /// <summary>The box's picture is 1.5 units square, standing on its bottom edge.</summary>
    static readonly Vector2 BoxSize = new(1.3f, 1.3f);
    const float MarkHeight = 2.1f, StandMarkHeight = 1.7f, EffectHeight = 1f;
    /// <summary>When the arrival light creates the box, how long it shines, and its size.</summary>
    const float CreateAt = 0.2f, LightSeconds = 0.6f, LightScale = 1.5f;
    /// <summary>The opening burst is placed at scale 0.3; its picture is drawn larger to make up for it.</summary>
    const float BurstScale = 8f;

    public static void Register()
    {
        Resources.RegisterTemplate(BoxPath, BuildBox);
        Resources.RegisterTemplate(EffectPath, BuildArrival);
        Resources.RegisterTemplate(OpenEffectPath, BuildOpenEffect);
    }

    /// <summary>The effect that brings the box down (the room builder's reward effect).</summary>
    public static Template RewardEffect => new(EffectPath, BuildArrival);

    static GameObject BuildBox()
    {
        var sheet = Load(Sheet);
        var box = new GameObject("BossGiftBox");
        var body = box.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.Size = BoxSize;
        collider.Offset = new Vector2(0f, BoxSize.Y / 2);
        box.AddComponent<SpriteRenderer>().SortingOrder = SortingOrder;
        box.AddComponent<Animator>().Controller = BoxController(sheet);

        var marks = Load(MarkSheet);
        var key = Mark(box, "KeyMark", marks.Frame("key_0"), MarkHeight);
        var noKey = Mark(box, "NoKeyMark", marks.Frame("gem_0"), MarkHeight);
        var stand = Mark(box, "StandMark", sheet.Frame("standhere_0"), StandMarkHeight);
        stand.SetActive(false);
        var effectPos = new GameObject("EffectPos");
        effectPos.Transform.SetParent(box.Transform, worldPositionStays: false);
        effectPos.Transform.LocalPosition = new Vector3(0f, EffectHeight, 0f);

        box.AddComponent(new BossGiftBoxScript
        {
            ObjectUI = [key, noKey, stand],
            Effect = new Template(OpenEffectPath, BuildOpenEffect),
            EffectPos = effectPos,
            Gold = GiftPickupTemplates.Of("Gold"),
            Gem = GiftPickupTemplates.Of("Gem"),
            Heart = GiftPickupTemplates.Of("Heart"),
            Shield = GiftPickupTemplates.Of("Shield"),
            SlotCoin = GiftPickupTemplates.Of("SlotCoin"),
            SoulSpark = GiftPickupTemplates.Of("SoulSpark"),
            HeroHeart = GiftPickupTemplates.Of("HeroHeart"),
        });
        return box;
    }

    /// <summary>"Fall" (the collider on) until it has played, then "Idle"; "Open" from anywhere while the bool is set.</summary>
    static AnimatorController BoxController(SpriteSheet sheet)
    {
        var controller = new AnimatorController("BossGiftBox");
        controller.AddBool("Open");
        var fallClip = Clip(sheet, "fall");
        var fall = fallClip.Length;
        var fallAnimation = AnimationClip.FromSpriteClip(fallClip, name: "BossGiftBox.fall");
        fallAnimation.Enabled<BoxCollider2D>("", (0f, true), (fall, true));
        var falling = controller.AddState("Fall", fallAnimation);
        var idle = controller.AddState("Idle", AnimationClip.FromSpriteClip(Clip(sheet, "idle"), name: "BossGiftBox.idle"));
        falling.AddTransition(idle).AtExitTime(1f);

        var openClip = Clip(sheet, "open");
        var open = AnimationClip.FromSpriteClip(openClip, name: "BossGiftBox.open");
        open.Event(0f, nameof(BossGiftBoxScript.OpenEffect));
        open.Event(openClip.FrameTime, nameof(BossGiftBoxScript.BoxOpenSound));
        open.Event(openClip.Length, nameof(BossGiftBoxScript.Itemdrop));
        var opening = controller.AddState("Open", open);
        controller.BaseLayer.AddAnyStateTransition(opening).If("Open");
        return controller;
    }

    /// <summary>A column of light over the spot; its receiver creates the box where a reward box belongs, then it fades.</summary>
    static GameObject BuildArrival()
    {
        var light = new GameObject("BossGiftBoxEffect");
        light.Transform.LocalScale = new Vector3(LightScale, LightScale, 1f);
        light.AddComponent<SpriteRenderer>().SortingOrder = MarkOrder;
        // The light turns through its frames until it goes; its clip only carries the event.
        light.AddComponent(new SpriteSheetEffect { Clip = Clip(Load(LightSheet), "portal") });
        EngineObject.Destroy(light, LightSeconds);
        var clip = new AnimationClip("BossGiftBoxEffect", CreateAt);
        clip.Event(CreateAt, nameof(GiftBoxCreateScript.GiftBoxCreate));
        var controller = new AnimatorController("BossGiftBoxEffect");
        controller.AddState("Arrive", clip);
        light.AddComponent<Animator>().Controller = controller;
        light.AddComponent(new GiftBoxCreateScript { BossGfitBox = new Template(BoxPath, BuildBox) });
        return light;
    }

    /// <summary>The burst of sparkles as the lid comes off.</summary>
    static GameObject BuildOpenEffect()
    {
        var effect = new GameObject("GiftBoxOpenEffect");
        var burst = new GameObject("Burst");
        burst.Transform.SetParent(effect.Transform, worldPositionStays: false);
        burst.Transform.LocalScale = new Vector3(BurstScale, BurstScale, 1f);
        burst.AddComponent<SpriteRenderer>().SortingOrder = MarkOrder;
        burst.AddComponent(new SpriteSheetEffect { Clip = Clip(Load(MarkSheet), "sparkle") });
        return effect;
    }

    static GameObject Mark(GameObject box, string name, Sprite? sprite, float height)
    {
        var mark = new GameObject(name);
        mark.Transform.SetParent(box.Transform, worldPositionStays: false);
        mark.Transform.LocalPosition = new Vector3(0f, height, 0f);
        mark.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = MarkOrder });
        return mark;
    }

    static SpriteClip Clip(SpriteSheet sheet, string name) =>
        sheet.Clip(name) ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"{name}\".");

    static SpriteSheet Load(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The reward box needs the sprite sheet \"{path}\".");
}
