namespace Tessivar.Game;

/// <summary>The menu that pauses a run.</summary>
public sealed class Info_InDungeon : Component
{
    // TODO: the behaviour.
    public Info_DungeonItem Info_DungeonItem { get; set; } = null!;
    public Info_Rune Info_Rune { get; set; } = null!;
}
