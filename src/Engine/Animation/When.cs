namespace Tessivar.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>: <c>(When.Done &amp; When.Set("Run")).Go("Run")</c>.</summary>
public sealed class When
{
    private When()
    {
    }

    /// <summary>The state has played to its end (a looping one, at least once).</summary>
    public static When Done { get; } = new() { NeedsEnd = true };

    public bool NeedsEnd { get; private init; }

    public string[] Triggers { get; private init; } = [];

    public (string Name, bool Value)[] Flags { get; private init; } = [];

    /// <summary>The trigger is latched; taking the transition uses it up.</summary>
    public static When Trigger(string name) => new() { Triggers = [name] };

    public static When Set(string flag) => new() { Flags = [(flag, true)] };

    public static When Clear(string flag) => new() { Flags = [(flag, false)] };

    public static When operator &(When left, When right) => new()
    {
        NeedsEnd = left.NeedsEnd || right.NeedsEnd,
        Triggers = [.. left.Triggers, .. right.Triggers],
        Flags = [.. left.Flags, .. right.Flags],
    };

    public Transition Go(string target) => new(this, target);
}
