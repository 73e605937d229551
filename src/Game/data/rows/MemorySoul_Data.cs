namespace Tessivar.Game;

/// <summary>A collectable switch hero, keyed "Soul_" and the hero's id; the level lists hold level 1 first.</summary>
public sealed record MemorySoul_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    public string SkillSprite1 { get; init; } = "";
    public string SkillSprite2 { get; init; } = "";
    [TextId] public int NameIdx { get; init; }
    [TextId] public int Comment { get; init; }
    [TextId] public int SkillName1 { get; init; }
    [TextId] public int SkillName2 { get; init; }
    [TextId] public int SkillComment1 { get; init; }
    [TextId] public int SkillComment2 { get; init; }
    public string Special { get; init; } = "";
    public float SpecialValue { get; init; }

    /// <summary>The soul level that unlocks each of the two skills.</summary>
    public List<int> SkillRelease { get; init; } = [];

    /// <summary>Percent of power; its length is the highest level.</summary>
    public List<float> LevelValue { get; init; } = [];

    /// <summary>Fragments needed to leave each level.</summary>
    public List<float> LevelExp { get; init; } = [];

    public List<int> ChangeCount { get; init; } = [];
}
