namespace Tessivar.Game;

/// <summary>One of the two skills of a switch hero.</summary>
public sealed record Skill_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public int Use_Ap { get; init; }
    public float CoolTime { get; init; }
    public string Type { get; init; } = "";
    public float EffectSecond { get; init; }
    public List<float> Coefficient { get; init; } = [];

    /// <summary>One per coefficient; "%" divides it by 100.</summary>
    public List<string> Unit { get; init; } = [];

    public string CoefficientStat { get; init; } = "";

    /// <summary>Pool tags; "-" spawns nothing.</summary>
    public List<string> Effect { get; init; } = [];

    /// <summary>"Up", "Center" or "Down", for all effects.</summary>
    public string Pos { get; init; } = "";
}
