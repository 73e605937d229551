namespace Tessivar.Game;

/// <summary>Goes out to a point and, after a time, back to where it was switched on.</summary>
public sealed class MoveAndReturn : Component
{
    public Node ArriveTransform { get; set; } = null!;
    public float Speed { get; set; }

    /// <summary>Time before turning back; at 0 it never does.</summary>
    public float Second { get; set; }

    public Vec2 StartPos { get; private set; }
    public Vec2 ArrivePos { get; private set; }
    public float CurrentSecond { get; private set; }
    public bool Return { get; private set; }

    protected override void OnSwitchOn() =>
        (StartPos, ArrivePos, CurrentSecond, Return) = (Position, ArriveTransform.Position, Second, false);

    protected override void OnFrame()
    {
        if (Second > 0)
        {
            CurrentSecond -= GameData.Delta;
            if (CurrentSecond < 0)
                (CurrentSecond, Return) = (0, true);
        }
        Position = Vec2.MoveTowards(Position, Return ? StartPos : ArrivePos, Speed * GameData.Delta);
    }
}
