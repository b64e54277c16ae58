using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The stage scene's part for the rooms: the room builder on "Manager/RoomManager" with every chapter's
/// template lists, the sign over the door, the camera point, the touch blocker, the follow camera, the
/// door panel's animation and the control that carries the run on.
/// </summary>
internal static class StageRooms
{
    /// <summary>World units per canvas unit on the sign's number.</summary>
    const float SignTextScale = 0.01f;
    /// <summary>The door panel: dark in 0.25 s, the next room built, light again, off at 0.7 s.</summary>
    const float Darkened = 0.25f, Built = 0.3f, Lightening = 0.35f, Light = 0.65f, Done = 0.7f;
    static readonly Color SignInk = Color.FromBytes(74, 42, 26);
    /// <summary>A path node is blocked by ground within 0.4 units of its centre, so a flyer's path keeps its body clear of corners.</summary>
    public const float PathNodeDiameter = 1.6f;

    public static void Build(StageRoomParts parts)
    {
        parts.Camera.AddComponent<CameraMoveManager>();
        // The room standing in the scene before any is built goes when the first one is.
        MyObject.MyChar.SelectLocation = parts.Background;

        var cameraPoint = new GameObject("CAMERAPOS");
        cameraPoint.Transform.Position = parts.Background.Transform.Position;
        var blocker = Fill(parts.Canvas, "DontTouchBtn_Panel");
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.SetActive(false);

        // The tutorial's rooms stand where the run's rooms do, in a holder of their own.
        var tutorialParent = new GameObject("Tutorial_Parent");
        if (parts.Background.Transform.Parent?.Parent is { } rooms) tutorialParent.Transform.Position = rooms.Position;
        parts.RoomManager.AddComponent(new RoomManager
        {
            Tutorial_Parent = tutorialParent,
            TutorialStage = MyObject.MyChar.Tutorial ? RoomCatalog.TutorialTemplates() : [],
            // The tutorial's boss room stands in the throne hall too.
            TutorialRoomBackground = PhaseBackgrounds(),
            Tutorial_Stone = Resources.Load<Template>(Hero.OfferTemplates.OrbPath(0)),
            StageInfo_Sign = Sign(),
            CAMERAPOS = cameraPoint,
            MonsterProjectile = parts.MonsterProjectiles,
            PlayerObjectManager = parts.PlayerObjects,
            Stage_Parent = parts.Background.Transform.Parent?.Parent?.GameObject,
            DontTouchBtn_Panel = blocker,
            ShopBoard = ShopBoards(parts.Canvas),
            EquipmentItem = Resources.Load<Template>(Hero.OfferTemplates.Equipment),
            ActiveItem = Resources.Load<Template>(Hero.OfferTemplates.Relic),
            SmallPositionArrays = Lists(RoomKind.Small, t => new SmallPositionArray { StartPosition = t }),
            MidiumPositionArrays = Lists(RoomKind.Medium, t => new MidiumPositionArray { StartPosition = t }),
            LargePositionArrays = Lists(RoomKind.Large, t => new LargePositionArray { StartPosition = t }),
            bossPositionArrays = Lists(RoomKind.Boss, t => new BossPositionArray { StartPosition = t }),
            FinalBossPositionArrays = Lists(RoomKind.Final, t => new FinalBossPositionArray { StartPosition = t }),
            EquipmentRoomPostion = RoomCatalog.Shared(RoomKind.Shop),
            AntiqueRoomPostion = RoomCatalog.Shared(RoomKind.Relic),
            FinalRoomBackground = PhaseBackgrounds(),
            BossGiftBoxEffect = BossGiftBoxTemplates.RewardEffect,
            // The bursts over the throne once the crowned hero sits.
            CongEffect = Hero.HitEffects.Nature,
        });
        DoorPanel(parts.Canvas.Transform.Find("DoorPanel")!.GameObject);
        ResumePanel(parts.Canvas, parts.Manager);
        StageOverlays.SpotlightPlayControl(parts.Canvas);

        // The path grid covers the widest room round the room builder's spot.
        var grid = PathGrid.Graph;
        grid.Center = new Vector2(parts.RoomManager.Transform.Position.X, parts.RoomManager.Transform.Position.Y);
        grid.Width = 44;
        grid.Depth = 28;
        grid.NodeSize = 0.5f;
        grid.CollisionDiameter = PathNodeDiameter;
        grid.ObstacleMask = GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround);
    }

    /// <summary>
    /// The control that carries the run on after a room is built: a touch anywhere off the controls
    /// (or Enter) lets time run again. It lies under everything else on the canvas, and while time stands
    /// still its prompt says so, since the panel itself cannot be seen.
    /// </summary>
    static void ResumePanel(GameObject canvas, GameObject manager)
    {
        var panel = Fill(canvas, "Play_Panel");
        panel.Transform.SetAsFirstSibling();
        panel.AddComponent<Image>().Color = Color.Clear;
        var button = panel.AddComponent<Button>();
        button.Keys.Add(Key.Enter);
        button.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.GamePlay)));

        // The band and its text take no touches, so a touch on them still reaches the panel.
        var band = Picture(panel, "Prompt", "03_UI/00_Common/PanelInner", Center, new Vector2(0f, -330f), new Vector2(1000f, 120f), new Color(0.1f, 0.08f, 0.12f, 0.8f));
        band.GetComponent<Image>()!.RaycastTarget = false;
        Caption(FillLabel(band, "Text", "", 50f, color: Color.White), ResumePrompt.TextId);
        band.SetActive(false);
        panel.AddComponent(new ResumePrompt { Prompt = band });
    }

    /// <summary>The throne hall's wall with its windows cold, red and golden, for the final fights' phases 1..3.</summary>
    static List<Sprite> PhaseBackgrounds()
    {
        var sheet = Resources.Load<SpriteSheet>(RoomPlaces.BackgroundSheet(RoomPlaces.FinalRoomPlace))
            ?? throw new InvalidOperationException($"The room sprite sheet \"{RoomPlaces.BackgroundSheet(RoomPlaces.FinalRoomPlace)}\" is missing.");
        return [.. RoomPlaces.PhaseFrames.Select(name => RoomSheets.Frame(sheet, name))];
    }

    static T[] Lists<T>(RoomKind kind, Func<List<Template>, T> holder) =>
        [.. Enumerable.Range(0, RoomCatalog.Chapters).Select(c => holder(RoomCatalog.Templates(c, kind)))];

    /// <summary>The sign that shows the next room's number over the door; its first child carries the number.</summary>
    static GameObject Sign()
    {
        var sign = new GameObject("StageInfo_Sign");
        var props = Resources.Load<SpriteSheet>(RoomPlaces.PropSheet)!;
        var number = new GameObject("Number", new RectTransform());
        number.Transform.SetParent(sign.Transform, worldPositionStays: false);
        // World space from the start: a canvas added in screen space is fitted over the whole screen, and
        // the sign's number would stand hundreds of units away from its board.
        number.AddComponent(new Canvas { RenderMode = RenderMode.WorldSpace });
        number.Transform.LocalPosition = new Vector3(0f, 2.15f, 0f);
        number.Transform.LocalScale = new Vector3(SignTextScale, SignTextScale, 1f);
        ((RectTransform)number.Transform).SizeDelta = new Vector2(100f, 50f);
        var text = new GameObject("Text", new RectTransform());
        ((RectTransform)text.Transform).SetParent(number.Transform, worldPositionStays: false);
        ((RectTransform)text.Transform).Stretch(0f);
        text.AddComponent(new Text { FontSize = 42f, Alignment = TextAnchor.MiddleCenter, Color = SignInk, Wrap = false });
        var board = new GameObject("Board");
        board.Transform.SetParent(sign.Transform, worldPositionStays: false);
        board.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        board.AddComponent(new SpriteRenderer { Sprite = props.Frame("sign"), SortingOrder = -40 });
        sign.SetActive(false);
        return sign;
    }

    /// <summary>
    /// The shop's price boards are the four price plates of "StoreUI", so they show with the price
    /// display in shop rooms only; the stand's orbs and potion (10 gold each) have no board.
    /// </summary>
    static GameObject?[] ShopBoards(GameObject canvas)
    {
        var store = canvas.Transform.Find("StoreUI")!;
        return [.. Enumerable.Range(0, 4).Select(i => (GameObject?)store.GetChild(i).GameObject), null];
    }

    /// <summary>The door panel plays on real time while the game stands still and its events build the next room.</summary>
    static void DoorPanel(GameObject panel)
    {
        panel.AddComponent<GiftBoxCreateScript>();
        var clip = new AnimationClip("Change", Done)
            .Alpha("", (0f, 0f), (Darkened, 1f), (Lightening, 1f), (Light, 0f))
            .Event(0f, nameof(GiftBoxCreateScript.DoorSound))
            .Event(Built, nameof(GiftBoxCreateScript.Tutorial_Info))
            .Event(Built, nameof(GiftBoxCreateScript.NextMap))
            .Event(Built, nameof(GiftBoxCreateScript.AstarReset))
            .Event(Done, nameof(GiftBoxCreateScript.OffPanel));
        var controller = new AnimatorController("DoorPanel");
        controller.AddState("Change", clip);
        panel.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
    }
}
