using System.Collections;
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Monsters;

namespace Crownfall.Stage;

// Effects on the room's monsters: area damage, the stun that freezes them, the slow, and the flash
// over the room. Area damage walks the hero's monster list by index, reading its length at every
// step, since a hit may end a monster and the targeting rebuilds the list only in its own step.
public sealed partial class GameManager
{
    /// <summary>While the stun holds, a monster's next attack waits this long.</summary>
    const float StunnedFireCountdown = 500f;
    const float FlashSeconds = 1.5f;
    const float TutorialFlyerDamage = 50f;
    const float SlowFactor = 0.5f;

    /// <summary>The flash's picture, when the scene gives one.</summary>
    public Template? FlashEffect;
    /// <summary>Where room-wide effects appear while no rooms are generated.</summary>
    public Vector3 TestMapPos;
    /// <summary>Stuns running at once; the monsters' countdowns are saved at the first start and given back at the last end.</summary>
    [NonSerialized] int stunsRunning;

    /// <summary>
    /// <paramref name="Damage"/> to every listed monster still standing. The final boss and anything that
    /// is not a monster are never hit; in the tutorial nothing is hit here but flying monsters.
    /// </summary>
    public void MonsterDamage(float Damage)
    {
        if (myChar.Tutorial)
        {
            TutorialAreaDamage();
            return;
        }
        var monsters = HeroMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            if (!monsters[i].IsAlive()) continue;
            if (monsters[i].GetComponent<MonsterScript>() is { monsterHp: > 0f } monster) monster.AttackHit(Damage);
            else if (monsters[i].GetComponent<AIDestinationSetter>() is { monsterHp: > 0f } flyer) flyer.AttackHit(Damage);
            else if (monsters[i].GetComponent<BossPatternScript>() is { monsterHp: > 0f } boss) boss.AttackHit(Damage);
        }
    }

    /// <summary>The tutorial's area damage: a fixed 50 to every listed flying monster, whatever its hit points.</summary>
    void TutorialAreaDamage()
    {
        var monsters = PlayerTargeting.Instance.MonsterList;
        for (var i = 0; i < monsters.Count; i++)
            if (monsters[i].IsAlive() && monsters[i].GetComponent<AIDestinationSetter>() is { } flyer) flyer.AttackHit(TutorialFlyerDamage);
    }

    /// <summary>Every monster stands still for <paramref name="Time"/> s of game time; stuns that overlap end together with the last.</summary>
    public IEnumerator MonsterStun(float Time)
    {
        if (stunsRunning++ == 0)
        {
            foreach (var monster in ListedMonsters())
            {
                monster.preFireCount = monster.fireCountdown;
                monster.fireCountdown = StunnedFireCountdown;
            }
            myChar.Stun = 0f;
        }
        yield return new WaitForSeconds(Time);
        if (--stunsRunning > 0) yield break;
        foreach (var monster in ListedMonsters()) monster.fireCountdown = monster.preFireCount;
        myChar.Stun = 1f;
    }

    /// <summary>Every monster moves at half speed for <paramref name="Time"/> s of game time.</summary>
    public IEnumerator SlowActive(float Time)
    {
        myChar.SlowSpeed = SlowFactor;
        myChar.Slow = true;
        yield return new WaitForSeconds(Time);
        myChar.Slow = false;
        myChar.SlowSpeed = 1f;
    }

    /// <summary>The flash over the room, gone 1.5 s later.</summary>
    public void Flash()
    {
        if (FlashEffect is null) return;
        Destroy(FlashEffect.Instantiate(null, RoomPoint(), 0f), FlashSeconds);
    }

    /// <summary>The current room's background while rooms are generated, else the scene's fixed point.</summary>
    Vector3 RoomPoint() =>
        RoomManagerObj.ActiveSelf && myChar.SelectLocation.IsAlive() ? myChar.SelectLocation.Transform.Position : TestMapPos;

    /// <summary>The shown hero's list of live monsters; empty before a hero shows.</summary>
    List<GameObject> HeroMonsters() => SelectCharacter?.GetComponent<PlayerTargeting>()?.MonsterList ?? [];

    IEnumerable<MonsterScript> ListedMonsters()
    {
        var monsters = HeroMonsters();
        for (var i = 0; i < monsters.Count; i++)
            if (monsters[i].IsAlive() && monsters[i].GetComponent<MonsterScript>() is { } monster) yield return monster;
    }
}
