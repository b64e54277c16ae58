using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>A slot reel cell: the id of the item whose icon it shows.</summary>
public sealed class SlotItemCheckScript : Component
{
    public int ItemNum;
}
