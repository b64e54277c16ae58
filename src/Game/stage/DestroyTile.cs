using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// A crumbling stone: <see cref="destroyTile"/> flips <see cref="destroy"/> and restarts a 2 s wait,
/// after which the animation parameter "Destroy" follows the flag every frame. So a first call
/// crumbles the stone 2 s later and a second call brings it back 2 s after that one.
/// </summary>
public sealed class DestroyTile : Component, IUpdate
{
    public const float Delay = 2f;

    [NonSerialized] Animator? _anim;
    public bool destroy;
    public float DelayTime = Delay;

    protected override void Start() => _anim = GetComponent<Animator>();

    public void Update()
    {
        if (DelayTime > 0) DelayTime -= Time.DeltaTime;
        else _anim?.SetBool("Destroy", destroy);
    }

    public void destroyTile()
    {
        DelayTime = Delay;
        destroy = !destroy;
    }
}
