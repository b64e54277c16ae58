using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>The end event of a pack's opening animation: a special pack's skin cards come out.</summary>
public sealed class PackOpenScript : Component
{
    /// <summary>What the end of the animation reveals (the skin cards' panel), set by the scene.</summary>
    public GameObject? CardPanel;
    /// <summary>Set by the pack opening for a pack that has skin cards.</summary>
    public bool CardPanelCheck;

    public void CardPanelOpen()
    {
        if (CardPanelCheck) CardPanel?.SetActive(true);
    }
}
