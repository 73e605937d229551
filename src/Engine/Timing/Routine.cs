namespace Tessivar.Engine;

/// <summary>The handle of a task that runs across frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.IsShown;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal Wait Wait { get; private set; }

    /// <summary>Harmless once the routine has ended. A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => ended = true;

    /// <summary>Runs to the next wait unless a condition still holds the routine, and says whether it ran.</summary>
    internal bool TryResume()
    {
        try
        {
            if (Wait.Condition?.Invoke() == false)
                return false;

            if (steps.MoveNext())
                Wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
        return true;
    }
}
