namespace Tessivar.Game;

/// <summary>The run's bag.</summary>
public sealed class DungeonItem : Component
{
    // TODO: the behaviour.
    public static DungeonItem Instance => Singleton<DungeonItem>.Instance;
    public Info_DungeonItem? Info_DungeonItem { get; set; }
}
