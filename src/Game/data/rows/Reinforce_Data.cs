namespace Tessivar.Game;

/// <summary>The odds and gain of reinforcing an item, at the position of its current level.</summary>
public sealed record Reinforce_Data : IRow
{
    public int Idx { get; init; }
    public int Reinforce_rank { get; init; }
    public float Up_Stat_Weapon { get; init; }
    public float Up_Stat_Armor { get; init; }
    public float Up_Stat_Bag { get; init; }

    /// <summary>Out of 100.</summary>
    public int Success_Chance { get; init; }

    /// <summary>Rising thresholds out of 100: destroyed, then lowered by a level (-1 for never).</summary>
    public List<int> Fail_Effect { get; init; } = [];
}
