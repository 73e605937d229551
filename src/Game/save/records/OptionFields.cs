namespace Tessivar.Game;

/// <summary>The player's settings: what the saved record and its backend twin share.</summary>
public abstract class OptionFields
{
    public bool CameraShaking { get; set; }

    /// <summary>Floating numbers and messages are shown.</summary>
    public bool Log { get; set; }

    public bool BGM { get; set; }
    public bool SoundEffect { get; set; }

    /// <summary>One of the constants of <see cref="Language_Data"/>.</summary>
    public int Language { get; set; }

    // The moments from which each transfer may be made again: not running, as in a new game, is at once.
    public bool Server_Save { get; set; }
    public string Server_Save_Timer { get; set; } = RealTimer.NotRunning;
    public bool Server_Load { get; set; }
    public string Server_Load_Timer { get; set; } = RealTimer.NotRunning;
}
