using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Lobby;

/// <summary>Events of a gacha box's animation: the box's drum roll, then the cards it reveals.</summary>
public sealed class GachaBox_Script : Component
{
    public const int BoxSound = 45;

    /// <summary>What the box reveals (the card panel), set by the scene.</summary>
    public GameObject? CardPack;

    public void CardOpen() => CardPack?.SetActive(true);

    public void DrawBox() => SoundManager.Instance?.PlaySfx(BoxSound, 1f);
}
