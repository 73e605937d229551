/*
 * Steps towards TargetPos by at most Speed * Time.Delta a frame, so it never overshoots; without a
 * target it stands still.
 */
namespace Tessivar.Game;

/// <summary>Pursues a target in a straight line.</summary>
public sealed class Follow_Transform : Component
{
    public Node? TargetPos { get => field.OrNull(); set; }
    public float Speed { get; set; }

    protected override void OnFrame()
    {
        if (TargetPos is { } target)
            Position = Vec3.MoveTowards(Position, target.Position, Speed * Time.Delta);
    }
}
