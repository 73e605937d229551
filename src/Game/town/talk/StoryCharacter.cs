namespace Tessivar.Game;

/// <summary>An actor who walks to the right until he reaches a point.</summary>
public sealed class StoryCharacter : Component
{
    public float Speed { get; set; } = 6;
    public bool Move { get; set; }
    public Node MovingPos { get; set; } = null!;

    protected override void OnFrame()
    {
        if (!Move)
            return;

        Position = Vec2.MoveTowards(Position.XY, MovingPos.Position.XY, Speed * Time.Delta);
        Move = Position.X < MovingPos.Position.X;
    }
}
