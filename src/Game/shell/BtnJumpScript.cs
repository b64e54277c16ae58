using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Receives the end of a button's animation: the animator stops, leaving the last pose.</summary>
public sealed class BtnJumpScript : Component
{
    public Animator? _anim;

    protected override void Start() => _anim = GetComponent<Animator>();

    public void AnimEndCheck()
    {
        if (_anim is not null) _anim.Enabled = false;
    }
}
