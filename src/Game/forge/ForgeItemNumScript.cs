using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Forge;

/// <summary>
/// An entry of the inventory and forge lists: each frame it takes its place among its siblings as its
/// position, marks itself while it is the selection of the open panel (the forge wins when both are
/// open), in the forge shows whether its item can be upgraded right now, and draws its item's icon.
/// A press selects it, or clears the selection when it was already selected.
/// </summary>
public sealed class ForgeItemNumScript : Component, IUpdate
{
    public MyObject myChar = null!;
    /// <summary>The entry's position among the children of its list.</summary>
    public int BtnNum;
    /// <summary>The item shown: equipment 0..87, stones from 1000, active items from 2000; set by the list builders.</summary>
    public int ItemIndex;
    public GameObject? SelectPanel;
    public GameObject? Caution;
    public GameObject? Equipment;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        Equipment = Transform.Find("Equipment")?.GameObject;
    }

    public void Update()
    {
        BtnNum = Transform.GetSiblingIndex();
        var lobby = LobbiManager.instance;
        if (lobby?.BlackSmithPanel is { ActiveSelf: true })
        {
            SelectPanel?.SetActive(BtnNum == lobby.SelectForgeNum);
            UpgradeInfo();
        }
        else if (lobby?.InventoryPanel is { ActiveSelf: true })
            SelectPanel?.SetActive(BtnNum == lobby.SelectInventoryNum);
        ItemIconCheck();
    }

    public void OnClickNumCheck()
    {
        var lobby = LobbiManager.instance;
        if (lobby is null) return;
        if (lobby.BlackSmithPanel is { ActiveSelf: true })
            (lobby.SelectForgeNum, lobby.SelectForgeIndex) = lobby.SelectForgeNum == BtnNum ? (-1, -1) : (BtnNum, ItemIndex);
        else if (lobby.InventoryPanel is { ActiveSelf: true })
            (lobby.SelectInventoryNum, lobby.SelectInventoryIndex) = lobby.SelectInventoryNum == BtnNum ? (-1, -1) : (BtnNum, ItemIndex);
    }

    /// <summary>The upgrade-ready marker: shown while the item is owned, below the top level, and hearts and spare copies both suffice.</summary>
    public void UpgradeInfo()
    {
        if (LobbiManager.instance?.UpgradeReady(ItemIndex) is { } ready) Caution?.SetActive(ready);
    }

    public void ItemIconCheck()
    {
        if (Equipment?.GetComponent<Image>() is { } icon) icon.Sprite = Resources.Load<Sprite>(GachaCardScript.IconPath(ItemIndex));
    }
}
