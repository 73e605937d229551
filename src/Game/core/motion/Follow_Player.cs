/*
 * Looks the hero up once, on the first frame, then steps towards it by at most Speed * Time.Delta;
 * without a hero it stays put.
 */
namespace Tessivar.Game;

/// <summary>Pursues the hero in a straight line.</summary>
public sealed class Follow_Player : Component
{
    public Node? PlayerPos { get => field.OrNull(); private set; }
    public float Speed { get; set; }

    protected override void OnFirstFrame() => PlayerPos = GameManager.Instance.Player?.Node;

    protected override void OnFrame()
    {
        if (PlayerPos is { } hero)
            Position = Vec3.MoveTowards(Position, hero.Position, Speed * Time.Delta);
    }
}
