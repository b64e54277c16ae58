/*
 * Checks that objects made under one loop stop reading as alive once a newer host exists, so a
 * static reference left from an earlier host fails its alive test and can be replaced.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class LoopLifetimeTests
{
    sealed class Probe : Component
    {
    }

    [Fact]
    public void Objects_of_an_earlier_loop_read_as_gone_so_cached_singletons_start_clean_in_a_new_host()
    {
        Probe first = null!;
        new HeadlessHost().Open("S", () => first = new GameObject("Manager").AddComponent<Probe>()).Step();
        Assert.True(first.IsAlive());
        Assert.True(first.GameObject.IsAlive());

        // Constructing the host is enough to retire the earlier objects; no scene has been opened
        // and no frame run.
        var second = new HeadlessHost();
        Assert.False(first.IsAlive());
        Assert.False(first.GameObject.IsAlive());
        // A component not yet on an object is not tied to any loop.
        Assert.True(new Probe().IsAlive());

        second.Loop.MakeCurrent();
        var fresh = new GameObject("Fresh").AddComponent<Probe>();
        Assert.True(fresh.IsAlive());
    }
}
