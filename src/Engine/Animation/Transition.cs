namespace Tessivar.Engine;

/// <summary>A way into the state named <paramref name="Target"/>.</summary>
public sealed record Transition(When Condition, string Target)
{
    /// <summary>As an any-state transition, it also starts its target over when that is already the current state.</summary>
    public bool Restarts { get; init; }
}
