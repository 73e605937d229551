namespace Tessivar.Game;

/// <summary>One room of a stage.</summary>
public class Room : Component
{
    // TODO: the behaviour.
    public List<Node> EnemyList { get; } = [];
    public Room_Type RoomType { get; set; }
    public void NormalReward() { }
    public Node?[] NextRoom { get; set; } = new Node?[4];
    public Node?[] PassageObject { get; set; } = new Node?[4];
    public bool Visit { get; set; }
}
