using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Lets animation events play an effect by number.</summary>
public sealed class TanningScript : Component
{
    public void SFXTanningSound(int n) => SoundManager.Instance?.PlaySfx(n, 1f);
}
