/*
 * Keeps one current state of a graph together with its latched triggers, flags and numbers.
 * Advance enters the start state if none is entered, takes at most one transition that
 * FindTransition picks, then moves the playhead and runs the cues it passes. Enter and Leave
 * change the state and the playhead together and call the state's behaviours. Graph must be set
 * before Current or Advance is used.
 */
namespace Tessivar.Engine;

/// <summary>Runs a <see cref="StateGraph"/>: takes at most one transition a frame, then plays the current state's events.</summary>
public sealed class StateMachine : Component
{
    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly Playhead<Action> playhead = new();
    private MachineState? entered;

    /// <summary>Setting it leaves the current state, forgets every parameter and starts the new graph.</summary>
    public StateGraph Graph
    {
        get;
        set
        {
            // Comes before the new graph is stored, so exit behaviours still see the old one.
            Restart();
            field = value;
        }
    } = null!;

    /// <summary>
    /// Before the first Advance, and while exit behaviours run, no state is entered and this gives
    /// the start state.
    /// </summary>
    public MachineState Current => entered ?? Graph.Start;

    /// <summary>Seconds played of the current state.</summary>
    public float StateTime => playhead.Time;

    public bool IsIn(string stateName) => Current.Name == stateName;

    public bool IsTagged(string tag) => Current.Tag == tag;

    /// <summary>Latches the trigger until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggered(string name) => triggers.Contains(name);

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value)
    {
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
    }

    /// <summary>Numbers are speeds, so one that was never set is 1.</summary>
    public float GetNumber(string name) => numbers.GetValueOrDefault(name, 1);

    public void SetNumber(string name, float value) => numbers[name] = value;

    protected override void OnSwitchOn() => World.Current.Animation.Machines.Add(this);

    // Forgetting at switch-off, not at switch-on, keeps what a sibling's switch-on step sets.
    protected override void OnSwitchOff()
    {
        World.Current.Animation.Machines.Remove(this);
        Restart();
    }

    internal void Advance(float seconds)
    {
        if (entered is null)
            Enter(Graph.Start);

        if (FindTransition() is { } transition)
            Take(transition);

        // A behaviour run above may have switched the machine off or replaced its graph, which
        // leaves no state to play.
        if (entered is null)
            return;

        // With a speed number of 1.5, a frame of 0.02 s plays 0.03 s of the state.
        playhead.Advance(seconds * (entered.SpeedNumber is { } number ? GetNumber(number) : 1));
        while (playhead.NextCue(out Action action))
            action();
    }

    private Transition? FindTransition()
    {
        MachineState state = Current;
        for (int i = 0; !state.Uninterruptible && i < Graph.FromAnyState.Count; i++)
        {
            Transition transition = Graph.FromAnyState[i];
            if ((transition.Restarts || transition.Target != state.Name) && Holds(transition.Condition))
                return transition;
        }

        foreach (Transition exit in state.Exits)
        {
            if (Holds(exit.Condition))
                return exit;
        }

        return null;
    }

    private bool Holds(When condition)
    {
        foreach (string trigger in condition.Triggers)
        {
            if (!triggers.Contains(trigger))
                return false;
        }

        foreach ((string name, bool value) in condition.Flags)
        {
            if (GetFlag(name) != value)
                return false;
        }

        // The playhead still stands where the last Advance left it, so a state that ends in this
        // frame is left in the next at the earliest.
        return !condition.NeedsEnd || playhead.HasFinished;
    }

    private void Take(Transition transition)
    {
        // Used up before the behaviours run, so a trigger that one of them sets can still serve a
        // later transition.
        foreach (string trigger in transition.Condition.Triggers)
            triggers.Remove(trigger);

        MachineState target = Graph[transition.Target];
        Leave();
        Enter(target);
    }

    private void Enter(MachineState state)
    {
        entered = state;
        playhead.Start(state, state.Loops);
        foreach (StateBehaviour behaviour in state.Behaviours)
            behaviour.OnEnter();
    }

    private void Leave()
    {
        if (entered is not { } state)
            return;

        // Cleared before the exit behaviours run, so one that switches the machine off finds
        // nothing to leave and OnExit is not called twice.
        entered = null;
        playhead.Start(null, loop: false);
        foreach (StateBehaviour behaviour in state.Behaviours)
            behaviour.OnExit();
    }

    private void Restart()
    {
        // Leaving comes first, so parameters that exit behaviours set are forgotten too.
        Leave();
        triggers.Clear();
        flags.Clear();
        numbers.Clear();
    }
}
