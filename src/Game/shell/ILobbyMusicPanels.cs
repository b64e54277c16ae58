using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// The lobby manager's panels that choose the music while open (active): the forge and the cash shop.
/// A panel that is not there counts as closed.
/// </summary>
public interface ILobbyMusicPanels
{
    GameObject? BlackSmithPanel { get; }
    GameObject? CashShopPanel { get; }
}
