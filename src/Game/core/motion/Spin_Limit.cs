namespace Tessivar.Game;

/// <summary>Spins up to a limit and rests one step past it.</summary>
public sealed class Spin_Limit : Component
{
    public float FirstAngle { get; set; }
    public float LimitAngle { get; set; }

    /// <summary>Degrees a frame.</summary>
    public float SpinSpeed { get; set; }

    public float SpinRotation { get; private set; }

    protected override void OnSwitchOn()
    {
        Node.Angles = new(0, 0, FirstAngle);
        SpinRotation = 0;
    }

    protected override void OnFrame()
    {
        SpinRotation += SpinSpeed;
        Node.Angles = new(0, 0, SpinRotation);
        SpinRotation = MathF.Min(SpinRotation, LimitAngle);
    }
}
