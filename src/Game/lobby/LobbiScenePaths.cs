/*
 * Turns lists of slash-separated paths into trees of UI objects, so that a part can be looked up
 * by name or by child index. The arrays are plain data; LobbiScenePanels hands one to Add together
 * with a new panel, Add walks a path segment by segment through Step, and Make creates what is
 * absent. Order within a list matters: a numbered child can be created just when its index equals
 * the current child count, so numbered parts precede plain-named siblings. For the same reason a
 * window's close control is added after its parts.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The named parts inside the lobby panels, as paths from the panel. A segment "i:Name" is the child at
/// index i (made under that name when the path reaches it first); a plain name is found or made. A part
/// whose name is or ends in "Text", or is "Timer" or "Day", carries an empty text.
/// </summary>
internal static class LobbiScenePaths
{
    /// <summary>
    /// Thirty cells, Cell_0 to Cell_29, give three paths apiece, 90 after the four fixed ones. Make
    /// puts a text component on Day and Text but not on Image.
    /// </summary>
    public static readonly string[] Attendance =
    [
        "0:Window/DiaBoard", "0:Window/TitleBoard/Title/Title_Text", "0:Window/DayBoard", "0:Window/Help_Text",
        .. Enumerable.Range(0, 30).SelectMany(d => new[] { $"0:Window/DiaBoard/Cell_{d}/Image", $"0:Window/DiaBoard/Cell_{d}/Day", $"0:Window/DiaBoard/Cell_{d}/Text" }),
    ];

    /// <summary>
    /// Cost_Text stands before Cost2_Text, and Equip, NotForSale and Worn follow their indexes 0,
    /// 1, 2; swapping two of them makes Step throw while the lobby is built.
    /// </summary>
    public static readonly string[] Skins =
    [
        "0:Window/0:Board/SkinWeapon_Background/Scroll View/0:Viewport/0:Content/Skin_Panel",
        "0:Window/0:Board/SkinCostume_Background/Scroll View/0:Viewport/0:Content/Skin_Panel",
        "0:Window/0:Board/SkinBtn_Panel/Hero_Purchase_Btn/0:Cost_Text", "0:Window/0:Board/SkinBtn_Panel/Hero_Purchase_Btn/1:Cost2_Text",
        "0:Window/0:Board/SkinBtn_Panel/Hero_Select_Btn/0:Equip", "0:Window/0:Board/SkinBtn_Panel/Hero_Select_Btn/1:NotForSale",
        "0:Window/0:Board/SkinBtn_Panel/Hero_Select_Btn/2:Worn", "0:Window/SkinName/0:Text",
    ];

    /// <summary>
    /// Rows comes ahead of ItemInfo_Text so that it can take index 0 of their common Content.
    /// Header likewise precedes the equip and release buttons under Frame.
    /// </summary>
    public static readonly string[] Inventory =
    [
        "0:Window/0:Viewport/Content",
        "InventoryEquipmentInfo_Panel/0:Frame/0:Header/ItemName_Text", "InventoryEquipmentInfo_Panel/0:Frame/0:Header/Grade_Text",
        "InventoryEquipmentInfo_Panel/0:Frame/0:Header/LV_Text",
        "InventoryEquipmentInfo_Panel/0:Frame/0:Header/Scroll View/0:Viewport/0:Content/0:Rows",
        "InventoryEquipmentInfo_Panel/0:Frame/0:Header/Scroll View/0:Viewport/0:Content/ItemInfo_Text",
        "InventoryEquipmentInfo_Panel/0:Frame/Equip_Btn", "InventoryEquipmentInfo_Panel/0:Frame/Release_Btn",
    ];

    /// <summary>
    /// Index 1 counts on the window already being child 0 of the panel. On a panel without children
    /// Step would throw, as 1 is neither below nor equal to a count of 0.
    /// </summary>
    const string Products = "1:Scroll View/0:Viewport/0:Content/0:Products/";

    /// <summary>
    /// Product_Name does not end in "Text", so it gets no text component, unlike the Text and Timer
    /// parts. The jewelry products are numbered, and Range yields them from 0 to 11, so the index
    /// matches the child count as each is reached.
    /// </summary>
    public static readonly string[] CashShop =
    [
        Products + "Special_ProductPanel/Product_Name", Products + "Special_ProductPanel/Product_Img/Text",
        Products + "Luxury_ProductPanel/Product_Name",
        .. Enumerable.Range(0, 3).SelectMany(i => new[]
        {
            Products + $"Luxury_ProductPanel/Extra_Product_0{i}/Text", Products + $"Luxury_ProductPanel/Extra_Product_0{i}/Purchase_Btn",
            Products + $"Luxury_ProductPanel/Extra_Product_0{i}/NotPurchase_Btn", Products + $"AD_ProductPanel/Box_Product_0{i}/CoolTime_Btn/Timer",
        }),
        .. Enumerable.Range(0, 12).Select(i => Products + $"Jewelry_ProductPanel/{i}:Product_{i}"),
        "Botton_Panel/0:Bar/0:Viewport/0:Content/0:Row/Cat", "Botton_Panel/0:Bar/0:Viewport/0:Content/0:Row/Banner_AD/0:Banner/Index Table",
    ];

    /// <summary>
    /// The parts under Detail come before the paths through Cost: the first of them puts Detail at
    /// index 0 of Frame, so the child count is 1 when "1:Cost" is reached.
    /// </summary>
    public static readonly string[] Forge =
    [
        "0:Window/0:List/0:Viewport/Content", "0:Window/Equipment(Avtive)_Btn", "0:Window/Item(Avtive)_Btn",
        .. new[] { "ItemName_Text", "Grade_Text", "LV_Text", "Equipment_Text", "Arrow", "EquipmentCnt_Text", "Item_Gage", "Scroll View/0:Viewport/0:Body" }
            .Select(part => "ForgeEquipmentInfo_Panel/0:Frame/0:Detail/" + part),
        "ForgeEquipmentInfo_Panel/0:Frame/1:Cost/HeroHeart", "ForgeEquipmentInfo_Panel/0:Frame/1:Cost/Enough_Btn", "ForgeEquipmentInfo_Panel/0:Frame/1:Cost/NotEnough_Btn",
        "Top_Panel/Tanning/0:Timer_Text", "Top_Panel/Brazier/Equipment", "Top_Panel/Brazier/Slider", "Top_Panel/Brazier/Brazier_Text", "Top_Panel/Brazier/Fire",
        "Top_Panel/SoulSpark_UI/BlackSmithSoul_Text",
        .. new[] { "Timer_Text", "TimeAD_Btn", "DontTimeAD_Btn", "TimeGem_Btn", "DontTimeGem_Btn" }.Select(part => "Top_Panel/AD_Timer/" + part),
    ];

    /// <summary>
    /// Shared by the three pack windows; the special pack appends Skin_Img, which lands after these
    /// seven items. The item paths come first so that Scroll View holds index 0 of the window
    /// before Title_Text is added.
    /// </summary>
    public static readonly string[] Pack =
    [
        .. new[] { "Jem_Img", "Soul_Img", "Heart_Img", "SlotCoin_Img", "Key_Img", "Equipment_Img", "RandomEquipment_Img" }
            .Select(item => "0:Window/0:Scroll View/0:Viewport/0:Content/0:Items_View/0:Items/" + item),
        "0:Window/0:Scroll View/0:Viewport/0:Content/Info_Text", "0:Window/Title_Text", "0:Window/Cnt_Text", "0:Window/Price_Btn/0:Text",
    ];

    public static readonly string[] BasicProduct =
    [
        "0:Window/Title_Text", "0:Window/Icon", "0:Window/Cost_Background/0:Icon/Text", "0:Window/Cost_Background/1:Note/Text",
        "0:Window/BtnPanel/0:Cash_Btn", "0:Window/BtnPanel/1:Gem_Btn", "0:Window/First/Text",
    ];

    /// <summary>
    /// Also the base of the slot product's list, which appends parts under the window. Content
    /// precedes Arrow because it must be index 0 of Scroll View.
    /// </summary>
    public static readonly string[] ShopInfo =
    [
        "0:Window/Title_Text", "0:Window/Icon/0:Icon_0", "0:Window/Icon/1:Icon_1", "1:Scroll View/0:Content/0:Text", "1:Scroll View/Arrow",
    ];

    const string Goods = "0:Frame/Pack_Panel/0:Pack/GoodsInfo_Panel/0:Packs/";

    /// <summary>
    /// Used on a panel without a framed window, so the first path creates Frame as child 0. Packs
    /// is listed ahead of Background to hold index 0 of GoodsInfo_Panel; the 24 goods paths (3
    /// packs by 8 items) then go through it.
    /// </summary>
    public static readonly string[] Gacha =
    [
        .. Enumerable.Range(0, 10).Select(i => $"0:Frame/Card_Panel/0:Slots/{i}:Slot_{i}"),
        "0:Frame/Card_Panel/AllOpen_Btn", "0:Frame/Card_Panel/BlackSmithClose_Btn",
        "0:Frame/Card_Panel/RePurchase_Btn/0:Text", "0:Frame/Card_Panel/RePurchase_Btn/1:Cost/Text",
        "0:Frame/Card_Panel/NotRePurchase_Btn/0:Text", "0:Frame/Card_Panel/NotRePurchase_Btn/1:Cost/Text",
        "0:Frame/Pack_Panel/0:Pack/Pack_Img", "0:Frame/Pack_Panel/0:Pack/SkinCard_Panel", "0:Frame/Pack_Panel/0:Pack/GoodsInfo_Panel/0:Packs",
        "0:Frame/Pack_Panel/0:Pack/GoodsInfo_Panel/Background",
        .. new[] { "SpecialPack", "LuxuryPack", "StarterPack" }.SelectMany(pack =>
            new[] { "Jem_Img", "Soul_Img", "Heart_Img", "SlotCoin_Img", "Key_Img", "Skin_Img", "Equipment_Img", "RandomEquipment_Img" }.Select(item => Goods + pack + "/" + item)),
        "0:Frame/Pack_Panel/BackGround",
        "0:Frame/Box_Panel/AD_Box(Shadow)", "0:Frame/Box_Panel/Play_Box(Shadow)", "0:Frame/Box_Panel/Gem_Box(Shadow)", "BackGround",
    ];

    /// <summary>
    /// LobbiScenePreferences.Lay looks these parts up by the same names and dereferences the
    /// result, so a rename here has to be made there too.
    /// </summary>
    public static readonly string[] Preferences =
    [
        "0:Window/0:BackGround/0:Currency/HeroCoin_Preferences", "0:Window/0:BackGround/0:Currency/Soul_Preferences",
        "0:Window/0:BackGround/0:Currency/Gem_Preferences",
        .. new[] { "Effect_On_Btn", "Effect_Off_Btn", "BGM_On_Btn", "BGM_Off_Btn" }.Select(button => "0:Window/1:Btn_Panel/" + button),
    ];

    /// <summary>
    /// Paths with a common beginning share the objects made by the first of them, and repeating a
    /// path adds nothing. If Step throws, the parts made so far stay on the panel.
    /// </summary>
    public static void Add(GameObject panel, IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            var current = panel;
            foreach (var segment in path.Split('/')) current = Step(current, segment);
        }
    }

    /// <summary>
    /// With Cost_Text as the single child, "1:Cost2_Text" has an index equal to the count and is
    /// made. Had it come first, the count would be 0 and the call would throw, so a misordered list
    /// stops the build instead of leaving a part at the wrong index.
    /// </summary>
    static GameObject Step(GameObject parent, string segment)
    {
        var colon = segment.IndexOf(':');
        if (colon < 0) return parent.Transform.Find(segment)?.GameObject ?? Make(parent, segment);
        // The text before the first colon must be a number, otherwise int.Parse throws; a plain
        // name therefore cannot contain a colon.
        var index = int.Parse(segment[..colon], System.Globalization.CultureInfo.InvariantCulture);
        var name = segment[(colon + 1)..];
        var children = parent.Transform;
        if (index < children.ChildCount && children.GetChild(index).GameObject.Name == name) return children.GetChild(index).GameObject;
        if (index == children.ChildCount) return Make(parent, name);
        throw new InvalidOperationException($"{parent.Path}: child {index} should be \"{name}\".");
    }

    static GameObject Make(GameObject parent, string name)
    {
        var obj = Fill(parent, name);
        // The test is case-sensitive and applies to segments in the middle of a path too. Objects
        // that Step finds already in place do not pass through here and keep the components they
        // have.
        if (name.EndsWith("Text", StringComparison.Ordinal) || name is "Timer" or "Day")
            obj.AddComponent(new Text { FontSize = 36f, Alignment = TextAnchor.MiddleCenter });
        return obj;
    }
}
