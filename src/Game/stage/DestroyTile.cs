using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Stage;

/// <summary>
/// A crumbling stone: <see cref="destroyTile"/> flips <see cref="destroy"/> and restarts a 2 s wait,
/// after which the animation parameter "Destroy" follows the flag every frame. So a first call
/// crumbles the stone 2 s later and a second call brings it back 2 s after that one, or as soon
/// after as no hero is left in its square.
/// </summary>
public sealed class DestroyTile : Component, IUpdate
{
    public const float Delay = 2f;
    /// <summary>The stone's square, a little narrower, so a hero only beside it is not counted.</summary>
    static readonly Vector2 HeroProbe = new(0.9f, 1f);
    static readonly int HeroLayer = GameLayers.Mask(GameLayers.Player);

    [NonSerialized] Animator? _anim;
    /// <summary>What the animation was last told: the stone is gone.</summary>
    [NonSerialized] bool gone;
    public bool destroy;
    public float DelayTime = Delay;

    protected override void Start() => _anim = GetComponent<Animator>();

    public void Update()
    {
        if (DelayTime > 0) DelayTime -= Time.DeltaTime;
        else
        {
            // A stone never stands again round a hero in its square: it waits until the hero is out.
            if (!destroy && gone && HeroInside()) return;
            _anim?.SetBool("Destroy", destroy);
            gone = destroy;
        }
    }

    bool HeroInside()
    {
        var p = Transform.Position;
        return Physics2D.OverlapBox(new Vector2(p.X, p.Y), HeroProbe, 0f, HeroLayer) is not null;
    }

    public void destroyTile()
    {
        DelayTime = Delay;
        destroy = !destroy;
    }
}
