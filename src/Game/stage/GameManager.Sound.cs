using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Stage;

// Sounds the scene's controls and animation events ask for, and the panels that choose the music.
public sealed partial class GameManager : IStageMusicPanels
{
    public void BtnSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    /// <summary>Also called by the drops of the ad merchant and of the reward box.</summary>
    public void SFXSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    public void ElementalStonSound() => SoundManager.Instance?.PlaySfx(22, 1f);

    GameObject? IStageMusicPanels.Clear_ResultPanel => Clear_ResultPanel;
    GameObject? IStageMusicPanels.Fail_ResultPanel => Fail_ResultPanel;
    GameObject? IStageMusicPanels.PreferencesWindow => PreferencesWindow;
}
