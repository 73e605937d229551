namespace Tessivar.Game;

/// <summary>Drifts across at a speed of its own and starts over, as a cloud does.</summary>
public sealed class Move_Repeat_OneWay : Component
{
    public Node StartPos { get; set; } = null!;
    public Node EndPos { get; set; } = null!;
    public float Speed_Min { get; set; }
    public float Speed_Max { get; set; }
    public float Speed { get; private set; }

    protected override void OnFirstFrame() => Speed = Rng.Decor.Range(Speed_Min, Speed_Max);

    protected override void OnFrame()
    {
        float x = Maths.MoveTowards(Position.X, EndPos.Position.X, Speed * Time.Delta);
        Position = new(x == EndPos.Position.X ? StartPos.Position.X : x, Position.Y);
    }
}
