namespace Tessivar.Game;

/// <summary>One timed buff that is running on the hero.</summary>
public sealed class SetBuff
{
    /// <summary>The key of its icon, such as "artifact_SilverClock", which also identifies the buff.</summary>
    public string Buff_Name { get; set; } = "";

    /// <summary>Seconds left.</summary>
    public float Buff_Duration { get; set; }
}
