namespace Tessivar.Workbench;

/// <summary>The game did not do what a scenario expected, or logged an error.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);
