namespace Tessivar.Game;

/// <summary>What the optional settings.json can change. The defaults are those of the shipped game.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current => World.Current.Host.Get<GameSettings>();

    /// <summary>The web server whose "DATE" header sets the game clock. Empty: nothing is sent and the clock is local time.</summary>
    public string ClockAddress { get; init => field = SecureAddress(value); } = "";
}
