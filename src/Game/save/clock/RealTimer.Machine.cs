namespace Tessivar.Game;

public sealed partial class RealTimer
{
    /// <summary>
    /// The clock's reading now, trusted or not, for the tests and the Workbench: the game pays and starts by
    /// <see cref="TrustedPresent"/> and shows by <see cref="Present"/>, and no rule may read this.
    /// </summary>
    public static DateTime GameTime => Reading;

    /// <summary>The machine's local time, which no rule may read either.</summary>
    public static DateTime DeviceTime => MachineLocal;

    private static DateTime Reading => Singleton<RealTimer>.Current?.ReadClock() ?? MachineLocal;

    // The machine's clock, as the host hands it in, is read here and nowhere else in the game.
#pragma warning disable RS0030
    private static DateTime MachineLocal => World.Current.Host.Clock.GetLocalNow().DateTime;

    private static DateTime MachineUniversal => World.Current.Host.Clock.GetUtcNow().DateTime;
#pragma warning restore RS0030
}
