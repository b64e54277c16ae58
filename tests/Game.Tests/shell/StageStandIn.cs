using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The stage manager's music panels, until the stage scene is built.</summary>
internal sealed class StageStandIn : Component, IStageMusicPanels
{
    public GameObject? Clear_ResultPanel { get; set; }
    public GameObject? Fail_ResultPanel { get; set; }
    public GameObject? PreferencesWindow { get; set; }
}
