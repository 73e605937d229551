namespace Tessivar.Game;

/// <summary>The menu's bag tab.</summary>
public sealed class Info_DungeonItem : Component
{
    // TODO: the behaviour.
}
