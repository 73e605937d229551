namespace Tessivar.Engine;

/// <summary>The states and transitions that a <see cref="StateMachine"/> runs. It starts in the first state.</summary>
public sealed class StateGraph
{
    private readonly Dictionary<string, MachineState> byName = [];

    public StateGraph(IEnumerable<MachineState> states, IEnumerable<Transition>? fromAnyState = null)
    {
        States = [.. states];
        FromAnyState = [.. fromAnyState ?? []];
        if (States.Count == 0)
            throw new ContentException("A state graph needs at least one state.");

        foreach (MachineState state in States)
        {
            if (!byName.TryAdd(state.Name, state))
                throw new ContentException($"Two states are named \"{state.Name}\".");
        }

        if (Transitions.FirstOrDefault(transition => !byName.ContainsKey(transition.Target)) is { } stray)
            throw new ContentException($"A transition leads to the unknown state \"{stray.Target}\".");
    }

    public IReadOnlyList<MachineState> States { get; }

    /// <summary>Tried in order, before the current state's own exits.</summary>
    public IReadOnlyList<Transition> FromAnyState { get; }

    public MachineState Start => States[0];

    private IEnumerable<Transition> Transitions => FromAnyState.Concat(States.SelectMany(state => state.Exits));

    public MachineState this[string name] => byName[name];

    public bool HasState(string name) => byName.ContainsKey(name);

    public bool HasTrigger(string name) => Transitions.Any(transition => transition.Condition.Triggers.Contains(name));

    public bool HasFlag(string name) => Transitions.Any(transition => transition.Condition.Flags.Any(flag => flag.Name == name));

    /// <summary>Describes the states that cannot be reached, and those that cannot be left though they are not final.</summary>
    /// <remarks>An any-state transition is no way out: an attack that only death can end is still stuck.</remarks>
    public IEnumerable<string> FindFaults()
    {
        HashSet<MachineState> reached = [Start];
        Queue<MachineState> open = new(reached);
        while (open.TryDequeue(out MachineState? state))
        {
            IEnumerable<Transition> ways = state.Uninterruptible ? state.Exits : state.Exits.Concat(FromAnyState);
            foreach (MachineState next in ways.Select(way => this[way.Target]).Where(reached.Add))
                open.Enqueue(next);
        }

        foreach (MachineState state in States)
        {
            if (!reached.Contains(state))
                yield return $"state \"{state.Name}\" cannot be reached";
            else if (state != Start && !state.IsFinal && state.Exits.All(exit => exit.Target == state.Name))
                yield return $"state \"{state.Name}\" cannot be left";
        }
    }
}
