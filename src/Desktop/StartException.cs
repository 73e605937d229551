namespace Tessivar.Desktop;

/// <summary>A reason why the program cannot start, worded for the player.</summary>
public sealed class StartException(string message) : Exception(message);
