using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int ChapterNameTextId = 9000;
    /// <summary>The closing card's name; chapter c's locked reason is this + c.</summary>
    public const int ClosingCardTextId = 9099;
    public const int ClosingCardReasonTextId = 9199;
    const string OpenCardSprites = "03_UI/08_Stage/01.Possible/";
    const string LockedCardSprites = "03_UI/08_Stage/02.Impossible/";
    const string EquipmentSprites = "02_Equipment/Equipment/";
    const int LoadoutSlots = 4;

    /// <summary>The loadout slot being edited, -1 for none.</summary>
    public int SelectInventoryArrayNum = -1;

    /// <summary>The chapter window: the chosen chapter's name, its card's picture and lock, and the start control or the reason it cannot start.</summary>
    public void StageSelectPanelCheck()
    {
        if (StageSelectWindow is not { ActiveSelf: true } window) return;
        var chapter = myChar.Chapter;
        var name = window.Transform.Find("StageName")?.GetChild(0).GameObject.GetComponent<Text>();
        var start = window.Transform.Find("StartBtn")?.GameObject;
        var reason = window.Transform.Find("Impassible_Text")?.GameObject;
        if (chapter >= 0 && chapter < myChar.StageClearCheck.Length)
        {
            if (name is not null) name.Content = LocalText(ChapterNameTextId + chapter);
            var open = myChar.StageClearCheck[chapter];
            var card = window.Transform.GetChild(0).GetChild(0).GetChild(chapter);
            card.GetChild(0).GameObject.SetActive(!open);
            if (card.GameObject.GetComponent<Image>() is { } picture)
                picture.Sprite = Resources.Load<Sprite>((open ? OpenCardSprites : LockedCardSprites) + Formats.Int(chapter));
            start?.SetActive(open);
            reason?.SetActive(!open);
            if (!open) Reason(reason, ClosingCardTextId + chapter);
            return;
        }
        if (name is not null) name.Content = LocalText(ClosingCardTextId);
        start?.SetActive(false);
        reason?.SetActive(true);
        Reason(reason, ClosingCardReasonTextId);
    }

    void Reason(GameObject? reason, int textId)
    {
        if (reason?.GetComponent<Text>() is { } text) text.Content = LocalText(textId);
    }

    /// <summary>The four loadout slots: usable ones show their item, locked ones their lock; the slot being edited is marked.</summary>
    public void ThroneItemPanelCheck()
    {
        if (ThroneItemPanel is not { } panel) return;
        for (var k = 0; k < myChar.InventoryItemNum.Length && k < panel.Transform.ChildCount; k++)
        {
            var slot = panel.Transform.GetChild(k);
            var icon = slot.GetChild(0).GameObject;
            var usable = k < LoadoutSlots - myChar.SlotPackCnt;
            slot.GetChild(2).GameObject.SetActive(!usable);
            var item = myChar.InventoryItemNum[k];
            icon.SetActive(usable && item >= 0);
            if (usable && item >= 0 && icon.GetComponent<Image>() is { } image)
                image.Sprite = Resources.Load<Sprite>(EquipmentSprites + Formats.Int(item));
        }
        for (var i = 0; i < panel.Transform.ChildCount; i++)
            panel.Transform.GetChild(i).Find("Select_Img")?.GameObject.SetActive(SelectInventoryArrayNum != -1 && SelectInventoryArrayNum == i);
    }

    /// <summary>
    /// Starts a run of the chosen chapter: refuses a locked chapter or one outside the chapter list,
    /// hands over to the loading scene, resets the run state, carries the filled loadout slots in
    /// order and saves the chapter.
    /// </summary>
    public void StageInput()
    {
        var chapter = myChar.Chapter;
        // The closing card and anything else outside the chapters is never a chapter to start.
        if (chapter < 0 || chapter >= myChar.StageClearCheck.Length) return;
        if (!myChar.StageClearCheck[chapter])
        {
            Log.Info("이전맵을 클리어하세요");
            return;
        }
        LoadingSceneManager.LoadScene(GameScenes.Stage);
        myChar.InGameStart = true;
        myChar.ThroneBossKill = false;
        myChar.MultipleCheck = false;
        myChar.MHpMultiIndex = 0;
        myChar.Stage = 0;
        myChar.SelectedStage = 0;
        myChar.Gain_Multiple = 1;
        myChar.Resurrection = false;
        myChar.Resetitem();
        myChar.Finished = false;
        myChar.CrownGetBgm = false;
        myChar.SeasonalShield = false;
        myChar.RegalonCameraOn = false;
        myChar.ItemOwnCheck = false;
        foreach (var item in myChar.InventoryItemNum)
        {
            if (item == -1) continue;
            myChar.EquipmentUsed.Add(item);
            myChar.EquipmentUsedTrueCheck.Add(false);
            myChar.PlayerEquipment.Add(item);
        }
        myChar.SaveChapter();
    }
}
