namespace Tessivar.Engine;

/// <summary>One state of a <see cref="StateGraph"/>: its length, its timed events and the ways out of it.</summary>
public sealed class MachineState(string name, float seconds) : Timeline<Action>(name, seconds)
{
    public string Tag { get; init; } = "";

    public bool Loops { get; init; }

    /// <summary>The machine's number that sets how fast the state runs; none means normal speed.</summary>
    public string? SpeedNumber { get; init; }

    /// <summary>The graph's any-state transitions do not apply here.</summary>
    public bool Uninterruptible { get; init; }

    /// <summary>The state is meant to have no way out, as a death has.</summary>
    public bool IsFinal { get; init; }

    public List<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>Tried in order, after the graph's any-state transitions.</summary>
    public List<Transition> Exits { get; init; } = [];

    public MachineState At(float time, Action action)
    {
        AddCue(time, action);
        return this;
    }
}
