namespace Tessivar.Game;

/// <summary>An arrow around the hero that points at an enemy or a passage, unless that is near.</summary>
public sealed class Simple_Direction_Arrow : Component
{
    private const float NearDistance = 2;

    /// <summary>The picture: a child that points along +x.</summary>
    public Node Arrow { get; set; } = null!;

    public Node? Direction_Target { get => field.OrNull(); set; }

    protected override void OnFrame()
    {
        if (Direction_Target is not { } target)
        {
            Node.Active = false;
            return;
        }

        var direction_Arrow = target.Position.XY - Position.XY;
        Arrow.Active = direction_Arrow.Length > NearDistance;

        // The hero's mirroring is undone, so that the turn alone decides where the arrow points.
        Node.LocalScale = new(Node.Parent?.Scale.X < 0 ? -1 : 1, 1, 1);
        Node.Angles = new(0, 0, direction_Arrow.Angle);
    }
}
