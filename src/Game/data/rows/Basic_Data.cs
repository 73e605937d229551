namespace Tessivar.Game;

/// <summary>One named tuning constant, which <see cref="FixedData"/> turns into a typed value.</summary>
public sealed record Basic_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public List<float> Value { get; init; } = [];
}
