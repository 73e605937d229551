namespace Tessivar.Workbench;

/// <summary>The slowest frame of logic that a scene had after its first second: when it came, and what it was spent on.</summary>
/// <param name="Frame">Frames since the scene was loaded.</param>
/// <param name="Milliseconds">On the wall.</param>
/// <param name="ProcessorMilliseconds">The processor time that the game's thread had in it, or null where it cannot be read.</param>
/// <param name="CompiledMethods">How many methods the game's thread compiled in it.</param>
/// <param name="Phases">On the wall.</param>
public sealed record SlowFrame(long Frame, double Milliseconds, double? ProcessorMilliseconds, int CompiledMethods, Dictionary<string, double> Phases);
