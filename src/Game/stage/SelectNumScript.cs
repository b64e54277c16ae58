using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

/// <summary>
/// A cell of the pause window's item list: the item's picture, its grade frame and coloured level, the
/// mark of the selected entry; a click selects the entry. The window's refresh tells the cell which
/// entry it shows (<see cref="BtnNum"/>, <see cref="ItemIndex"/>).
/// </summary>
public sealed class SelectNumScript : Component, IUpdate
{

    public MyObject myChar = null!;
    /// <summary>The cell's place in the list.</summary>
    public int BtnNum;
    /// <summary>Id of the item shown.</summary>
    public int ItemIndex;
    /// <summary>Shown while this cell is the selected one.</summary>
    public GameObject SelectPanel = null!;
    public GameObject Equipment = null!;
    public Text Lv_Text = null!;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        Equipment = Transform.Find("Equipment")!.GameObject;
        Lv_Text = Transform.Find("LV_Text")!.GameObject.GetComponent<Text>()!;
    }

    public void Update()
    {
        SelectPanel.SetActive(GameManager.Instance is { } manager && BtnNum == manager.SelectItemNum);
        Equipment.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(
            (ItemIndex >= ItemIds.StoneBase ? "02_Equipment/Item/" : "02_Equipment/Equipment/") + Formats.Int(ItemIndex));
        // A row missing from the tables leaves the level and frame as they were.
        if (GradeOf(ItemIndex) is not { } grade) return;
        if (ItemGrades.LevelPrefix(grade) is { } prefix) Lv_Text.Content = prefix + Formats.Int(LevelOf(ItemIndex) + 1) + "</color>";
        GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(ItemGrades.FramePath + Formats.Int(grade));
    }

    /// <summary>Selects this cell's entry; the window shows it from its next refresh.</summary>
    public void OnClickNumCheck()
    {
        if (GameManager.Instance is { } manager) manager.SelectItemNum = BtnNum;
    }

    int? GradeOf(int id) => id < ItemIds.StoneBase
        ? myChar.itemDataMgr.GetTemplate(id)?.Grade
        : myChar.AntiqueitemDataMgr.GetTemplate(id)?.Grade;

    int LevelOf(int id) => id switch
    {
        < ItemIds.StoneBase => myChar.EquipmentAll[id],
        < ItemIds.ActiveBase => myChar.ElementStoneAll[id - ItemIds.StoneBase],
        _ => myChar.ActiveitemAll[id - ItemIds.ActiveBase],
    };
}
