using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Shell;

/// <summary>Receives the result panels' opening animation: at its end the panel's buttons may show.</summary>
public sealed class BtnOpenCheck : Component
{
    public GameManager? instance;

    protected override void Start() => instance = GameManager.Instance;

    public void BtnOn()
    {
        if (instance.IsAlive()) instance.BtnOnCheck = true;
    }
}
