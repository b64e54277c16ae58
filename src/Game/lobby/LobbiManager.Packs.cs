/*
 * Runs the opening of a bought pack as a small per-frame state machine. PurchaseCompleat opens the
 * gacha panel and sets PackageCheck; Package_Purchase then lowers the counter once, draws the view
 * every frame and grants the contents once. PackView turns the lowered counter into BoxNo, the
 * table row that PackGrants pays out and PackClose_Btn later tests, so the order counter, view,
 * grants must stay. PackagePurchaseCheck and PackageCardCheck keep the one-time steps from
 * repeating until the gacha panel is closed.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The pack opening: on its first frame the pack's counter is lowered and saved, its currencies, skins and
// drawn items granted and saved; the pack view then shows every frame until the player moves on to the cards.
public sealed partial class LobbiManager
{
    public const int SpecialPack = 0, LuxuryPack = 1, StarterPack = 2;
    const string PackIcons = "03_UI/04_CashShopIcon/";
    /// <summary>The skin bought with a special pack: position 4 of its hero's weapons and costumes.</summary>
    const int PackSkin = 4;

    /// <summary>The opening's first-frame steps are done; its grants and draw are done.</summary>
    public bool PackagePurchaseCheck;
    public bool PackageCardCheck;

    /// <summary>Each frame with the pack being bought: the opening's first frame, its view, its grants once.</summary>
    public void Package_Purchase(int PackageNum)
    {
        // Only a closed gacha panel re-arms the two flags. While it stays open they stop later
        // frames from lowering the counter or granting again.
        if (GachaPanel is not { ActiveSelf: true })
        {
            PackageCardCheck = PackagePurchaseCheck = false;
            return;
        }
        if (!PackageCheck) return;
        if (!PackagePurchaseCheck)
        {
            FirstPackFrame(PackageNum);
            PackagePurchaseCheck = true;
        }
        // Must precede PackGrants on the first frame, because it sets the BoxNo, table indexes and
        // ItemCnt that the grants read.
        PackView(PackageNum);
        if (!PackageCardCheck)
        {
            PackGrants();
            PackageCardCheck = true;
        }
    }

    /// <summary>
    /// Does not check the counter itself; PurchaseCompleat turns a sold-out pack away beforehand.
    /// </summary>
    void FirstPackFrame(int pack)
    {
        Gacha_PackPanel?.SetActive(true);
        foreach (var panel in new[] { AD_Box, Gem_Box, Play_Box, Card_Panel, SkinCard_Panel }) panel?.SetActive(false);
        switch (pack)
        {
            case StarterPack:
                myChar.StarterPackCnt--;
                myChar.SaveStarterPackCnt();
                break;
            case LuxuryPack:
                myChar.LuxuryPackCnt--;
                myChar.SaveLuxuryPackCnt();
                break;
            case SpecialPack:
                // The cards must exist before PackView runs in the same frame, since SkinCardIcons
                // puts the hero's pictures on them.
                MakeSkinCards();
                myChar.SpecialPackCnt--;
                myChar.SaveSpecialPackCnt();
                break;
        }
    }

    /// <summary>Two fresh skin cards in their slots, replacing those of an earlier special pack.</summary>
    void MakeSkinCards()
    {
        if (GachaCard is null) return;
        foreach (var slot in SkinCard)
        {
            if (slot.Transform.ChildCount > 0) Destroy(slot.Transform.GetChild(0).GameObject);
            var card = Instantiate(GachaCard, slot.Transform);
            card.SetActive(true);
            card.Transform.LocalScale = Vector3.One;
            if (card.GetComponent<Image>() is { } picture) picture.Sprite = Resources.Load<Sprite>(CardBoardSprites + "2");
            if (card.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
            if (card.GetComponent<GachaCardScript>() is { } script) script.ItemCheck = script.OpenCheck = true;
        }
        // One unopened entry for each of the two skin cards; clearing first drops the entries of
        // an earlier opening.
        CardOpenCheckList.Clear();
        CardOpenCheckList.AddRange([false, false]);
    }

    void PackView(int pack)
    {
        var view = Gacha_PackPanel!.Transform;
        var goods = view.GetChild(0).Find("GoodsInfo_Panel")!;
        // The counter is already lowered here, so it reads one less than at purchase. The first
        // luxury pack takes it from 2 to 1 and shows row 3, the second from 1 to 0 and shows row
        // 4. The starter pack has a single edition, row 5.
        var edition = pack switch
        {
            StarterPack => (int?)5,
            LuxuryPack => myChar.LuxuryPackCnt switch { 1 => 3, 0 => 4, _ => null },
            SpecialPack => myChar.SpecialPackCnt switch { 1 => 1, 0 => 2, _ => null },
            _ => null,
        };
        if (view.Find("BackGround")?.GameObject.GetComponent<PackOpenScript>() is { } opening) opening.CardPanelCheck = pack == SpecialPack;
        var name = pack switch { SpecialPack => "SpecialPack", LuxuryPack => "LuxuryPack", _ => "StarterPack" };
        if (view.GetChild(0).Find("Pack_Img")?.GameObject.GetComponent<Image>() is { } picture) picture.Sprite = Resources.Load<Sprite>(PackIcons + name);
        // Entries are matched by object name, so the children of the goods panel must be named
        // exactly like the pack pictures.
        foreach (var entry in goods.GetChild(0).Children) entry.GameObject.SetActive(entry.GameObject.Name == name);
        if (pack != SpecialPack) SkinCard_Panel?.SetActive(false);
        if (goods.Find("Background") is RectTransform background) background.AnchoredPosition = new Vector2(0f, pack == SpecialPack ? -350f : 0f);
        (Box1_Index, Box2_Index, ItemCnt) = pack == StarterPack ? (2, NoSecondTable, 5) : (3, 1, pack == SpecialPack ? 10 : 6);
        if (edition is not { } box) return;
        BoxNo = box;
        if (CashShopDataMgr.GetTemplate(box) is { } row && goods.GetChild(0).Find(name) is { } shown) GoodsTexts(shown, row, pack);
        // Row 1 is the Knight edition and row 2 the Archer one; PackGrants makes the same pairing
        // when it gives the skins, so change both together.
        if (pack == SpecialPack) SkinCardIcons(box == 1 ? "Knight" : "Archer");
    }

    /// <summary>
    /// Currency amounts come from the table row, but the item counts are written out here and must
    /// agree with the draw: 3 + 7 for a special pack equals its ItemCnt of 10, 1 + 5 for a luxury
    /// pack its 6, and the starter pack's 5 its 5.
    /// </summary>
    static void GoodsTexts(Transform entry, CashShopTemplate row, int pack)
    {
        (string Part, int Amount)[] amounts = [("Jem_Img", row.Dia), ("Soul_Img", row.Soul), ("Heart_Img", row.HeroToken), ("SlotCoin_Img", row.SlotCoin), ("Key_Img", row.Key)];
        foreach (var (part, amount) in amounts)
            if (entry.Find(part)?.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Content = "x" + Formats.Int(amount);
        (string Part, int Count)[] counts = pack switch
        {
            SpecialPack => [("Skin_Img", 2), ("Equipment_Img", 3), ("RandomEquipment_Img", 7)],
            LuxuryPack => [("Equipment_Img", 1), ("RandomEquipment_Img", 5)],
            _ => [("Equipment_Img", 5)],
        };
        ShowOnlyGiven(entry, [.. counts.Select(c => c.Part)]);
        foreach (var (part, count) in counts)
            if (entry.Find(part) is { ChildCount: > 0 } item && item.GetChild(0).GameObject.GetComponent<Text>() is { } text) text.Content = "x" + Formats.Int(count);
    }

    void SkinCardIcons(string hero)
    {
        string[] icons = [hero + "_Skin", hero + "_Weapon"];
        // Slot 0 gets the costume picture and slot 1 the weapon; the double bound copes with fewer
        // slots than pictures.
        for (var i = 0; i < SkinCard.Length && i < icons.Length; i++)
        {
            // A slot stays empty when there was no GachaCard to copy.
            if (SkinCard[i].Transform.ChildCount == 0) continue;
            var card = SkinCard[i].Transform.GetChild(0);
            card.LocalScale = Vector3.One;
            if (card.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = Resources.Load<Sprite>(PackIcons + icons[i]);
        }
    }

    /// <summary>The pack's currencies (slot coins too) and skins, then its drawn items: all saved before the view is seen.</summary>
    void PackGrants()
    {
        if (BoxNo is >= 1 and <= 5 && CashShopDataMgr.GetTemplate(BoxNo) is { } row)
        {
            myChar.Gem += row.Dia;
            myChar.SoulSpark += row.Soul;
            myChar.HeroHeart += row.HeroToken;
            myChar.Key += row.Key;
            // The pack view lists the row's slot coins among what the pack gave, so they are given too.
            myChar.SlotCoin += row.SlotCoin;
            myChar.SaveGem();
            myChar.SaveSoulSpark();
            myChar.SaveHeroHeart();
            myChar.SaveKey();
            myChar.SaveSlotCoin();
            if (BoxNo == 1) OwnPackSkins(myChar.KnightWeaponSkinPurchase, myChar.KnightCostumeSkinPurchase, myChar.SaveKnightWeaponSkinPurchase, myChar.SaveKnightCostumeSkinPurchase);
            if (BoxNo == 2) OwnPackSkins(myChar.ArcherWeaponSkinPurchase, myChar.ArcherCostumeSkinPurchase, myChar.SaveArcherWeaponSkinPurchase, myChar.SaveArcherCostumeSkinPurchase);
        }
        // GrantAll hands out everything in ChoiceGachaItem, so ids left from an earlier draw would
        // be granted a second time if the list were not emptied.
        GachaTable_1.Clear();
        GachaTable_2.Clear();
        ChoiceGachaItem.Clear();
        BuildTables(checkSecond: false);
        // The first argument equals the "Equipment_Img" count shown in the view (3, 1 or 5), and
        // ItemCnt is the total number of cards.
        if (BoxNo is >= 1 and <= 5) CardChoice(BoxNo switch { 1 or 2 => 3, 3 or 4 => 1, _ => 5 }, ItemCnt);
        GrantAll(ChoiceGachaItem);
    }

    /// <summary>
    /// Writes position 4 of both arrays, so each needs at least five entries. The save actions are
    /// passed in because every hero has its own pair.
    /// </summary>
    static void OwnPackSkins(int[] weapons, int[] costumes, Action saveWeapons, Action saveCostumes)
    {
        weapons[PackSkin] = 0;
        costumes[PackSkin] = 0;
        saveWeapons();
        saveCostumes();
    }

    /// <summary>The pack view's button: a special pack's skin cards turn first; then the item cards show.</summary>
    public void PackClose_Btn()
    {
        if (BoxNo is 1 or 2)
        {
            var skins = SkinCard.Select(slot => slot.Transform.ChildCount > 0 ? slot.Transform.GetChild(0).GameObject.GetComponent<GachaCardScript>() : null).ToList();
            // An empty slot yields null, which does not match the pattern, so a missing card
            // cannot hold the player back.
            if (skins.Any(card => card is { CardOpenCheck: false }))
            {
                // Returning here means the item cards need another press, made once every skin
                // card reports itself open.
                foreach (var card in skins) if (card is not null) card.CardOpenAnim = true;
                return;
            }
        }
        else if (BoxNo is not (3 or 4 or 5)) return;
        GachaPanel?.SetActive(true);
        // Lowers the same three flags as PurchaseCompleat, and does so before GachaChoice is
        // called.
        GachaTableCheck_1 = GachaTableCheck_2 = CardChoiceCheck = false;
        GachaChoice();
    }
}
