using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Shell;

namespace Crownfall.Bosses;

// The flame boss: after each attack cycle it calls monsters through portals and teleports: it fades
// out, jumps near its group's origin, and its magic circle fades it back in and fires a ring of bolts.
public sealed partial class BossPatternScript
{
    /// <summary>Summons are refused while the hero's monster list holds more than this.</summary>
    public const int SummonLimit = 6;
    public const float SummonInterval = 2f, PortalSeconds = 2f;
    const int PortalSound = 56, TeleportSound = 57;
    public const string MagicCircleName = "PadeIn_Circle";
    /// <summary>Where portals open, in the summon holder's space.</summary>
    static readonly (float Min, float Max) SummonX = (-3.25f, 5.3f), SummonY = (-0.25f, 8.25f);
    /// <summary>Where the teleport lands, in the boss group's space.</summary>
    static readonly (float Min, float Max) JumpX = (-0.6f, 0.7f), JumpY = (-0.6f, 0.8f);

    /// <summary>Parent of every portal and summoned monster.</summary>
    public GameObject? FlameBossSummonePos;
    /// <summary>A teleport is due or running.</summary>
    public bool FadeCheck;
    /// <summary>The fade-out has started.</summary>
    public bool FadeOut;
    /// <summary>The jump has happened and the circle plays.</summary>
    public bool FadeIn;
    /// <summary>The jump position has been set.</summary>
    public bool Teleport;

    void FlameBossAlive()
    {
        EffectCheck();
        IndividualEffectCheck();
        Attackfire();
        movementPattern();
        FadeStep();
        FlipCheck();
        KeepMovePoint();
        StunAnimation();
    }

    /// <summary>The fallen boss's portals and summons vanish with it.</summary>
    void FlameBossFall() => FlameBossSummonePos?.SetActive(false);

    /// <summary>The cycle's end: the summon series with the row's P2 as its count, and the teleport.</summary>
    void FlameBossAttackEnd()
    {
        var count = Stage?.UnitDataMgr.GetTemplate(MonsterIndex) is { } row ? (int)row.P2 : 0;
        StartRoutine(SummonedMonsterCreate(count));
        FadeCheck = true;
    }

    /// <summary>One summon every 2 s until <paramref name="SummonedCnt"/> have started.</summary>
    public IEnumerator SummonedMonsterCreate(int SummonedCnt)
    {
        for (var i = 0; i < SummonedCnt; i++)
        {
            StartRoutine(SummonedCreate());
            if (i < SummonedCnt - 1) yield return new WaitForSeconds(SummonInterval);
        }
    }

    /// <summary>
    /// Unless the hero's monster list holds more than six, a portal opens at a random spot, and 2 s later
    /// it gives way to the summoned monster. The count is read once, when the portal would open.
    /// </summary>
    public IEnumerator SummonedCreate()
    {
        var listed = Stage?.SelectCharacter?.GetComponent<PlayerTargeting>()?.MonsterList.Count ?? 0;
        if (listed > SummonLimit || RecallPortal is null || SummonedMonster is null || !FlameBossSummonePos.IsAlive()) yield break;
        var spot = new Vector3(GameRandom.Range(SummonX.Min, SummonX.Max), GameRandom.Range(SummonY.Min, SummonY.Max), 0f);
        var holder = FlameBossSummonePos.Transform;
        var portal = Place(RecallPortal, holder, spot);
        SoundManager.Instance?.PlaySfx(PortalSound, 1f);
        yield return new WaitForSeconds(PortalSeconds);
        Destroy(portal);
        Place(SummonedMonster, holder, spot);
    }

    GameObject Place(Template template, Transform holder, Vector3 spot)
    {
        var made = template.Instantiate(holder, Transform.Position, 0f);
        made.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        made.Transform.LocalPosition = spot;
        return made;
    }

    /// <summary>
    /// The teleport, after the walk: with a teleport due the fade-out starts and the collider goes; once
    /// faded the boss jumps (once), stops walking and its circle plays, whose events bring it back.
    /// </summary>
    void FadeStep()
    {
        if (!FadeCheck)
        {
            MoveMotionCheck = true;
            return;
        }
        if (!FadeOut)
        {
            StartRoutine(PadeOut());
            if (_collider is not null) _collider.Enabled = false;
            FadeOut = true;
        }
        if (!FadeOut || FadeIn || _sprite is null || _sprite.Color.A > 0) return;
        if (!Teleport)
        {
            Transform.LocalPosition = new Vector3(GameRandom.Range(JumpX.Min, JumpX.Max), GameRandom.Range(JumpY.Min, JumpY.Max), 0f);
            Teleport = true;
        }
        MoveMotionCheck = false;
        if (Transform.Parent?.Find(MagicCircleName)?.GameObject.GetComponent<Animator>() is { } circle) circle.Enabled = true;
        FadeIn = true;
        SoundManager.Instance?.PlaySfx(TeleportSound, 1f);
    }

    /// <summary>From the next frame on the alpha falls by the frame's time step until it is 0 or below: 1 s from full.</summary>
    public IEnumerator PadeOut()
    {
        yield return null;
        while (_sprite is not null && _sprite.Color.A > 0)
        {
            _sprite.Color = _sprite.Color with { A = _sprite.Color.A - Time.DeltaTime };
            yield return null;
        }
    }

    /// <summary>Fully visible again.</summary>
    public void FadeInColor()
    {
        if (_sprite is not null) _sprite.Color = _sprite.Color with { A = 1f };
    }

    /// <summary>The teleport is over: the collider back and the fade flags down.</summary>
    public void ColliderOnCheck()
    {
        if (_collider is not null) _collider.Enabled = true;
        FadeIn = FadeCheck = FadeOut = false;
    }

    /// <summary>The hero shoots at a stage boss only while it is fully opaque (a fading or teleporting flame boss is spared).</summary>
    public static bool Shootable(GameObject? target) =>
        target?.GetComponent<BossPatternScript>() is not { _sprite: { } sprite } || (int)sprite.Color.A >= 1;
}
