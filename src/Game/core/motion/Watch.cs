namespace Tessivar.Game;

/// <summary>Aims at the object with a given name, and flies backwards along that aim.</summary>
public sealed class Watch : Component
{
    private const float Speed = 3;

    public string TargetName { get; set; } = "";

    /// <summary>Degrees taken off the aim: 180 carries the object towards its target.</summary>
    public float Angle_Z { get; set; }

    public Node? target { get => field.OrNull(); private set; }
    public Vec2 relativePos { get; private set; }

    protected override void OnFrame()
    {
        if (target is not { IsShown: true } || target.Name != TargetName)
            target = World.FindByName(TargetName);
        if (target is null)
            return;

        relativePos = target.Position - Position;
        Node.LocalAngles = new(0, 0, relativePos.Angle - Angle_Z);
        Position -= Node.Right * Speed * Time.Delta;
    }
}
