namespace Crownfall.Engine;

/// <summary>
/// The components of one phase in run order: per-type order value, then creation. Each pass runs over
/// a snapshot taken when it begins, so components added during a pass wait for the next one.
/// </summary>
internal sealed class PhaseList<T> where T : class
{
    readonly List<Component> items = [];
    Component[] snapshot = [];

    public int Count => items.Count;

    public void Add(Component component)
    {
        var index = items.Count;
        while (index > 0 && Compare(items[index - 1], component) > 0) index--;
        items.Insert(index, component);
    }

    /// <summary>Runs <paramref name="call"/> on each component that may still run when its turn comes.</summary>
    public void Run(GameLoop loop, string phase, Action<T> call)
    {
        var count = TakeSnapshot();
        for (var i = 0; i < count; i++)
        {
            var component = snapshot[i];
            snapshot[i] = null!;
            if (!component.CanRun) continue;
            loop.Guard(component, phase, call);
        }
    }

    int TakeSnapshot()
    {
        items.RemoveAll(c => c.destroyed);
        if (snapshot.Length < items.Count) snapshot = new Component[Math.Max(items.Count, snapshot.Length * 2)];
        items.CopyTo(snapshot);
        return items.Count;
    }

    internal static int Compare(Component a, Component b) =>
        a.order != b.order ? a.order.CompareTo(b.order) : a.id.CompareTo(b.id);
}
