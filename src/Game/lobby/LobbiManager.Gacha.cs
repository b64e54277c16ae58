using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// The gacha boxes: each opening builds its box tables from GachaData, draws the cards, grants them into
// the profile (saved at once), and only then shows them on the gacha panel.
public sealed partial class LobbiManager
{
    /// <summary>Table number of the first and second box table; 10 = no second table.</summary>
    public int Box1_Index;
    public int Box2_Index = NoSecondTable;
    /// <summary>Cards of the current result, 1..10.</summary>
    public int ItemCnt;
    /// <summary>What the gacha panel shows: 0 the forge's result, 1..5 a shop pack, 9..12 a gacha box.</summary>
    public int BoxNo;
    public List<int> GachaTable_1 = [];
    public List<int> GachaTable_2 = [];
    /// <summary>The drawn ids, in card order.</summary>
    public List<int> ChoiceGachaItem = [];
    public bool GachaTableCheck_1;
    public bool GachaTableCheck_2;
    public bool CardChoiceCheck;
    /// <summary>A pack opening is under way; every box opening clears it.</summary>
    public bool PackageCheck;

    public const int NoSecondTable = 10;
    public const int AdBoxNo = 9, FreeBoxNo = 10, GemBoxNo = 11, GemBox10No = 12;

    /// <summary>The gem boxes' buttons: 11 one card, 12 ten cards, paid with the row's gems once the cards are granted.</summary>
    public void GachaGemCheck(int PackageNum)
    {
        ShowGachaBackground(true);
        if (PackageNum is GemBoxNo or GemBox10No) BuyGemBox(PackageNum);
    }

    /// <summary>"RePurchase_Btn": the gem box on show is bought again; any other result does nothing.</summary>
    public void ReGacha_Btn()
    {
        if (BoxNo is GemBoxNo or GemBox10No) BuyGemBox(BoxNo);
    }

    /// <summary>The equipment box of the reward button, without cost.</summary>
    public void GachaADCheck() => OpenBox(0, NoSecondTable, 1, AdBoxNo);

    /// <summary>A box 9..12 without cost; another number opens the last box again.</summary>
    public void GachaGoodsCheck(int PackageNum)
    {
        if (PackageNum is >= AdBoxNo and <= GemBox10No)
            OpenBox(PackageNum >= GemBoxNo ? 1 : 0, NoSecondTable, PackageNum == GemBox10No ? 10 : 1, PackageNum);
        else
            OpenBox(Box1_Index, Box2_Index, ItemCnt, BoxNo);
    }

    /// <summary>A test box that opens one card from table 0 a second later.</summary>
    public void TestSSSSS() => StartRoutine(ADGachaTest());

    public IEnumerator ADGachaTest()
    {
        yield return new WaitForSeconds(1f);
        ShowGachaBackground(true);
        OpenBox(0, 0, 1, AdBoxNo);
    }

    /// <summary>The mission box is not open yet: the coming-soon notice.</summary>
    public void GachaMissionCoinCheck() => CommingsoonInfo();

    void BuyGemBox(int box)
    {
        var cost = CashShopDataMgr.GetTemplate(box)?.Cost;
        if (cost is not { } price || myChar.Gem < price) return;
        if (!OpenBox(1, NoSecondTable, box == GemBox10No ? 10 : 1, box)) return;
        myChar.Gem -= price;
        myChar.SaveGem();
        AnalyticsManager.analyticsManager.ShopProductPurchase(box == GemBoxNo ? "dia_Box" : "dia_10_Box");
    }

    /// <summary>Opens a box; false (nothing shown, drawn or granted) when a table it draws from has no rows.</summary>
    bool OpenBox(int box1, int box2, int cards, int boxNo)
    {
        if (!HasRows(box1))
        {
            Log.Error($"{Path}: box table {box1} of \"01_Excel/GachaData\" has no rows; box {boxNo} does not open.");
            return false;
        }
        PackageCheck = false;
        (Box1_Index, Box2_Index, ItemCnt, BoxNo) = (box1, box2, cards, boxNo);
        GachaPanel?.SetActive(true);
        GachaTableCheck_1 = GachaTableCheck_2 = CardChoiceCheck = false;
        GachaChoice();
        return true;
    }

    bool HasRows(int table) => GachaDataMgr.GetTList().Exists(row => row.GachaNum == table);

    /// <summary>Builds the tables, draws, shows the box, grants the cards, then sets the cards up.</summary>
    public void GachaChoice()
    {
        foreach (var panel in new[] { Gacha_PackPanel, AD_Box, Gem_Box, Play_Box, Card_Panel }) panel?.SetActive(false);
        if (BoxNo >= AdBoxNo)
        {
            GachaTable_1.Clear();
            GachaTable_2.Clear();
            ChoiceGachaItem.Clear();
            BuildTables(checkSecond: true);
        }
        if (!CardChoiceCheck)
        {
            switch (BoxNo)
            {
                case >= 1 and <= 5: Card_Panel?.SetActive(true); break;
                case AdBoxNo: CardChoice(1, ItemCnt); AD_Box?.SetActive(true); break;
                case FreeBoxNo: Play_Box?.SetActive(true); CardChoice(1, ItemCnt); break;
                case GemBoxNo: CardChoice(1, ItemCnt); Gem_Box?.SetActive(true); break;
                case GemBox10No: CardChoice(10, ItemCnt); Gem_Box?.SetActive(true); break;
            }
            if (BoxNo >= 6) GrantAll(ChoiceGachaItem);
        }
        CardSetUp();
    }

    /// <summary>The box tables from the GachaData rows of the box numbers, each unless built already for this opening.</summary>
    void BuildTables(bool checkSecond)
    {
        if (!GachaTableCheck_1)
        {
            Collect(Box1_Index, GachaTable_1);
            GachaTableCheck_1 = true;
        }
        if ((!checkSecond || Box2_Index <= 9) && !GachaTableCheck_2)
        {
            Collect(Box2_Index, GachaTable_2);
            GachaTableCheck_2 = true;
        }
    }

    void Collect(int table, List<int> into)
    {
        foreach (var row in GachaDataMgr.GetTList())
            if (row.GachaNum == table) into.Add(row.ItemNum);
    }

    /// <summary>Draws <paramref name="itemCnt"/> ids with equal chance: the first <paramref name="Num"/> from the first table, the rest from the second.</summary>
    public void CardChoice(int Num, int itemCnt)
    {
        for (var i = 0; i < itemCnt; i++)
        {
            var table = i < Num ? GachaTable_1 : GachaTable_2;
            // An empty table gives no card rather than reading past its end.
            if (table.Count == 0) continue;
            ChoiceGachaItem.Add(table[GameRandom.Range(0, table.Count)]);
        }
        CardChoiceCheck = true;
    }

    void ShowGachaBackground(bool on)
    {
        if (GachaPanel?.Transform.Find("BackGround")?.GameObject.GetComponent<Image>() is { } image) image.Enabled = on;
    }
}
