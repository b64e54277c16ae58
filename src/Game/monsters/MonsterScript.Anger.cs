using System.Collections;
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

// The anger attack of the monsters that have one, and the snow walker's run when it is hit.
public sealed partial class MonsterScript
{
    const float AngerCalmSeconds = 2f;
    const float AngerRunSeconds = 1f;

    /// <summary>Starts the anger attack: stops, parks the attack countdown and plays "Anger".</summary>
    public void AngerAttackfire()
    {
        isAngerCheck = true;
        AttackMotionCheck = false;
        preFireCount = fireCountdown;
        fireCountdown = ParkedCountdown;
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        if (AngerCount >= 1) _anim?.SetBool("Anger", true);
    }

    /// <summary>The end of one anger cycle; after the last the monster moves and counts to its next attack.</summary>
    public void AngerEnd()
    {
        if (AngerCountingCheck > 1)
        {
            AngerCountingCheck--;
            return;
        }
        AttackMotionCheck = true;
        AngerCountingCheck = AngerCount;
        _anim?.SetBool("Anger", false);
        fireCountdown = Frozen ? ParkedCountdown : fireRate;
        if (Row is { } row) AngerCnt = (int)row.P3;
        StartRoutine(WaitingAnger(AngerCalmSeconds));
    }

    public IEnumerator WaitingAnger(float Time)
    {
        yield return new WaitForSeconds(Time);
        isAngerCheck = false;
    }

    /// <summary>A hit makes the snow walker run: a run already under way ends at once and a new one starts.</summary>
    void StartAngerRun()
    {
        if (AngerRun)
        {
            StopRoutine(AngerSpeedCoroutine);
            AngerRunEnd();
        }
        AngerSpeedCoroutine = StartRoutine(AngerSpeed(AngerRunSeconds));
    }

    /// <summary>Runs at the row's P2 times its speed, in the direction it walks, for <paramref name="Time"/> seconds.</summary>
    public IEnumerator AngerSpeed(float Time)
    {
        _anim?.SetBool("Anger", true);
        AngerRun = true;
        if (Row is { } row) movementSpeed *= row.P2;
        yield return new WaitForSeconds(Time);
        AngerRunEnd();
    }

    void AngerRunEnd()
    {
        _anim?.SetBool("Anger", false);
        AngerRun = false;
        movementSpeed = isRightDir ? PremovementSpeed : -PremovementSpeed;
    }
}
