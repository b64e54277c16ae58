/*
 * Drives coroutines: Start runs a new routine at once up to its first wait, and ResumeAll
 * continues those whose wait is over. Advance steps the enumerator on top of a routine's stack and
 * notes what it waits for; IsReady later tests that note. Ending a routine both clears IsRunning
 * and takes it off the running list, because the resume pass works from a copy and sees only the
 * flag.
 */
using System.Collections;

namespace Crownfall.Engine;

/// <summary>Every running routine, resumed once per frame after Update, in the order they started.</summary>
internal sealed class RoutineRunner(GameLoop loop)
{
    readonly List<Routine> running = [];
    readonly HashSet<Component> warnedInactive = [];
    Routine[] snapshot = [];

    public Routine? Start(Component owner, IEnumerator enumerator)
    {
        if (owner.destroyed || owner.destroyPending || owner.owner is not { ActiveInHierarchy: true } obj || obj.destroyPending)
        {
            // Routines started from OnDestroy at unload fail quietly; an inactive owner is a mistake worth one line.
            if (!owner.destroyed && !owner.destroyPending && owner.owner is { destroyed: false, destroyPending: false } && warnedInactive.Add(owner))
                Log.Warning($"{owner.Path}: cannot start a routine while the object is inactive.");
            return null;
        }
        var routine = new Routine(owner, enumerator);
        // Listed before its first step, so code in that step can already stop it by owner or
        // enumerator. The routine returned may have finished by then.
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Component owner, Routine? routine)
    {
        if (routine is null || routine.Owner != owner) return;
        Finish(routine);
    }

    public void Stop(Component owner, IEnumerator? enumerator)
    {
        if (enumerator is null) return;
        // Goes backwards, so removing an entry does not shift those still to be checked.
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner && running[i].Root == enumerator) FinishAt(i);
    }

    public void StopAll(Component owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner) FinishAt(i);
    }

    public void StopAllOn(GameObject obj)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner.owner == obj) FinishAt(i);
    }

    void Finish(Routine routine)
    {
        routine.IsRunning = false;
        running.Remove(routine);
    }

    void FinishAt(int index)
    {
        running[index].IsRunning = false;
        running.RemoveAt(index);
    }

    /// <summary>Resumes each routine whose wait is over; routines started during this pass wait for the next.</summary>
    public void ResumeAll()
    {
        // Over a copy kept from frame to frame: the routines start and stop others as they run.
        var count = running.Count;
        if (snapshot.Length < count) snapshot = new Routine[Math.Max(count, snapshot.Length * 2)];
        running.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var routine = snapshot[i];
            // Cleared so that the kept array does not hold on to finished routines.
            snapshot[i] = null!;
            if (routine.IsRunning && IsReady(routine)) Advance(routine);
        }
    }

    bool IsReady(Routine routine)
    {
        var time = loop.FrameTime;
        // A wait lasts at least until the next frame: one begun in frame 10 is first tested in
        // frame 11, even for zero seconds.
        if (time.FrameCount <= routine.WaitFrame) return false;
        // The small tolerance absorbs rounding in the clock: 0.5 seconds begun at 2.0 end at the
        // first pass from 2.49999 on. Null and unknown values wait for one frame.
        return routine.Wait switch
        {
            WaitForSeconds w => time.Elapsed >= routine.WaitStartedAt + w.Seconds - 1e-5,
            WaitForSecondsRealtime w => time.UnscaledElapsed >= routine.WaitStartedAt + w.Seconds - 1e-5,
            WaitUntil w => w.Condition(),
            Routine inner => !inner.IsRunning,
            _ => true,
        };
    }

    void Advance(Routine routine)
    {
        while (routine.IsRunning)
        {
            var top = routine.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole routine, including the parents below on the stack.
                loop.ReportException(routine.Owner, "routine", e);
                Finish(routine);
                return;
            }
            // A finished nested enumerator hands back to its parent in the same frame.
            if (!moved)
            {
                routine.stack.Pop();
                if (routine.stack.Count == 0)
                {
                    Finish(routine);
                    return;
                }
                continue;
            }
            // A nested enumerator is stepped at once, so entering it costs no frame.
            if (top.Current is IEnumerator nested)
            {
                routine.stack.Push(nested);
                continue;
            }
            var time = loop.FrameTime;
            routine.Wait = top.Current;
            routine.WaitFrame = time.FrameCount;
            // The start must come from the same clock that IsReady compares with for this kind of
            // wait.
            routine.WaitStartedAt = top.Current is WaitForSecondsRealtime ? time.UnscaledElapsed : time.Elapsed;
            return;
        }
    }
}
