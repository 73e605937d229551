namespace Tessivar.Game;

/// <summary>One crowd control that is running on the hero.</summary>
public sealed class SetCrowdControl
{
    public CC CC_Type { get; set; }

    /// <summary>Seconds left.</summary>
    public float CC_Duration { get; set; }

    /// <summary>The percentage of a slow, or the strength of a knock-back.</summary>
    public float CC_Coefficient { get; set; }
}
