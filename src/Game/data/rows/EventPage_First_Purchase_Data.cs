namespace Tessivar.Game;

/// <summary>The rewards of one day of the first top-up page.</summary>
public sealed record EventPage_First_Purchase_Data : IRow
{
    public int Idx { get; init; }
    public int Day { get; init; }
    [Column("Unique_Id")] public List<string> Unique_Id_List { get; init; } = [];
    [Column("Name"), TextId] public List<int> Name_List { get; init; } = [];
    [Column("Sprite")] public List<string> Sprite_List { get; init; } = [];
    [Column("Value")] public List<int> Value_List { get; init; } = [];
}
