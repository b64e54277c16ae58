using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>The other room-change panel's event receiver: always hides its panel, and leaves no step-3 mark.</summary>
public sealed class UI_DoorScript : DoorPanelEvents
{
    public void OffPanel()
    {
        GameObject.SetActive(false);
        RoomManager.Instance.OffTouchPanel();
        MarkTutorialSteps();
    }

    protected override void BeforeNextMap() => Log.Debug("11");

    protected override void ShowHint(Transform hints, int step) => ShowOnly(hints, step);
}
