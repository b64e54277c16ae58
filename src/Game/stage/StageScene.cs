using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The scene a run is played in: the camera, the sound object, the room holder, the managers' objects, the hero holder,
/// and one canvas with the HUD and controls under every window, each window later in the tree than
/// what it covers. Every object the manager finds by name is active here; the manager hides the windows.
/// </summary>
public static class StageScene
{
    public const string Name = "StageScene";
    /// <summary>In-run skill slots: the skill code indexes 0..21.</summary>
    const int SkillSlots = 22;
    /// <summary>A hero stands on its body's centre, half a square above the floor.</summary>
    static readonly Vector3 HeroStart = new(-2.5f, StageRoom.FloorY + 0.5f, 0f);

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, -1.1f, -10f);
        var view = camera.AddComponent<Camera>();
        // Thirteen and a half units across: a room's width, less the camera's travel.
        view.OrthographicSize = StageCamera.OrthographicSize;
        view.ArtPixelsPerUnit = StageCamera.ArtPixelsPerUnit;
        view.BackgroundColor = StageRoom.Sky;
        camera.AddComponent<ResolutionScript>();

        SoundObject.Build();
        var background = StageRoom.Build();
        var roomManager = Holder("RoomManager", Holder("Manager"));
        var monsterProjectiles = Holder("MonsterProjectileManager");
        var playerObjects = Holder("PlayerObjectManager");
        var seasonalShield = StageHeroes.Build(background.Transform.Position, HeroStart);

        var manager = new GameObject("GameManager");
        var canvas = Canvas("Canvas", 0);
        var pause = StageHud.Build(canvas);
        var controls = StageControls.Build(canvas, manager);
        StageWindows.StoreUI(canvas);
        StageWindows.EquipmentWindow(canvas);
        StageWindows.GiftBoxWindow(canvas, manager);
        StageWindows.GiftBoxInfo(canvas);
        StageOverlays.ItemInfoPanel(canvas);
        StageOverlays.BossNamePanel(canvas);
        StageOverlays.Tutorial(canvas);
        StageOverlays.SkipPanel(canvas, "Clear_SkipPanel");
        // Skipping leaves the tutorial for the lobby at once; the hand-over records it as played.
        StageOverlays.SkipPanel(canvas, "Tutorial_SkipPanel").GetComponent<Engine.UI.Button>()!.OnClick
            .Add(OperationBinding.Call(manager, nameof(GameManager.MoveLobby)));
        var lobbyQuestion = StageWindows.LobbiInfoPanel(canvas, manager);
        var preferences = StagePauseWindow.Build(canvas, manager, lobbyQuestion);
        pause.GetComponent<Engine.UI.Button>()!.OnClick.Add(OperationBinding.SetActive(preferences, true));
        var reviveReward = StageWindows.InfoWindow(canvas);
        var (clear, clearReward) = StageResultPanels.Build(canvas, "Clear_ResultPanel", StageTexts.Clear, Color.White);
        var (fail, failReward) = StageResultPanels.Build(canvas, "Fail_ResultPanel", StageTexts.Defeated, new Color(0.55f, 0.55f, 0.68f));
        // The question before leaving is asked over the pause window and the result panels.
        lobbyQuestion.Transform.SetAsLastSibling();
        StageOverlays.EndingPanel(canvas);
        StageOverlays.DoorPanel(canvas);
        var loadingDots = StageOverlays.LoadingPanel(canvas);

        manager.AddComponent(new GameManager
        {
            PlayerSkill = [.. new int[SkillSlots]],
            DropItem = PickupTemplates.DropList(),
            ElementalStone = OfferTemplates.Orbs(),
            ObtainItem = Resources.Load<Template>(OfferTemplates.ObtainDisplay),
            JoyStickObj = controls.JoyStickObj,
            JoyStick = controls.JoyStick,
            Left_Btn = controls.Left_Btn,
            Right_Btn = controls.Right_Btn,
            Jump_Btn = controls.Jump_Btn,
            LeftBtnImg = controls.LeftBtnImg,
            RightBtnImg = controls.RightBtnImg,
            Select_Btn = controls.Select_Btn,
            GiftBox_Btn = controls.GiftBox_Btn,
            AD_Btn = controls.AD_Btn,
            Pause_Btn = pause,
            PlayerSeasonalShield = seasonalShield,
            LodingDot = loadingDots,
            RoomManagerObj = roomManager,
            Clear_ResultPanel = clear,
            Fail_ResultPanel = fail,
            LobbiInfoPanel = lobbyQuestion,
            PreferencesMorePanel = preferences.Transform.Find("ItemInfo_Window/PreferencesMorePanel")!.GameObject,
            Clear_AD_Btn = clearReward,
            Fail_AD_Btn = failReward,
            Resurrection_AD_Btn = reviveReward,
            PlayerHP_UpText = StageUpText.Template,
            Result_Equipment = StageResultTemplates.Equipment,
            SoulSpark_UpText = StageResultTemplates.Plus("SoulSpark_UpText", Color.FromBytes(120, 200, 255)),
            HeroHeart_UpText = StageResultTemplates.Plus("HeroHeart_UpText", Color.FromBytes(255, 120, 150)),
            Gem_UpText = StageResultTemplates.Plus("Gem_UpText", Color.FromBytes(120, 255, 170)),
            FlashEffect = StageEffectTemplates.Flash(),
            FlameBoob = BombTemplates.FlameBomb,
            FrozenBoob = BombTemplates.FrostBomb,
            ShockWaveEffect = StageEffectTemplates.ShockWave(),
            TestMapPos = background.Transform.Position,
            ActiveItem = [PickupTemplates.DropList()[4]],
        });
        StageRunEnd.Build(manager, reviveReward.Transform.Parent!.GameObject, reviveReward, (clear, clearReward), (fail, failReward), controls.AD_Btn, canvas.Transform.Find("GiftBoxWindow")!.GameObject);
        StageRooms.Build(new StageRoomParts(camera, roomManager, background, monsterProjectiles, playerObjects, canvas, manager));
    }

    /// <summary>An empty holder at the origin, so that parenting into it keeps world positions.</summary>
    static GameObject Holder(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }
}
