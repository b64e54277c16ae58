using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The offers a room lays out and the stone orbs, registered under "Offers/" + name: the equipment and
/// relic offers that the room builder places on altars, the healing potion and an orb of each stone for
/// the shop's stand, the stone orbs the droppers scatter, and the obtain display over the hero.
/// </summary>
public static class OfferTemplates
{
    public const string Folder = "Offers/";
    public const string Equipment = Folder + "EquipmentItem", Relic = Folder + "ActiveItem", Potion = Folder + "Potion";
    public const string ObtainDisplay = Folder + "ObtainItem";
    public static readonly string[] StoneNames = ["Flame", "Ice", "Earth", "Nature"];
    const string StoneSheet = "Sprites/Pickups/Stones";
    /// <summary>A 128-pixel item picture shows about 0.8 units across.</summary>
    const float PictureScale = 0.6f;
    /// <summary>The droppers' scale, for which the orbs are authored.</summary>
    public const float OrbScale = 6f;
    const int OfferOrder = 5;
    /// <summary>The offer floats 1.5 units over the floor; its area reaches down to the hero's feet.</summary>
    static readonly Vector2 AreaSize = new(0.8f, 2f), AreaOffset = new(0f, -0.9f);

    public static void Register()
    {
        Resources.RegisterTemplate(Equipment, BuildEquipment);
        Resources.RegisterTemplate(Relic, () => BuildActive("ActiveItem", 2000, 2000, "02_Equipment/Activeitem/2000"));
        Resources.RegisterTemplate(Potion, () => BuildActive("Potion", ActiveItemScript.Potion, ActiveItemScript.Potion, "02_Equipment/Item/2012"));
        Resources.RegisterTemplate(ObtainDisplay, BuildObtainDisplay);
        for (var kind = 0; kind < StoneNames.Length; kind++)
        {
            var k = kind;
            Resources.RegisterTemplate(OrbPath(k), () => BuildOrb(k));
        }
    }

    public static string OrbPath(int kind) => Folder + "Orb_" + StoneNames[kind];

    /// <summary>The stage manager's orb list, flame, ice, earth and nature, that the droppers draw from.</summary>
    public static List<Template> Orbs() => [.. Enumerable.Range(0, StoneNames.Length).Select(k => new Template(OrbPath(k), () => BuildOrb(k)))];

    /// <summary>The picture child of an offer, which carries the item's sprite.</summary>
    public static SpriteRenderer? Picture(GameObject offer) => offer.Transform.Find("Picture")?.GameObject.GetComponent<SpriteRenderer>();

    static GameObject BuildEquipment()
    {
        var root = Offer("EquipmentItem", "02_Equipment/Equipment/0");
        var controller = new AnimatorController("EquipmentItem").AddBool("Obtain");
        var still = controller.AddState("Still");
        // Once it has settled the offer bobs gently over its altar.
        var bob = controller.AddState("Float", new AnimationClip("Float", 1.6f, loop: true)
            .Position("Picture", (0f, Vector3.Zero), (0.8f, new Vector3(0f, 0.08f, 0f)), (1.6f, Vector3.Zero)));
        still.AddTransition(bob).If("Obtain");
        root.AddComponent(new Animator { Controller = controller });
        root.AddComponent<EquipmentScript>();
        return root;
    }

    static GameObject BuildActive(string name, int activeItemNum, int itemNum, string sprite)
    {
        var root = Offer(name, sprite);
        root.AddComponent(new ActiveItemScript { ActiveitemNum = activeItemNum, ItemNum = itemNum });
        return root;
    }

    static GameObject Offer(string name, string sprite)
    {
        var root = new GameObject(name) { Layer = GameLayers.Trigger };
        var area = root.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = AreaSize;
        area.Offset = AreaOffset;
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        picture.Transform.LocalScale = new Vector3(PictureScale, PictureScale, 1f);
        picture.AddComponent(new SpriteRenderer { Sprite = Resources.Load<Sprite>(sprite), SortingOrder = OfferOrder });
        return root;
    }

    /// <summary>A small solid orb on the pickup layer that falls slowly, with its landing probe just under it.</summary>
    static GameObject BuildOrb(int kind)
    {
        var root = new GameObject("Orb_" + StoneNames[kind]) { Layer = GameLayers.Pickup };
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0.5f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        root.AddComponent<CircleCollider2D>().Radius = 0.05f;
        var clip = Resources.Load<SpriteSheet>(StoneSheet)?.Clip(StoneNames[kind].ToLowerInvariant())
            ?? throw new InvalidOperationException($"{StoneSheet} has no clip \"{StoneNames[kind].ToLowerInvariant()}\".");
        root.AddComponent(new SpriteRenderer { Sprite = clip.Frames[0], SortingOrder = OfferOrder + 3 });
        root.AddComponent(new SpriteSheetEffect { Clip = clip, RemoveWhenDone = false });
        root.AddComponent(new OrbScript
        {
            Orb_Ability = kind,
            ItemNum = OrbScript.FirstStoneId + kind,
            WallcheckRadius = 0.1f,
            DropPosX = 0f,
            DropPosY = -0.35f,
        });
        return root;
    }

    /// <summary>The picture of what the hero just took, shown over its head; its first child carries the sprite.</summary>
    static GameObject BuildObtainDisplay()
    {
        var root = new GameObject("ObtainItem");
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        picture.AddComponent(new SpriteRenderer { SortingOrder = 30 });
        // It rises a little over the hero's head (in the hero's own scale) and fades.
        var rise = new AnimationClip("Rise", 1f)
            .Position("", (0f, new Vector3(0f, 0.2f, 0f)), (1f, new Vector3(0f, 0.32f, 0f)))
            .Alpha("Picture", (0f, 1f), (0.7f, 1f), (1f, 0f));
        var controller = new AnimatorController("ObtainItem");
        controller.AddState("Rise", rise);
        root.AddComponent(new Animator { Controller = controller });
        return root;
    }
}
