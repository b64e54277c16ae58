using System.Collections;

namespace Crownfall.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs the routine at once up to its first wait, then resumes it each frame after Update. It stops
    /// when this object becomes inactive or is destroyed. Starting a stopped enumerator again resumes it
    /// after the wait it was stopped in. On an inactive object it does nothing and logs once.
    /// </summary>
    public Routine? StartRoutine(IEnumerator routine) => GameLoop.Current.Routines.Start(this, routine);

    /// <summary>Starts the routine operation of that name (a method returning an enumerator).</summary>
    public Routine? StartRoutine(string operation) => StartRoutine(operation, OperationArgument.None);

    public Routine? StartRoutine(string operation, OperationArgument argument)
    {
        if (OperationTable.For(GetType()).Invoke(this, operation, argument, startRoutine: false) is IEnumerator enumerator)
            return StartRoutine(enumerator);
        Log.Error($"{Path}: {GetType().Name} has no routine operation \"{operation}\".");
        return null;
    }

    /// <summary>Stops a routine by its handle; a finished or never-started one is fine.</summary>
    public void StopRoutine(Routine? routine) => GameLoop.Current.Routines.Stop(this, routine);

    /// <summary>Stops the routine running over this enumerator, if any.</summary>
    public void StopRoutine(IEnumerator? routine) => GameLoop.Current.Routines.Stop(this, routine);

    public void StopAllRoutines() => GameLoop.Current.Routines.StopAll(this);

    /// <summary>Calls the operation of that name after the delay in game time; never inside this call.</summary>
    public void Invoke(string operation, float delay) => GameLoop.Current.Scheduler.ScheduleCall(this, operation, delay, -1f);

    /// <summary>Calls the operation after the delay, then again every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(string operation, float delay, float interval) =>
        GameLoop.Current.Scheduler.ScheduleCall(this, operation, delay, interval);

    public void CancelInvoke() => GameLoop.Current.Scheduler.Cancel(this, null);

    public void CancelInvoke(string operation) => GameLoop.Current.Scheduler.Cancel(this, operation);

    public bool IsInvoking() => GameLoop.Current.Scheduler.IsPending(this, null);

    public bool IsInvoking(string operation) => GameLoop.Current.Scheduler.IsPending(this, operation);
}
