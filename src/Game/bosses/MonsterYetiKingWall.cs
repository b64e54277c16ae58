using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

/// <summary>
/// An ice wall, raised by the Yeti King's jumps or left where one of its bolts lands. It stands for
/// <see cref="ThawTime"/> seconds, then thaws (its "Thaw" clip ends in <see cref="DestroyObj"/>); every
/// monster bolt that hits it starts a fresh 5 s. A raised wall is lifted a little out of the ground once,
/// on its first frame; a bolt's wall stands where it was made.
/// </summary>
public sealed class MonsterYetiKingWall : Component, IUpdate, IYetiKingWall
{
    /// <summary>How long a wall stands after a bolt hit it.</summary>
    public const float RefreshedThaw = 5f;
    /// <summary>The one lift of a raised wall, in its parent's units.</summary>
    public const float Lift = 0.2f;

    public Animator? _anim;
    public float ThawTime = 2.5f;
    public IEnumerator? ThawCoroutine;
    public bool PosCheck { get; set; } = true;
    public float PosX;

    protected override void Start()
    {
        _anim = GetComponent<Animator>();
        ThawCoroutine = ThawWall(ThawTime);
        StartRoutine(ThawCoroutine);
        PosX = Transform.LocalPosition.X;
    }

    public void Update()
    {
        if (!PosCheck) return;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, at.Y + Lift, 0f);
        PosCheck = false;
    }

    public IEnumerator ThawWall(float Time)
    {
        yield return new WaitForSeconds(Time);
        _anim?.SetBool("Thaw", true);
    }

    public void ThawWallRefrash()
    {
        StopRoutine(ThawCoroutine);
        ThawCoroutine = ThawWall(RefreshedThaw);
        StartRoutine(ThawCoroutine);
    }

    /// <summary>The end of the thaw clip.</summary>
    public void DestroyObj() => Destroy(GameObject);
}
