namespace Tessivar.Game;

/// <summary>Sets off away from its target and swings round onto it.</summary>
public sealed class Effect_Curve : BurstingMissile
{
    private const float TurningAcceleration = 0.25f;
    private const float StraightAcceleration = 0.5f;
    private const float TopSpeed = 15;
    private const float ArrivalDistance = 1;

    private bool hasTurned;
    private float sense;

    public Node? Target { get => field.OrNull(); set; }

    /// <summary>Degrees a frame.</summary>
    public float SpinSpeed { get; set; }

    public Quat LookRotation { get; private set; } = Quat.Identity;
    public float MoveSpeed { get; private set; }

    /// <summary>Speed gained each frame.</summary>
    public float Acceleration { get; private set; }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (Acceleration, MoveSpeed, hasTurned) = (TurningAcceleration, 0, false);
        if (Target is not { } target)
            return;

        Vec2 way = target.Position - Position;
        LookRotation = Quat.About(Vec3.Forward, way.Angle);
        Node.Angles = new(0, 0, way.X >= 0 ? 180 : way.Y < 0 ? -1 : 1);

        // Chosen once: a missile that is nearly level with its target would otherwise change its mind for ever, flying away.
        sense = way.X < 0 == way.Y < 0 ? -1 : 1;
    }

    protected override bool Fly()
    {
        if (Target is not { } target)
            return false;

        if (hasTurned)
        {
            Position = Vec3.MoveTowards(Position, target.Position, MoveSpeed * Time.Delta);
            Acceleration = StraightAcceleration;
        }
        else
        {
            Swing();
        }

        bool arrived = Vec3.Distance(Position, target.Position) < ArrivalDistance;
        (Acceleration, MoveSpeed) = arrived ? (0, 0) : (Acceleration, MathF.Min(MoveSpeed + Acceleration, TopSpeed));
        return arrived;
    }

    // The turn ends with the step that reaches or crosses the heading, also where that step wraps past 0.
    private void Swing()
    {
        hasTurned = Maths.WrapAngle(sense * (LookRotation.Angles.Z - Node.Angles.Z)) <= SpinSpeed;
        Node.Turn(new(0, 0, sense * SpinSpeed));
        Node.MoveAlongOwnAxes(Vec3.Right * MoveSpeed * Time.Delta);
    }
}
