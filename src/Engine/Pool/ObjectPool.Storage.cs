/*
 * Makes, parks and destroys the copies that Spawn, Despawn and Update move between the live, idle
 * and delayed lists.
 */
namespace Crownfall.Engine.Pool;

public sealed partial class ObjectPool
{
    GameObject Make()
    {
        if (Template is { } t) return EngineObject.Instantiate(t, holder);
        if (Original.IsAlive()) return EngineObject.Instantiate(Original!, holder);
        throw new InvalidOperationException($"{Path}: pool \"{PoolName}\" has neither a template nor an original.");
    }

    void Park(GameObject obj)
    {
        obj.SetActive(false);
        if (holder.IsAlive()) obj.Transform.SetParent(holder, worldPositionStays: false);
        // Appending keeps idle sorted by parking time, oldest first; Cull relies on that, while
        // Spawn takes from the end.
        idle.Add((obj, Time.UnscaledTime));
    }

    // Copies destroyed by others leave the pool.
    void Prune()
    {
        live.RemoveAll(static o => !o.IsAlive());
        idle.RemoveAll(static e => !e.Obj.IsAlive());
        delayed.RemoveAll(static d => !d.Obj.IsAlive());
    }

    void RemoveDelayed(GameObject obj)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = delayed.Count - 1; i >= 0; i--)
            if (delayed[i].Obj == obj) delayed.RemoveAt(i);
    }

    // The longest idle copies above the preload go first.
    void Cull()
    {
        var now = Time.UnscaledTime;
        // With Preload 2 and five idle, at most three go; the first copy parked too recently ends
        // the loop.
        while (idle.Count > Preload && now - idle[0].Since >= CullDelay - 1e-5)
        {
            EngineObject.Destroy(idle[0].Obj);
            idle.RemoveAt(0);
        }
    }
}
