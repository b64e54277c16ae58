/*
 * Keeps one list of pending requests, both calls by name and timed destroys. ScheduleCall and
 * ScheduleDestroy only append to it; RunDue gathers the entries that have come due in a second
 * list, sorts them and carries them out. Both lists hold the same Entry objects, so a Cancelled
 * flag set through one is seen through the other.
 */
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
        /// <summary>
        /// Above zero the call repeats at this spacing; zero or less means it runs once.
        /// </summary>
        public required float Interval;
        public required long Sequence;
        public bool Cancelled;
    }

    /// <summary>Due entries by time, then request order (sequences are unique, so the order is total).</summary>
    static readonly Comparison<Entry> byDue = static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence);

    readonly List<Entry> entries = [];
    /// <summary>This frame's due entries, reused from frame to frame.</summary>
    readonly List<Entry> due = [];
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
        if (loop.FrameTime.FrameScale <= 0f || entries.Count == 0) return;
        var now = loop.FrameTime.Elapsed;
        // Gathering first lets an operation add or cancel entries while the loop below runs; what
        // it adds waits for the next RunDue. The tolerance absorbs rounding: an entry due at
        // 2.000001 runs at 2.0.
        foreach (var e in entries)
            if (e.Due <= now + 1e-5) due.Add(e);
        due.Sort(byDue);
        foreach (var entry in due)
        {
            // An operation run earlier in this pass may have cancelled this entry, which takes it
            // out of entries but not out of due.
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
            // The next time counts from the planned time, not from now, so repeats do not drift:
            // due 1.0 with interval 0.5, run at 1.2, gives 1.5. Marking a single call before it
            // runs makes IsPending false for it inside its own operation.
            if (entry.Interval > 0f) entry.Due += entry.Interval;
            else entry.Cancelled = true;
            try
            {
                OperationTable.For(owner.GetType()).Invoke(owner, entry.Operation!, OperationArgument.None);
            }
            catch (Exception e)
            {
                loop.ReportException(owner, "Invoke " + entry.Operation, e);
            }
        }
        due.Clear();
        entries.RemoveAll(static e => e.Cancelled);
    }
}
