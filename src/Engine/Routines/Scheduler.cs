namespace Crownfall.Engine;

/// <summary>
/// Delayed calls by operation name and timed destroys, on game time. At time scale 0 nothing falls due.
/// A call runs in the frame's delayed-call phase once its time has come, never inside the request.
/// </summary>
internal sealed class Scheduler(GameLoop loop)
{
    sealed class Entry
    {
        public required Component? Owner;
        public required string? Operation;
        public required EngineObject? DestroyTarget;
        public required double Due;
        public required float Interval;
        public required long Sequence;
        public bool Cancelled;
    }

    readonly List<Entry> entries = [];
    long sequence;

    public void ScheduleCall(Component owner, string operation, float delay, float interval)
    {
        if (!OperationTable.For(owner.GetType()).Accepts(operation, ArgumentKind.None))
        {
            Log.Error($"{owner.Path}: {owner.GetType().Name} has no operation \"{operation}\" to invoke.");
            return;
        }
        if (owner.destroyed) return;
        entries.Add(new Entry
        {
            Owner = owner, Operation = operation, DestroyTarget = null,
            Due = loop.FrameTime.Elapsed + Math.Max(0f, delay), Interval = interval, Sequence = ++sequence,
        });
    }

    public void ScheduleDestroy(EngineObject target, float seconds) => entries.Add(new Entry
    {
        Owner = null, Operation = null, DestroyTarget = target,
        Due = loop.FrameTime.Elapsed + seconds, Interval = -1f, Sequence = ++sequence,
    });

    public void Cancel(Component owner, string? operation)
    {
        foreach (var e in entries)
            if (e.Owner == owner && (operation is null || e.Operation == operation)) e.Cancelled = true;
        entries.RemoveAll(e => e.Cancelled);
    }

    public bool IsPending(Component owner, string? operation) =>
        entries.Any(e => !e.Cancelled && e.Owner == owner && (operation is null || e.Operation == operation));

    public void RunDue()
    {
        if (loop.FrameTime.FrameScale <= 0f) return;
        var now = loop.FrameTime.Elapsed;
        var due = entries.Where(e => e.Due <= now + 1e-5).OrderBy(e => e.Due).ThenBy(e => e.Sequence).ToList();
        foreach (var entry in due)
        {
            if (entry.Cancelled) continue;
            if (entry.DestroyTarget is { } target)
            {
                entry.Cancelled = true;
                EngineObject.Destroy(target);
                continue;
            }
            var owner = entry.Owner!;
            if (owner.destroyed)
            {
                entry.Cancelled = true;
                continue;
            }
            if (entry.Interval > 0f) entry.Due += entry.Interval;
            else entry.Cancelled = true;
            loop.Guard<Component>(owner, "Invoke " + entry.Operation, c => OperationTable.For(c.GetType()).Invoke(c, entry.Operation!, OperationArgument.None));
        }
        entries.RemoveAll(e => e.Cancelled);
    }
}
