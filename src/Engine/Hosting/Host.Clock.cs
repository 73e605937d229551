namespace Tessivar.Engine;

public sealed partial class Host
{
    /// <summary>
    /// The wall clock and the local time zone, the machine's unless a scenario or a test hands in its own. Only the game clock reads
    /// it: the rules pay and show by the game clock's present, and count in frames.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
