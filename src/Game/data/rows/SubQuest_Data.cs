/*
 * Holds one sub quest as init-only data. It implements IRow and not IKeyedRow, so RowLookup.ById
 * cannot search by Quest_Unique_Id. The lists start out empty rather than null, so a row without
 * purposes or rewards can still be looped over.
 */
namespace Tessivar.Game;

/// <summary>One entry of the sub quest list, of which only the title is shown.</summary>
public sealed record SubQuest_Data : IRow
{
    public int Idx { get; init; }
    public string Quest_Unique_Id { get; init; } = "";
    public string Category { get; init; } = "";
    public string Condition_Story { get; init; } = "";
    public string Condition_Sub { get; init; } = "";
    public List<string> Purpose_Id { get; init; } = [];
    public List<int> Purpose_Amount { get; init; } = [];
    [TextId] public int Talk_Title { get; init; }
    [TextId] public int Talk_Comment { get; init; }
    [TextId] public List<int> Purpose_Talk { get; init; } = [];
    public List<string> Reward { get; init; } = [];
    public List<int> Reward_Amount { get; init; } = [];
}
