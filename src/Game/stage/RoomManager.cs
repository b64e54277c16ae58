using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// The stage scene's room builder: from the room number it decides the kind of the next room, draws a
/// template of that kind from the chapter's lists, places it with the heroes at its start, opens its
/// door once the room is clear and keeps the room's sign, door and shop boards current every frame.
/// It lives as long as the scene, so every run starts with full template lists.
/// </summary>
public sealed partial class RoomManager : Component, IUpdate
{
    [NonSerialized] static RoomManager? instance;

    public MyObject myChar = null!;
    public GameObject? StageInfo_Sign;
    /// <summary>Final-boss phase 1..3, which picks the final room's background in the hero chapters.</summary>
    public int RoomNum;
    /// <summary>The active hero: the last active child of the hero holder "Player".</summary>
    public GameObject? Player;
    public GameObject? CAMERAPOS;
    public GameObject? MonsterProjectile;
    public GameObject? PlayerObjectManager;
    /// <summary>The room object now built.</summary>
    public GameObject? Stage;
    public GameObject? Stage_Parent;
    public GameObject? DontTouchBtn_Panel;
    public GameObject? CurrentDoor;
    /// <summary>The current room's "StartPostion".</summary>
    public GameObject? CurrentStage;
    public Template? EquipmentItem;
    public Template? ActiveItem;
    public bool[] ShopCostboard = new bool[5];
    public GameObject?[] ShopBoard = new GameObject?[5];
    public List<int> CarryEquipment = [];
    public List<int> NormalEquipment = [];
    public List<int> RareEquipment = [];
    public List<int> UniqueEquipment = [];
    public List<int> CarryAntique = [];
    public List<int> NormalAntique = [];
    public List<int> RareAntique = [];
    public List<int> UniqueAntique = [];
    public List<GameObject> altarNum = [];
    /// <summary>The boss reward box of this boss room is scheduled; at most one per room.</summary>
    public bool BossRewardDropCheck;
    public int TutoCheck;
    public bool TutoNextMapStartCheck;
    /// <summary>A stop set in the scene: no room is built while <see cref="currentStage"/> is above <see cref="LastStage"/>.</summary>
    public int currentStage;
    public int LastStage = 5;
    public bool MidiumRoom;
    public bool LargeRoom;
    public bool EquipmentRoom;
    public bool AntiqueRoom;
    public SmallPositionArray[] SmallPositionArrays = [];
    public MidiumPositionArray[] MidiumPositionArrays = [];
    public LargePositionArray[] LargePositionArrays = [];
    public BossPositionArray[] bossPositionArrays = [];
    public FinalBossPositionArray[] FinalBossPositionArrays = [];
    public Template? EquipmentRoomPostion;
    public Template? AntiqueRoomPostion;
    /// <summary>Phase backgrounds 1..3 of the hero chapters' final rooms.</summary>
    public List<Sprite> FinalRoomBackground = [];
    public Template? BossGiftBoxEffect;
    public Template? CongEffect;

    /// <summary>The cached room builder, else the first in the scene, else a new "RoomManager".</summary>
    public static RoomManager Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<RoomManager>();
            if (!instance.IsAlive()) instance = new GameObject(nameof(RoomManager)).AddComponent<RoomManager>();
            return instance;
        }
    }

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        PlayerCheck();
        KeepFullLists();
    }

    /// <summary>The run starts with room 1 and time standing still until the player carries on.</summary>
    protected override void Start()
    {
        if (myChar.Tutorial)
        {
            TutorialStep();
            myChar.SelectHero = 1;
            return;
        }
        NextStage();
        Time.TimeScale = 0f;
    }

    /// <summary>One step of the tutorial's own rooms, which the tutorial adds to this class.</summary>
    partial void TutorialStep();

    /// <summary>Sets <see cref="Player"/> to the last active child of the hero holder "Player".</summary>
    public void PlayerCheck()
    {
        if (GameObject.Find("Player") is not { } holder) return;
        for (var i = holder.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = holder.Transform.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            Player = child;
            return;
        }
    }
}
