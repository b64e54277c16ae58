namespace Crownfall.Lobby;

/// <summary>Rows of the text table that only the lobby's own captions use.</summary>
public static class LobbyTexts
{
    public const int Start = 12000;
    public const int Shop = 12001;
    public const int Forge = 12002;
}
