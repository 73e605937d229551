/*
 * Holds plain values that RowConverter can fill by matching column names to property names, so
 * renaming a property also changes the column it reads.
 */
namespace Tessivar.Game;

/// <summary>One quest that the daily draw can pick.</summary>
public sealed record DailyQuest_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    /// <summary>
    /// Strict refuses 2.0 here, which an unmarked int property would accept as 2.
    /// </summary>
    [WholeNumber(Strict = true)] public int Chapter { get; init; }
    [WholeNumber(Strict = true)] public int Stage { get; init; }
    public string Category { get; init; } = "";
    public List<string> Purpose_Id { get; init; } = [];
    public List<int> Purpose_Amount { get; init; } = [];
    [TextId] public int Talk_Title { get; init; }
    [TextId] public int Talk_Comment { get; init; }
    [TextId] public List<int> Purpose_Talk { get; init; } = [];
    public List<string> Reward { get; init; } = [];
    public List<int> Reward_Amount { get; init; } = [];
}
