/*
 * Runs a routine at once to its first wait, then files it among the timed sleepers or in the queue
 * for the frame's end. ResumeDue and ResumeAtFrameEnd wake what waits there, and Resume files a
 * routine again by its next wait. Delayed calls share the sleepers' list but run once.
 */
namespace Tessivar.Engine;

/// <summary>Holds waiting routines and delayed calls. Those due together go on in the order they began waiting.</summary>
internal sealed class Scheduler
{
    // A wait of a whole number of frames must not slip to the next for the rounding of its 32-bit length.
    private const double Rounding = 1e-6;

    private readonly List<Sleeper> sleepers = [];
    private readonly Queue<Routine> atFrameEnd = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
            Resume(routine);
        return routine;
    }

    public void CallAfter(Component owner, float seconds, Action call)
    {
        if (owner.Node.IsShown)
            sleepers.Add(Sleeper.For(seconds) with { Call = call, Caller = owner, Epoch = owner.CallEpoch });
    }

    public void Cancel(Component owner, Action call)
    {
        for (int i = 0; i < sleepers.Count; i++)
        {
            // Blanked rather than removed, since a call that ResumeDue wakes may cancel others
            // while that loop walks the list by index.
            if (sleepers[i].Caller == owner && sleepers[i].Call == call)
                sleepers[i] = default;
        }
    }

    public void ResumeDue()
    {
        // Sleepers added during the pass lie beyond this count and wait for a later one.
        for (int i = 0, count = sleepers.Count; i < count; i++)
        {
            var sleeper = sleepers[i];
            // A routine whose condition still fails keeps its slot, and so its turn.
            if (sleeper.IsAlive && sleeper.IsDue && Wake(sleeper))
                sleepers[i] = default;
        }
        sleepers.RemoveAll(static sleeper => !sleeper.IsAlive);
    }

    public void ResumeAtFrameEnd()
    {
        // Counted first, so that a routine waiting for the frame's end again is not resumed twice
        // in one.
        for (int count = atFrameEnd.Count; count > 0; count--)
        {
            if (atFrameEnd.Dequeue() is { IsRunning: true } routine)
                Resume(routine);
        }
    }

    private bool Wake(Sleeper sleeper)
    {
        if (sleeper.Routine is { } routine)
            return Resume(routine);

        sleeper.Caller!.Guard(static call => call(), sleeper.Call!);
        return true;
    }

    private bool Resume(Routine routine)
    {
        if (!routine.TryResume())
            return false;

        if (routine.IsRunning && routine.Wait.AtFrameEnd)
            atFrameEnd.Enqueue(routine);
        else if (routine.IsRunning)
            sleepers.Add(Sleeper.For(routine.Wait.GameSeconds) with { Routine = routine });
        return true;
    }

    private readonly record struct Sleeper(long SinceFrame, double Due)
    {
        public Routine? Routine { get; init; }
        public Action? Call { get; init; }
        public Component? Caller { get; init; }
        public int Epoch { get; init; }

        /// <summary>
        /// A blank slot is dead: its missing caller gives null, which does not equal even epoch 0.
        /// </summary>
        public bool IsAlive => Routine?.IsRunning ?? Caller?.CallEpoch == Epoch;
        public bool IsDue => Time.Frame > SinceFrame && Time.Now >= Due;

        /// <summary>
        /// At 60 frames a second, 0.1f is a hair over six frames; shortened, it falls due on the
        /// sixth.
        /// </summary>
        public static Sleeper For(float seconds) => new(Time.Frame, Time.Now + seconds * (1 - Rounding));
    }
}
