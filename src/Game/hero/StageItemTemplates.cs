using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The rooms' crates and merchant, placed by name like monsters ("Monsters/Crate", "Monsters/Merchant"),
/// and the box key that the fallen final boss leaves ("Pickups/BoxKey").
/// </summary>
public static class StageItemTemplates
{
    public const string CratePath = "Monsters/Crate", MerchantPath = "Monsters/Merchant", BoxKeyPath = PickupTemplates.Folder + "BoxKey";
    const string BoxSheet = "Sprites/Effects/Boxes", MerchantSheet = "Sprites/Npcs/Merchant", PickupSheet = "Sprites/Pickups/Pickups";
    /// <summary>Crates draw with the monsters, the merchant and the key just in front of them.</summary>
    const int CrateOrder = 5, MerchantOrder = 6, KeyOrder = 8;
    /// <summary>The crate fills the lower middle of its 1.5-unit frame; drawn half as large again it is most of a floor square.</summary>
    const float CrateScale = 1.5f;
    static readonly Vector2 CrateSize = new(0.6f, 0.6f);
    /// <summary>The merchant is drawn at the heroes' scale; the hero gets its button within a square of it.</summary>
    const float MerchantScale = 6f;
    static readonly Vector2 MerchantArea = new(2f, 2f);
    static readonly Vector2 KeySize = new(0.5f, 0.5f);
    const float KeyScale = 6f;
    /// <summary>The crate's drops by roll: gold, gem, heart, shield.</summary>
    static readonly string[] CrateDrops = ["Gold", "Gem", "Heart", "Shield"];

    public static void Register()
    {
        Resources.RegisterTemplate(CratePath, Crate);
        Resources.RegisterTemplate(MerchantPath, Merchant);
        Resources.RegisterTemplate(BoxKeyPath, BoxKey);
    }

    static GameObject Crate()
    {
        var sheet = Load(BoxSheet);
        var crate = new GameObject("Crate") { Tag = "Monster", Layer = GameLayers.Monster };
        crate.Transform.LocalScale = new Vector3(CrateScale, CrateScale, 1f);
        var body = crate.AddComponent<Rigidbody2D>();
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var box = crate.AddComponent<BoxCollider2D>();
        box.Size = CrateSize;
        box.Offset = new Vector2(0f, CrateSize.Y / 2);
        crate.AddComponent(new SpriteRenderer { Sprite = sheet.Frame("crate_0"), SortingOrder = CrateOrder });

        var controller = new AnimatorController("Crate");
        controller.AddBool("Death");
        controller.AddState("Idle", AnimationClip.FromSpriteClip(Clip(sheet, "crate"), name: "Crate.idle"));
        var breakSource = Clip(sheet, "crate_break");
        var breaking = AnimationClip.FromSpriteClip(breakSource, name: "Crate.break");
        breaking.Event(breakSource.FrameTime, nameof(ItemBoxScript.ItemDrop));
        breaking.Event(breakSource.Length, nameof(ItemBoxScript.destroy));
        controller.BaseLayer.AddAnyStateTransition(controller.AddState("Break", breaking)).If("Death");
        crate.AddComponent<Animator>().Controller = controller;

        var hitPoint = new GameObject("HitPoint");
        hitPoint.Transform.SetParent(crate.Transform, worldPositionStays: false);
        hitPoint.Transform.LocalPosition = new Vector3(0f, CrateSize.Y / 2, 0f);
        crate.AddComponent(new ItemBoxScript
        {
            Item = [.. CrateDrops.Select(PickupTemplates.Of)],
        });
        return crate;
    }

    /// <summary>The merchant waits in its idle clip; a grant plays the giving clip once, which drops the coins.</summary>
    static GameObject Merchant()
    {
        var sheet = Load(MerchantSheet);
        // The merchant is its own trigger area, so the object the hero's trigger records is the merchant.
        var merchant = new GameObject("Merchant") { Tag = "AD_Merchant", Layer = GameLayers.Trigger };
        merchant.Transform.LocalScale = new Vector3(MerchantScale, MerchantScale, 1f);
        merchant.AddComponent(new SpriteRenderer { Sprite = sheet.Frame("idle_0"), SortingOrder = MerchantOrder });

        var controller = new AnimatorController("Merchant");
        controller.AddBool("ADUse");
        var idle = controller.AddState("Idle", AnimationClip.FromSpriteClip(Clip(sheet, "idle"), name: "Merchant.idle"));
        var giveSource = Clip(sheet, "aduse");
        var give = new AnimationClip("Merchant.give", giveSource.Length);
        give.Sprites("", giveSource.FrameTime, [.. giveSource.Frames]);
        give.Event(0f, nameof(ADMarchentScript.Itemdrop));
        give.Event(giveSource.Length, nameof(ADMarchentScript.ADUseEnd));
        var giving = controller.AddState("Give", give);
        idle.AddTransition(giving).If("ADUse");
        giving.AddTransition(idle).IfNot("ADUse");
        merchant.AddComponent<Animator>().Controller = controller;
        merchant.AddComponent(new ADMarchentScript { Gold = GiftPickupTemplates.Of("Gold") });
        var trigger = merchant.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = MerchantArea / MerchantScale;
        return merchant;
    }

    /// <summary>The fallen final boss leaves the key at the figures' scale of 6, so its sizes are authored for that scale.</summary>
    static GameObject BoxKey()
    {
        var key = new GameObject("BoxKey") { Layer = GameLayers.Pickup };
        key.AddComponent<Rigidbody2D>().Constraints = RigidbodyConstraints2D.FreezeRotation;
        key.AddComponent<BoxCollider2D>().Size = KeySize / KeyScale;
        key.AddComponent<BoxKeyScript>();
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(key.Transform, worldPositionStays: false);
        picture.Transform.LocalScale = new Vector3(1f / KeyScale, 1f / KeyScale, 1f);
        picture.AddComponent(new SpriteRenderer { Sprite = Load(PickupSheet).Frame("key_0"), SortingOrder = KeyOrder });
        return key;
    }

    static SpriteClip Clip(SpriteSheet sheet, string name) =>
        sheet.Clip(name) ?? throw new InvalidOperationException($"{sheet.Path} has no clip \"{name}\".");

    static SpriteSheet Load(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The room items need the sprite sheet \"{path}\".");
}
