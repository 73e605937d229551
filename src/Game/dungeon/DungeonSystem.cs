namespace Tessivar.Game;

/// <summary>The controller of the dungeon scene.</summary>
public sealed class DungeonSystem : Component
{
    // TODO: the behaviour.
}
