namespace Tessivar.Game;

/// <summary>Flies straight along its own axes; a mirrored object flies the other way.</summary>
public sealed class Moving : Component
{
    public Vec3 Direction { get; set; }
    public float Speed { get; set; }
    public float CurrentSpeed => Speed * Node.LocalScale.X;

    protected override void OnFrame() => Node.MoveAlongOwnAxes(Direction * CurrentSpeed * Time.Delta);
}
