using System.Collections;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The result panels' reveal of the run's equipment icons, on real time so it runs while the game's
// time stands still.
public sealed partial class GameManager
{
    const float ResultIconSeconds = 0.5f;

    /// <summary>
    /// Shows the icons under <paramref name="EquipmentUI_Pos"/> one by one, the first at once and each
    /// further one 0.5 s of real time later; with the last icon the panel's "Btn_Panel" shows when
    /// <see cref="BtnOnCheck"/> is set. The icons are built hidden, one per <c>EquipmentUsed</c> entry,
    /// before the routine starts; it ends at the first icon that is missing.
    /// </summary>
    public IEnumerator UI_ItemInfo(GameObject EquipmentUI_Pos, GameObject ResultPanel)
    {
        for (var i = 0; i < myChar.EquipmentUsed.Count; i++)
        {
            if (i >= EquipmentUI_Pos.Transform.ChildCount) yield break;
            EquipmentUI_Pos.Transform.GetChild(i).GameObject.SetActive(true);
            if (BtnOnCheck && i + 1 == myChar.EquipmentUsed.Count) ResultPanel.Transform.Find("Btn_Panel")?.GameObject.SetActive(true);
            yield return new WaitForSecondsRealtime(ResultIconSeconds);
        }
    }
}
