using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The HUD checks of the frame step: texts refreshed from the profile every frame.
public sealed partial class GameManager
{
    [NonSerialized] ShownNumbers hpShown, shieldShown, coinShown, keyShown, stonesShown;

    /// <summary>Caps the hit points at the maximum (the only upper bound: heals add freely) and shows "x/y".</summary>
    void PlayerHPControl()
    {
        if (myChar.currentHp >= myChar.maxHp) myChar.currentHp = myChar.maxHp;
        hpShown.Show(TextAt(PlayerHP, "HP_Text"), myChar.currentHp, myChar.maxHp, static (hp, max) => Formats.F0(hp) + "/" + Formats.F0(max));
    }

    void PlayerShieldControl() => shieldShown.Show(TextAt(PlayerShield, "Shield_Text"), myChar.Shield, 0, static (shield, _) => Formats.F0(shield));

    void CurrencyControl()
    {
        coinShown.Show(FirstText(Coin), myChar.Coin, 0, static (coins, _) => Formats.F0(coins));
        keyShown.Show(FirstText(Key), myChar.Key, 0, static (keys, _) => "x" + Formats.F0(keys));
    }

    /// <summary>Shows only the icon of the held active item kind.</summary>
    public void ActiveItemDisplayCheck() => ShowOnly(ActiveItemImg, myChar.ActiveItem);

    /// <summary>Shows the selected stone and its charges; a kind with no charges left falls back to none for the next frame.</summary>
    void ElementItemDisplayCheck()
    {
        stonesShown.Show(FirstText(ElementCountImg), myChar.ElementStone[myChar.SelectStoneNum], 0, static (stones, _) => Formats.N0(stones));
        ShowOnly(ElementItemImg, myChar.SelectStoneNum);
        if (myChar.SelectStoneNum != 0 && myChar.ElementStone[myChar.SelectStoneNum] == 0) myChar.SelectStoneNum = 0;
    }

    void SeasonalShieldCheck() => PlayerSeasonalShield.SetActive(myChar.SeasonalShield);

    /// <summary>The pause button is hidden throughout the tutorial and shown again otherwise.</summary>
    void PauseBtnCheck()
    {
        if (myChar.Tutorial) Pause_Btn.SetActive(false);
        else if (!Pause_Btn.ActiveSelf) Pause_Btn.SetActive(true);
    }

    /// <summary>Shows one HP icon per point of a maximum below 6, else all six; offered to animation events.</summary>
    void HP_iconChek()
    {
        var icons = PlayerHP.Transform;
        if (myChar.maxHp < 6)
        {
            for (var i = 0; i < myChar.maxHp; i++) icons.GetChild(i).GameObject.SetActive(true);
            for (var i = Math.Max(myChar.maxHp, 0); i <= 4; i++) icons.GetChild(i).GameObject.SetActive(false);
        }
        else
        {
            for (var i = 0; i <= 5; i++) icons.GetChild(i).GameObject.SetActive(true);
        }
    }

    static void ShowOnly(GameObject parent, int index)
    {
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(i == index);
    }

    static Text TextAt(GameObject parent, string child) => parent.Transform.Find(child)!.GameObject.GetComponent<Text>()!;

    /// <summary>The first text at or below the object, hidden ones included.</summary>
    static Text FirstText(GameObject obj) => obj.GetComponentInChildren<Text>(includeInactive: true)!;
}
