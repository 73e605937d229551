namespace Tessivar.Workbench;

/// <summary>The game did not do what a scenario expected, or logged an error.</summary>
public class ScenarioFailure(string message) : Exception(message);

/// <summary>
/// An outcome that a player can have too: the hero died, or the bot lost its way by its own test. A scenario that plays on after one
/// says so; every other failure ends it.
/// </summary>
public sealed class Setback(string message) : ScenarioFailure(message);
