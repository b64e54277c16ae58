namespace Crownfall.Stage;

/// <summary>What a room template is for: the kind decides its camera box and the children it must have.</summary>
public enum RoomKind
{
    Small,
    Medium,
    Large,
    Boss,
    Final,
    Shop,
    Relic,
}
