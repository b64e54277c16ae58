using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>
/// The stage manager's panels that choose the music while open (active), first match winning: the clear
/// result, the fail result and the preferences window. A panel that is not there counts as closed.
/// </summary>
public interface IStageMusicPanels
{
    GameObject? Clear_ResultPanel { get; }
    GameObject? Fail_ResultPanel { get; }
    GameObject? PreferencesWindow { get; }
}
