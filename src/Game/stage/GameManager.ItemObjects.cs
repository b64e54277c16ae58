using Crownfall.Engine;

namespace Crownfall.Stage;

// Objects that items put beside the hero, and the seasonal shield's refill.
public sealed partial class GameManager
{
    const int SeasonalShieldPieces = 3;

    /// <summary>Creates item object <paramref name="num"/> of <see cref="ActiveItem"/> at the shown hero; an index outside the list creates nothing.</summary>
    public void ActiveShield(int num)
    {
        if ((uint)num >= (uint)ActiveItem.Count || !SelectCharacter.IsAlive()) return;
        ActiveItem[num].Instantiate(null, SelectCharacter.Transform.Position, 0f);
    }

    /// <summary>Switches the seasonal shield's pieces on again; a piece switches itself off when it strikes.</summary>
    public void SeasonalShieldReset()
    {
        var pieces = PlayerSeasonalShield.Transform;
        for (var i = 0; i < SeasonalShieldPieces && i < pieces.ChildCount; i++)
        {
            var piece = pieces.GetChild(i).GameObject;
            if (!piece.ActiveSelf) piece.SetActive(true);
        }
    }
}
