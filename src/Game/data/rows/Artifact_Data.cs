namespace Tessivar.Game;

/// <summary>An item that the base hero holds in one of two slots during a run and uses for attack points.</summary>
public sealed record Artifact_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public int Use_Ap { get; init; }
    public float CoolTime { get; init; }
    public bool Consume { get; init; }

    /// <summary>"Active", or "Buff" when the effect objects last for <see cref="EffectSecond"/>.</summary>
    public string Type { get; init; } = "";

    public float EffectSecond { get; init; }
    public List<float> Coefficient { get; init; } = [];

    /// <summary>One per coefficient; "%" divides it by 100.</summary>
    public List<string> Unit { get; init; } = [];

    /// <summary>The first area position at which it is offered.</summary>
    public int Condition_Open { get; init; }

    /// <summary>Pool tags; "-" spawns nothing.</summary>
    public List<string> Effect { get; init; } = [];

    /// <summary>"Up", "Center" or "Down" for each effect.</summary>
    public List<string> Pos { get; init; } = [];
}
