using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The lobby manager's music panels, until the lobby scene is built.</summary>
internal sealed class LobbyStandIn : Component, ILobbyMusicPanels
{
    public GameObject? BlackSmithPanel { get; set; }
    public GameObject? CashShopPanel { get; set; }
}
