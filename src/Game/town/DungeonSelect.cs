namespace Tessivar.Game;

/// <summary>The dungeon selection page.</summary>
public sealed class DungeonSelect : Component
{
    // TODO: the behaviour.
    public void EnterDungeon_AD() { }
}
