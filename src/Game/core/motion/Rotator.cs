namespace Tessivar.Game;

/// <summary>Turns about its own y axis, as a coin on its edge does.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; } = 70;

    protected override void OnFrame() => Node.Turn(Vec3.Up * RotationSpeed * Time.Delta);
}
