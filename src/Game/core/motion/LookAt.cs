namespace Tessivar.Game;

/// <summary>Turns its up axis towards a target, the hero unless another is given.</summary>
public sealed class LookAt : Component
{
    public Node? Target { get => field.OrNull(); set; }

    /// <summary>The share of the remaining turn made in a second.</summary>
    public float Speed { get; set; }

    protected override void OnFirstFrame() => Target ??= GameManager.Instance.Player?.Node;

    protected override void OnFrame()
    {
        if (Target is not { } target)
            return;

        var goal = Quat.About(Vec3.Forward, (Position - target.Position).XY.Angle + 90);
        Node.Rotation = Quat.Slerp(Node.Rotation, goal, Speed * GameData.Delta);
    }
}
