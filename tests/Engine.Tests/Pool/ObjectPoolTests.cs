/*
 * Checks how ObjectPool hands out, takes back, limits and cleans up copies of a template. Open
 * builds a scene with one pool and takes a first step, and each test then spawns and despawns
 * through the shared pool field. The counter made goes up whenever the template creates an object,
 * which is how a test tells a reused copy from a new one.
 */
using Crownfall.Engine.Headless;
using Crownfall.Engine.Pool;

namespace Crownfall.Engine.Tests.Pool;

public class ObjectPoolTests
{
    readonly HeadlessHost host = new();
    ObjectPool pool = null!;
    int made;

    /// <summary>
    /// Must run before the pool is used, since it assigns the field. A limit of 0 sets no cap: a
    /// test below has four copies live with it.
    /// </summary>
    void Open(int preload, int limit) => host.Open("Test", () =>
    {
        var obj = new GameObject("Sounds");
        pool = obj.AddComponent(new ObjectPool
        {
            PoolName = "soundPrefab",
            Template = new Template("Test/Sfx", () => new GameObject($"Sfx {made++}")),
            Preload = preload,
            Limit = limit,
        });
    }).Step();

    [Fact]
    public void Preloaded_copies_wait_inactive_under_the_holder_and_are_reused()
    {
        Open(preload: 3, limit: 0);
        Assert.Equal(3, made);
        Assert.Equal(3, pool.IdleCount);
        var holder = pool.Transform.Find("soundPrefab Holder")!;
        Assert.All(holder.Children, c => Assert.False(c.GameObject.ActiveSelf));

        var a = pool.Spawn();
        Assert.True(a.ActiveInHierarchy);
        Assert.Equal(3, made);
        pool.Despawn(a);
        Assert.False(a.ActiveSelf);
        // Two other copies are idle as well, so the one returned last is handed out first.
        Assert.Same(a, pool.Spawn());
        Assert.Same(ObjectPool.Find("soundPrefab"), pool);
    }

    [Fact]
    public void At_the_limit_a_spawn_reuses_the_oldest_live_copy()
    {
        Open(preload: 0, limit: 3);
        // ToList makes the three spawns happen here; the query alone would run them only when
        // read.
        var spawned = Enumerable.Range(0, 3).Select(_ => pool.Spawn()).ToList();
        var fourth = pool.Spawn();
        var fifth = pool.Spawn();
        Assert.Same(spawned[0], fourth);
        Assert.Same(spawned[1], fifth);
        Assert.Equal(3, made);
        // A reused copy moves to the end of the live list: 0, 1, 2 becomes 1, 2, 0 after the
        // fourth spawn and 2, 0, 1 after the fifth.
        Assert.Equal([spawned[2], spawned[0], spawned[1]], pool.Live);
    }

    [Fact]
    public void Idle_copies_above_the_preload_are_destroyed_after_three_seconds()
    {
        Open(preload: 1, limit: 0);
        var spawned = Enumerable.Range(0, 4).Select(_ => pool.Spawn()).ToList();
        foreach (var s in spawned) pool.Despawn(s);
        Assert.Equal(4, pool.IdleCount);
        // The two runs stop at 2.9 and 3.1 seconds, just before and just after the limit of three.
        host.RunFor(2.9);
        Assert.Equal(4, pool.IdleCount);
        host.RunFor(0.2);
        Assert.Equal(1, pool.IdleCount);
    }

    [Fact]
    public void A_delayed_despawn_counts_game_time_and_is_abandoned_for_a_deactivated_copy()
    {
        Open(preload: 0, limit: 0);
        var a = pool.Spawn();
        var b = pool.Spawn();
        pool.Despawn(a, 1f);
        pool.Despawn(b, 1f);
        Time.TimeScale = 0f;
        // With the time scale at 0, two seconds of running add no game time, so the delay of one
        // second has not begun to pass.
        host.RunFor(2);
        Assert.True(pool.IsSpawned(a));
        Time.TimeScale = 1f;
        host.Step();
        // Switched off by hand while its despawn is pending. When the delay ends the pool leaves
        // this copy alone, so it still counts as spawned.
        b.SetActive(false);
        host.RunFor(1.1);
        Assert.False(pool.IsSpawned(a));
        Assert.True(pool.IsSpawned(b));
    }
}
