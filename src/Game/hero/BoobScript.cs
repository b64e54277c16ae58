using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Monsters;

namespace Crownfall.Hero;

/// <summary>
/// A bomb the hero sets down: its fuse clip counts its loops, and from the fourth on the bomb
/// explodes; the explosion clip creates the blast, a flame blast that hurts the monsters around or a
/// frost blast that slows them.
/// </summary>
public sealed class BoobScript : Component, IUpdate
{
    /// <summary>The bomb's kind on its template; the blast follows from its explosion clip.</summary>
    public enum BoobType
    {
        None = 0,
        FlameType = 1,
        FrozenType = 2,
    }

    /// <summary>Fuse loops before the explosion starts: it starts once the count is above this.</summary>
    const int FuseLoops = 3;
    const float BlastSeconds = 2f;
    public const string ExplodeParameter = "Boob";

    public MyObject myChar = null!;
    public BoobType boobType;
    public int AnimLoopNum;
    public Template? ExplosionEffect;
    /// <summary>The flame blast's damage, set by the spawner.</summary>
    public float Damage;
    /// <summary>Seconds of the frost blast's slow, set by the spawner.</summary>
    public float SlowTime;
    public Animator? _anim;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _anim = GetComponent<Animator>();
        AnimLoopNum = 0;
    }

    /// <summary>Raised at the end of every pass of the fuse clip.</summary>
    public void animLoopCheck() => AnimLoopNum++;

    public void Update()
    {
        if (AnimLoopNum > FuseLoops) _anim?.SetBool(ExplodeParameter, true);
    }

    /// <summary>The flame bomb's blast, with the bomb's damage.</summary>
    public void BoobEffect()
    {
        if (Blast() is { } blast && blast.GetComponent<IExplosionDamage>() is { } explosion) explosion.Damage = Damage;
    }

    /// <summary>The frost bomb's blast, with the bomb's slow.</summary>
    public void FrozenEffect()
    {
        if (Blast() is { } blast && blast.GetComponent<FrozenExplosion>() is { } frost) frost.SlowTime = SlowTime;
    }

    GameObject? Blast()
    {
        if (ExplosionEffect is null) return null;
        var blast = ExplosionEffect.Instantiate(null, Transform.Position, 0f);
        Destroy(blast, BlastSeconds);
        return blast;
    }
}
