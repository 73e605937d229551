namespace Tessivar.Game;

/// <summary>A room of the tutorial.</summary>
public sealed class Room_Tutorial : Component
{
    // TODO: the behaviour.
    public List<Node> EnemyList { get; } = [];
}
