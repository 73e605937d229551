namespace Tessivar.Game;

/// <summary>The menu of the dungeon's characters.</summary>
public sealed class NPC_Interaction_Dungeon : Component
{
    // TODO: the behaviour.
}
