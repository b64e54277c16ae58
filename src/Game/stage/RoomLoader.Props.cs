using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Stage;

public static partial class RoomLoader
{
    /// <summary>How far the far hills and the near trees follow the camera sideways.</summary>
    const float FarFollow = 0.6f, NearFollow = 0.3f;

    /// <summary>Doors 3 (into a relic room) and 4 (into a shop) are tinted so the player can tell them.</summary>
    static readonly Color RelicDoorTint = new(0.8f, 0.7f, 1f), ShopDoorTint = new(1f, 0.9f, 0.55f);

    /// <summary>
    /// "BackGround" stands at the anchor; its first child carries the sky picture (and later the gift
    /// boxes and effects), then the far and near layers that drift with the camera. All are centred on
    /// the grid and repeated to either side; above the picture the sky runs on in one colour.
    /// </summary>
    static void BuildBackground(GameObject root, RoomPlan plan, RoomSheets sheets)
    {
        var background = Point(root, "BackGround", Vector2.Zero);
        var (min, max) = plan.Bounds;
        var centre = (min + max) / 2;
        var skyFrame = RoomSheets.Frame(sheets.Background, "sky");
        var size = skyFrame.WorldSize;
        var sky = Point(background, "Picture", centre);
        Picture(sky, skyFrame, SkyOrder);
        foreach (var side in Sides)
            if (side != 0) Picture(Point(sky, "Sky", new Vector2(side * size.X, 0)), skyFrame, SkyOrder);
        // Above the picture the sky goes on in the colour of its top corner.
        var corner = new Sprite(skyFrame.Path, skyFrame.FilePath, skyFrame.Name + "_top",
            new PixelRect(skyFrame.Rect.X, skyFrame.Rect.Y, 1, 1), new Vector2(0.5f, 0), skyFrame.PixelsPerUnit);
        var above = Point(sky, "SkyAbove", new Vector2(0, size.Y / 2));
        above.Transform.LocalScale = new Vector3(Sides.Length * size.X * corner.PixelsPerUnit, SkyAboveHeight * corner.PixelsPerUnit, 1);
        Picture(above, corner, SkyOrder);
        Layer("Far", "far", FarOrder, FarFollow);
        Layer("Near", "near", NearOrder, NearFollow);

        void Layer(string name, string frame, int order, float follow)
        {
            var layer = Point(background, name, centre);
            var sprite = RoomSheets.Frame(sheets.Background, frame);
            Picture(layer, sprite, order);
            foreach (var side in Sides)
                if (side != 0) Picture(Point(layer, name, new Vector2(side * size.X, 0)), sprite, order);
            layer.AddComponent<ParallaxLayer>().Follow = follow;
        }
    }

    static readonly int[] Sides = [-1, 0, 1];
    /// <summary>How far the plain sky reaches above the picture: past the top of any camera view.</summary>
    const float SkyAboveHeight = 20f;

    /// <summary>
    /// A holder at the room's origin with <paramref name="count"/> doors at one spot, all hidden: the
    /// room manager shows the one that leads on and opens it by switching its animator on.
    /// </summary>
    static void BuildDoorHolder(GameObject root, string name, Vector2 floor, int count, RoomSheets sheets)
    {
        var holder = Point(root, name, Vector2.Zero);
        var controller = DoorController(sheets.Props);
        for (var i = 0; i < count; i++)
        {
            var door = Point(holder, i.ToString(System.Globalization.CultureInfo.InvariantCulture), floor);
            var picture = Picture(door, RoomSheets.Frame(sheets.Props, "door_0"), PropOrder);
            if (name == "Door" && i == 3) picture.Color = RelicDoorTint;
            if (name == "Door" && i == 4) picture.Color = ShopDoorTint;
            var animator = door.AddComponent<Animator>();
            animator.Controller = controller;
            animator.Enabled = false;
            var trigger = Point(door, "NextRoom", Vector2.Zero);
            trigger.Tag = "NextRoom";
            trigger.Layer = GameLayers.Trigger;
            var box = trigger.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            box.Size = new Vector2(1f, 1.6f);
            box.Offset = new Vector2(0, 0.8f);
            trigger.SetActive(false);
            door.SetActive(false);
        }
    }

    /// <summary>The door opens through its three frames, and only then lets the hero through.</summary>
    static AnimatorController DoorController(SpriteSheet props)
    {
        var open = props.Clip("open") ?? throw new InvalidOperationException($"\"{props.Path}\" has no clip \"open\".");
        var clip = AnimationClip.FromSpriteClip(open);
        clip.Active("NextRoom", (0f, false), (open.Length, true));
        var controller = new AnimatorController("Door");
        controller.AddState("Open", clip);
        return controller;
    }

    /// <summary>
    /// "Reward_Object": one slot per altar, each with its offer anchor as first child; the shop adds
    /// the stand for the orbs and the potion as slot 4.
    /// </summary>
    static void BuildRewardObject(GameObject root, RoomPlan plan, RoomSheets sheets)
    {
        var holder = Point(root, "Reward_Object", Vector2.Zero);
        var altar = RoomSheets.Frame(sheets.Props, "altar");
        for (var i = 0; i < plan.Marks.Altars.Count; i++)
            Slot(i, plan.CellFloor(plan.Marks.Altars[i]), altar);
        if (plan.Marks.Stand is { } stand) StandOffers(Slot(plan.Marks.Altars.Count, plan.CellFloor(stand), RoomSheets.Frame(sheets.Boxes, "stand_0")));

        GameObject Slot(int index, Vector2 floor, Sprite sprite)
        {
            var slot = Point(holder, index.ToString(System.Globalization.CultureInfo.InvariantCulture), floor);
            Picture(slot, sprite, PropOrder + 1);
            // The offer floats just above the top of its altar.
            return Point(slot, "Offer", new Vector2(0, sprite.WorldSize.Y + 0.5f));
        }
    }

    /// <summary>The shop's stand offers the healing potion and an orb of a stone drawn at random, 10 gold each.</summary>
    static void StandOffers(GameObject anchor)
    {
        if (Resources.Load<Template>(OfferTemplates.Potion) is { } potion)
            potion.Instantiate(anchor.Transform, anchor.Transform.Position + new Vector3(StandSpacing, 0, 0), 0f);
        var kind = GameRandom.Range(0, OfferTemplates.StoneNames.Length);
        if (Resources.Load<Template>(OfferTemplates.OrbPath(kind)) is not { } orbTemplate) return;
        var orb = orbTemplate.Instantiate(anchor.Transform, anchor.Transform.Position - new Vector3(StandSpacing, 0, 0), 0f);
        orb.Transform.LocalScale = new Vector3(OfferTemplates.OrbScale, OfferTemplates.OrbScale, 1f);
    }

    /// <summary>How far the potion and the orb stand to either side of the stand's middle.</summary>
    const float StandSpacing = 0.45f;
}
