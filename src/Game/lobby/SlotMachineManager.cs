using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby's slot machine: up to three reels of owned items (equipment, active items, elemental
/// stones), opened one by one by the slot packs. A spin is paid with a slot coin or granted by the
/// rewarded spin; each open reel scrolls in steps and stops after a drawn number of them, and once all
/// stand the machine shows the item under each reel. The stop positions are stored in the profile in the
/// frame the spin is paid, so a crash mid-spin loses neither the coin nor the result.
/// </summary>
public sealed partial class SlotMachineManager : Component, IUpdate
{
    public const int ReelCount = 3;
    /// <summary>Reels 1 and 2 have a cover while they are closed.</summary>
    const int CoveredReels = 2;

    static SlotMachineManager? instance;

    public MyObject myChar = null!;
    /// <summary>Blocks touches on the machine while a reel turns.</summary>
    public GameObject? NotTouchPanel;
    /// <summary>One reel cell: an image with a <see cref="SlotItemCheckScript"/>.</summary>
    public Template? Slot_Img;
    /// <summary>A spin's result is still to be shown.</summary>
    public bool OnItemCheck;
    /// <summary>Reel k is turning.</summary>
    public List<bool> RouletteOn = [false, false, false];
    /// <summary>The reel strips; the cells are their children.</summary>
    public GameObject?[] SlotItemObject = new GameObject?[ReelCount];
    /// <summary>The covers of reels 1 and 2.</summary>
    public GameObject?[] SlotClosePanel = new GameObject?[CoveredReels];
    /// <summary>The coin picture, found by the name "Coin_Img".</summary>
    public GameObject? Coin_Anim_Img;
    /// <summary>Per reel, the images of its cells in strip order.</summary>
    public DisplayItemSlot[] DisplayItemSlots = [new(), new(), new()];
    /// <summary>Per open reel, the stop number of the last spin (the shown cell plus one).</summary>
    public List<int> ResultIndexList = [];
    /// <summary>Per reel, the picture of the result.</summary>
    public List<Image?> OnItem = [];
    /// <summary>Per reel, the result's effect, started when the result shows.</summary>
    public List<GameObject?> GetItemEffect = [];
    /// <summary>Set when the window opens, cleared when it closes.</summary>
    public bool WindowOpenCheck;
    /// <summary>The coin spin and its count of slot coins; it can be pressed while a coin is left.</summary>
    public Button? CoinSpin_Btn;
    public Text? CoinCount;

    /// <summary>The images of one reel's cells, in strip order.</summary>
    public sealed class DisplayItemSlot
    {
        public List<Image> SlotSprite = [];
    }

    /// <summary>The cached machine, else the first in the scene, else a new "SlotMachineManager".</summary>
    public static SlotMachineManager Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = FindFirstObjectByType<SlotMachineManager>();
            if (!instance.IsAlive()) instance = new GameObject(nameof(SlotMachineManager)).AddComponent<SlotMachineManager>();
            return instance;
        }
    }

    protected override void Awake() => myChar = MyObject.MyChar;

    protected override void Start()
    {
        Coin_Anim_Img = GameObject.Find("Coin_Img");
        if (Coin_Anim_Img?.GetComponent<Animator>() is { } coin) coin.Enabled = false;
    }

    bool Turning => RouletteOn.Contains(true);

    /// <summary>The reels that can open: <c>MachinSlotCnt</c>, within the three the machine has.</summary>
    int OpenReels => Math.Clamp(myChar.MachinSlotCnt, 0, ReelCount);

    /// <summary>The result check: while a reel turns the cover blocks touches; the first frame all stand shows the results.</summary>
    public void Update()
    {
        if (CoinCount is not null) CoinCount.Content = "x" + Formats.Int(myChar.SlotCoin);
        if (CoinSpin_Btn is not null) CoinSpin_Btn.Interactable = myChar.SlotCoin > 0;
        if (Turning)
        {
            NotTouchPanel?.SetActive(true);
            ClosePanelManger();
            return;
        }
        NotTouchPanel?.SetActive(false);
        if (OnItemCheck)
            for (var k = 0; k < OpenReels && k < ResultIndexList.Count; k++) ShowResult(k);
        OnItemCheck = false;
        ClosePanelManger();
    }

    /// <summary>The picture of the cell reel k stopped on, its effect and its mark in the lobby; a reel that cannot turn has none.</summary>
    void ShowResult(int k)
    {
        var cells = DisplayItemSlots[k].SlotSprite;
        if (!CanTurn(cells.Count) || SlotItemObject[k]?.Transform is not RectTransform strip) return;
        var cell = StopCell(strip.AnchoredPosition.Y, cells.Count);
        ResultIndexList[k] = cell + 1;
        if (k < OnItem.Count && OnItem[k] is { } picture)
        {
            picture.Sprite = cells[cell].Sprite;
            picture.Enabled = true;
        }
        if (k < GetItemEffect.Count && GetItemEffect[k]?.GetComponent<Animator>() is { } effect) effect.Enabled = true;
        if (LobbiManager.instance?.SlotItem[k] is { } mark) mark.Enabled = true;
    }

    /// <summary>The covers of the closed reels: both with one reel open, the last with two, none with three.</summary>
    public void ClosePanelManger()
    {
        switch (myChar.MachinSlotCnt)
        {
            case 1:
                SlotClosePanel[0]?.SetActive(true);
                SlotClosePanel[1]?.SetActive(true);
                break;
            case 2:
                SlotClosePanel[0]?.SetActive(false);
                SlotClosePanel[1]?.SetActive(true);
                break;
            case 3:
                SlotClosePanel[0]?.SetActive(false);
                SlotClosePanel[1]?.SetActive(false);
                break;
        }
    }

    public void SlotCloseCheck() => WindowOpenCheck = false;
}
