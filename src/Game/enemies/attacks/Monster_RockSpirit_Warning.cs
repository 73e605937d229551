namespace Tessivar.Game;

/// <summary>A warning whose pieces come up one after another, and which then hides itself.</summary>
public sealed class Monster_RockSpirit_Warning : Component
{
    public const float PieceSeconds = 0.15f;

    private const float Jitter = 0.02f;

    public Node[] Effect { get; set; } = [];

    protected override void OnSwitchOn() => StartRoutine(ComeUp());

    private IEnumerator<Wait> ComeUp()
    {
        // A reused warning still shows the pieces of its last time.
        foreach (Node piece in Effect)
            piece.Active = false;

        foreach (Node piece in Effect)
        {
            piece.Active = true;
            piece.Position = piece.Position.XY + new Vec2(Rng.Decor.Range(-Jitter, Jitter), 0);
            yield return Wait.Seconds(PieceSeconds);
        }
        Node.Active = false;
    }
}
