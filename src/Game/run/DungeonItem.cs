namespace Tessivar.Game;

/// <summary>The run's bag.</summary>
public sealed class DungeonItem : CoreObject<DungeonItem>
{
    // TODO: the behaviour.
    public Info_DungeonItem? Info_DungeonItem { get; set; }
    public List<MyDungeonItem> DungeonItem_Info { get; } = [];
}
