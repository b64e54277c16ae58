using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>On the coin picture: the end of the coin's spin animation stops it until the next spin.</summary>
public sealed class SlotCoinAnim : Component
{
    public void SlotCoinImgAnimCheck()
    {
        if (LobbiManager.instance?.Coin_Img?.GetComponent<Animator>() is { } coin) coin.Enabled = false;
    }
}
