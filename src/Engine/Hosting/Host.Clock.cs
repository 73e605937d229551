namespace Tessivar.Engine;

public sealed partial class Host
{
    /// <summary>
    /// The wall clock and the local time zone, the machine's unless a scenario or a test hands in its own. Only the game clock reads
    /// it: the rules pay and show by the game clock's present, and count in frames.
    /// </summary>
#pragma warning disable RS0030 // Where the machine's clock is handed to the world.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
}
