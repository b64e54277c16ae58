using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The hint arrow of a scroll list: it shows while the list is at its start and hides once the player
/// has scrolled; its control brings the list back to the start.
/// </summary>
public sealed class ArrowImgCheckScript : Component, IUpdate
{
    /// <summary>The list's scrolling content.</summary>
    public GameObject? Content;

    public void Update()
    {
        if (Content?.Transform is not RectTransform content) return;
        var shown = content.AnchoredPosition.Y <= 0f;
        if (GetComponent<Image>() is { } image) image.Enabled = shown;
        // With fewer than two children the arrow's parts are not its to switch.
        if (Transform.ChildCount < 2) return;
        foreach (var child in Transform.ChildrenSnapshot()) child.GameObject.SetActive(shown);
    }

    public void ArrowOnCheck()
    {
        if (Content?.Transform is RectTransform content) content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
        if (GetComponent<Image>() is { } image) image.Enabled = true;
    }
}
