using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>
/// The shop's cat: its idle animation's event starts a stretch one time in five, and the stretch's
/// own event ends it; the shop check hands the flag to the cat's animation.
/// </summary>
public sealed class CashShopCatScript : Component
{
    public void CatAnim()
    {
        if (GameRandom.Range(0, 5) == 0 && LobbiManager.instance is { } lobby) lobby.CatStretchCheck = true;
    }

    public void CatAnimEnd()
    {
        if (LobbiManager.instance is { } lobby) lobby.CatStretchCheck = false;
    }
}
