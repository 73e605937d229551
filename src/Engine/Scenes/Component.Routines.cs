namespace Tessivar.Engine;

public abstract partial class Component
{
    // Raising an epoch ends everything that was started in the one before.
    internal int RoutineEpoch { get; private set; }
    internal int CallEpoch { get; private set; }

    /// <summary>
    /// Runs the steps to their first wait at once. They end for good when the node is hidden; on a hidden node they never start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls once after some game seconds. Calls stack, and are dropped when the node is hidden.</summary>
    public void CallAfter(float seconds, Action call) => World.Current.Scheduler.CallAfter(this, seconds, call);

    public void CancelCalls() => CallEpoch++;

    public void CancelCalls(Action call) => World.Current.Scheduler.Cancel(this, call);
}
