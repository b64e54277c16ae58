/*
 * Checks how SkillCheck turns the run's skill counters into stats on the profile. Each row of
 * Cases sets up a profile, writes counters into their slots, runs SkillCheck once and compares the
 * resulting stats as text. A separate test shows the timing in a real run: equipping raises the
 * counter at once, but the stat follows on the next frame.
 */
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

/// <summary>The stage's skill counters turned into hero stats.</summary>
public sealed class SkillCheckTests
{
    // Each case: the counters to set (slot, value), the hero, what the profile holds before, and the
    // stats expected afterwards, read as text.
    public static TheoryData<string, (int Slot, int Value)[], bool, Action<MyObject>, Func<MyObject, string>, string> Cases => new()
    {
        { "the Ninja bounces four times without the skill", [(0, 0)], true, _ => { }, Bounce, "4 True" },
        { "the Ninja adds the skill to its four", [(0, 2)], true, _ => { }, Bounce, "6 True" },
        { "a Knight with bounce 2 bounces three times", [(0, 2)], false, _ => { }, Bounce, "3 True" },
        { "a Knight without bounce keeps its count and stops bouncing", [(0, 0)], false, p => (p.bounceCnt, p.BounceShoot) = (7, true), Bounce, "7 False" },
        { "a negative bounce changes nothing", [(0, -1)], false, p => (p.bounceCnt, p.BounceShoot) = (7, true), Bounce, "7 True" },
        { "jump force 1 jumps higher", [(7, 1)], false, p => p.JumpForce = 8, p => F(p.JumpForce), "10" },
        { "jump force 0 is the normal jump", [(7, 0)], false, p => p.JumpForce = 10, p => F(p.JumpForce), "8" },
        { "jump force 2 (two items) keeps the jump as it was", [(7, 2)], false, p => p.JumpForce = 8, p => F(p.JumpForce), "8" },
        { "extra jump 1 gives three jumps", [(8, 1)], false, p => p.JumpCnt = 2, p => F(p.JumpCnt), "3" },
        { "extra jump 2 keeps the jumps as they were", [(8, 2)], false, p => p.JumpCnt = 2, p => F(p.JumpCnt), "2" },
        { "fly 1 flies", [(1, 1)], false, p => p.Fly = false, p => F(p.Fly), "True" },
        { "fly 2 keeps flying as it was", [(1, 2)], false, p => p.Fly = false, p => F(p.Fly), "False" },
        { "wind walk 3 is the fast walk", [(2, 3)], false, _ => { }, p => F(p.WindWalkSpeed, p.WindWalk), "1.5 True" },
        { "wind walk 0 is the normal walk", [(2, 0)], false, p => (p.WindWalkSpeed, p.WindWalk) = (1.5f, true), p => F(p.WindWalkSpeed, p.WindWalk), "1 False" },
        { "head shot 1", [(14, 1)], false, _ => { }, p => F(p.HeadShootPer), "5" },
        { "head shot 2", [(14, 2)], false, _ => { }, p => F(p.HeadShootPer), "10" },
        { "head shot 3 is still 10", [(14, 3)], false, _ => { }, p => F(p.HeadShootPer), "10" },
        { "head shot 0", [(14, 0)], false, p => p.HeadShootPer = 10, p => F(p.HeadShootPer), "0" },
        { "blood is its level in percent", [(11, 4)], false, _ => { }, p => F(p.BloodPer), "4" },
        { "luck is a tenth per level", [(13, 3)], false, _ => { }, p => F(p.Luck), F(3 * 0.1f) },
        { "luck 0 sets the bonus back to none", [(13, 0)], false, p => p.Luck = 0.3f, p => F(p.Luck), "0" },
        { "low HP at maxHp 101: 50 is low", [(15, 5)], false, LowHp(101, 50), p => F(p.Damage), "22" },
        { "low HP at maxHp 101: 51 is not", [(15, 5)], false, LowHp(101, 51), p => F(p.Damage), "20" },
        { "low HP at maxHp 99: 49 is low", [(15, 5)], false, LowHp(99, 49), p => F(p.Damage), "22" },
        { "low HP at maxHp 99: 50 is not", [(15, 5)], false, LowHp(99, 50), p => F(p.Damage), "20" },
        { "without the low-HP skill damage is the base", [(15, 0)], false, LowHp(99, 1), p => F(p.Damage), "20" },
        { "wall bounce 1 rebounds twice", [(17, 1)], false, p => p.WallbounceCnt = 0, p => F(p.WallbounceCnt), "2" },
        { "wall bounce 0 keeps the count", [(17, 0)], false, p => p.WallbounceCnt = 5, p => F(p.WallbounceCnt), "5" },
    };

    /// <summary>
    /// Several cases guard values that SkillCheck must leave alone. Jump force 0 and 1 set the jump
    /// to 8 and 10, but 2 matches neither and keeps the earlier value; a bounce of -1 likewise
    /// changes nothing. Head shot differs, since 3 still counts as the top level and gives 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void CountersBecomeStats(string why, (int Slot, int Value)[] counters, bool ninja, Action<MyObject> before,
        Func<MyObject, string> read, string expected)
    {
        using var run = new HeroRun(HeroRun.Stage);
        var p = run.Profile;
        // Ninja matters for the bounce count: with a counter of 2 the Ninja gets 4 + 2 = 6, the
        // Knight 2 + 1 = 3.
        p.Ninja = ninja;
        // The earlier values have to be in place before SkillCheck runs, because the "keeps" cases
        // expect to find them again afterwards.
        before(p);
        foreach (var (slot, value) in counters) run.Skills[slot] = value;

        p.SkillCheck();

        Assert.True(expected == read(p), $"{why}: expected {expected}, got {read(p)}");
    }

    [Fact]
    public void ACounterRaisedByAnItemShowsInTheStatsOnTheNextFrame()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        // Equipment 45 carries the luck option (two levels).
        run.StartRun(45);
        // Starting the run fills the counter only; Luck stays 0 until a frame has turned the
        // counter into the stat.
        Assert.Equal(2, run.Skills[SkillSlot.Luck]);
        Assert.Equal(0f, run.Profile.Luck);

        run.Host.Step();
        // The expected value uses the same float multiplication, so exact comparison does not
        // stumble over rounding.
        Assert.Equal(2 * 0.1f, run.Profile.Luck);
    }

    /// <summary>
    /// Base damage is 20, and the cases expect 22 at skill level 5 once HP is at or below half. The
    /// odd maximums pin the border: of 101, 50 is low and 51 is not; of 99, 49 is low and 50 is
    /// not.
    /// </summary>
    static Action<MyObject> LowHp(int maxHp, int currentHp) => p => (p.maxHp, p.currentHp, p.CurrentDamage) = (maxHp, currentHp, 20);

    /// <summary>
    /// Reads the count and the switch together, since a Knight without bounce keeps the count and
    /// only loses the switch.
    /// </summary>
    static string Bounce(MyObject p) => F(p.bounceCnt, p.BounceShoot);

    /// <summary>
    /// Joins the values with spaces in the invariant culture, so 1.5 and true give "1.5 True" on a
    /// machine with any regional settings.
    /// </summary>
    static string F(params object[] values) => string.Join(' ', values.Select(v => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)));
}
