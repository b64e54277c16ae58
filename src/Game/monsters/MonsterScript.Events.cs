using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Monsters;

// Small handlers that the monster's animations call by name.
public sealed partial class MonsterScript
{
    /// <summary>Seconds the body stays after the death clip asks for its removal.</summary>
    const float RemovalDelay = 3f;

    /// <summary>Removes the monster a little later.</summary>
    public void MonsterDestroy() => Destroy(GameObject, RemovalDelay);

    /// <summary>Removes the monster at once.</summary>
    public void WaitDestroyMonster() => Destroy(GameObject);

    /// <summary>Lets a body that crawled or hovered fall as it dies.</summary>
    public void GravityScale()
    {
        if (_rigidbody is not null) _rigidbody.GravityScale = 1f;
    }

    public void SFXSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    /// <summary>Ends the hit flash.</summary>
    public void HitEffectEnd() => _shader?.DisableKeyword(Material.HitEffect);
}
