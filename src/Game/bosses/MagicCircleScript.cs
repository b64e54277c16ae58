using Crownfall.Engine;

namespace Crownfall.Bosses;

/// <summary>
/// The flame boss's magic circle ("PadeIn_Circle", beside the boss in its group). It follows the boss;
/// the boss switches its animation on after a teleport, and the clip's events fade the boss in, fire
/// its ring of bolts and, last, end the teleport.
/// </summary>
public sealed class MagicCircleScript : Component, IUpdate
{
    public GameObject? BossObject;
    public Animator? _anim;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        if (_anim is not null) _anim.Enabled = false;
    }

    public void Update()
    {
        if (BossObject.IsAlive()) Transform.Position = BossObject.Transform.Position;
    }

    public void BossPaidIn() => Boss?.FadeInColor();

    public void FadeInShot() => Boss?.myMonster?.FadeShot();

    /// <summary>The last event of the circle's clip: the circle stops and the boss walks again.</summary>
    public void AnimEnabled()
    {
        if (_anim is not null) _anim.Enabled = false;
        if (Boss is not { } boss) return;
        boss.FadeCheck = false;
        boss.Teleport = false;
        boss.ColliderOnCheck();
    }

    BossPatternScript? Boss => BossObject.IsAlive() ? BossObject.GetComponent<BossPatternScript>() : null;
}
