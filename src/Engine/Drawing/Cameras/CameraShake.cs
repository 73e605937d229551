namespace Tessivar.Engine;

/// <summary>Shakes the picture of the camera on its node, dying down over the time asked for.</summary>
public class CameraShake : Component
{
    // Near half a turn, so that the picture is thrown to and fro and never drifts to one side.
    private const float MinTurnDegrees = 125;

    private Camera camera = null!;
    private float amount;
    private float seconds;
    private float secondsLeft;
    private float direction;

    /// <summary>How far the picture moves for an amount of 1, in units.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>Requests are ignored while this answers false.</summary>
    public Func<bool>? IsAllowed { get; set; }

    public bool IsShaking => secondsLeft > 0;

    private float Strength => IsShaking ? amount * secondsLeft / seconds : 0;

    /// <summary>The amount is the largest offset in world units. A weak shake does not cut a stronger one short.</summary>
    public void Shake(float amount, float seconds)
    {
        if (IsAllowed?.Invoke() == false || amount < Strength)
            return;
        this.amount = amount;
        this.seconds = secondsLeft = seconds;
    }

    protected override void OnCreate() => camera = Node.Get<Camera>();

    protected override void OnLateFrame()
    {
        bool moves = IsShaking && Time.Delta > 0;
        if (moves)
            direction = Maths.WrapAngle(direction + Rng.Decor.Range(MinTurnDegrees, 360 - MinTurnDegrees));
        camera.ShakeOffset = moves ? Vec2.FromAngle(direction) * (Strength * Gain) : Vec2.Zero;
        secondsLeft = Math.Max(0, secondsLeft - Time.Delta);
    }

    protected override void OnSwitchOff()
    {
        secondsLeft = 0;
        camera.ShakeOffset = Vec2.Zero;
    }
}
