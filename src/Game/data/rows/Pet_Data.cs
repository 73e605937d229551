namespace Tessivar.Game;

/// <summary>A companion that follows the hero and raises a stat; the level lists hold level 1 first.</summary>
public sealed record Pet_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Category { get; init; } = "";
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    [TextId] public int Prefix_Comment { get; init; }

    /// <summary>"Str", "Dex", "Hp", "Int" or "AllStat".</summary>
    public string Prefix_Category { get; init; } = "";

    public int Prefix_Value { get; init; }
    public int MagnetValue { get; init; }
    public string AttackType { get; init; } = "";
    public float AttackValue { get; init; }
    public List<int> LevelValue { get; init; } = [];

    /// <summary>Fragments needed to leave each level.</summary>
    public List<int> LevelExp { get; init; } = [];
}
