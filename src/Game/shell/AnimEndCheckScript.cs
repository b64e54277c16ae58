using Crownfall.Engine;

namespace Crownfall.Shell;

/// <summary>Receives the end of an animation: the animator stops, leaving the last pose.</summary>
public sealed class AnimEndCheckScript : Component
{
    public Animator? _Anim;

    protected override void Start() => _Anim = GetComponent<Animator>();

    public void EndAnim()
    {
        if (_Anim is not null) _Anim.Enabled = false;
    }
}
