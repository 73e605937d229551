/*
 * Moves a projectile frame by frame and ends its flight with a timed explosion. A monster stops it
 * every time, ground and walls only without Wall_Pass. Impact then swaps the missile for the
 * explosion, halts the motion, waits and hides the node.
 */
namespace Tessivar.Game;

/// <summary>Flies the way its scale points until it strikes. To hurt, its template carries a hitbox as well.</summary>
public class Player_ShootingAttack : Component
{
    private const float ExplosionSeconds = 1;

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public Node Missile { get; set; } = null!;
    public Node Explosion { get; set; } = null!;
    public bool Wall_Pass { get; set; }
    public float FixedSpeed { get; set; }

    /// <summary>Negative in flight, and 0 after the impact.</summary>
    public float Speed { get; private set; }

    protected override void OnSwitchOn() => SetFlying(true);

    protected override void OnFirstFrame() => ResetSpeed();

    /// <summary>
    /// Speed is negative, so the directions look swapped: with a Speed of -8 and a positive scale,
    /// Left * -8 moves it right at 8 units a second.
    /// </summary>
    protected override void OnFrame() => Position += (Node.LocalScale.X < 0 ? Vec2.Right : Vec2.Left) * (Speed * Time.Delta);

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Layer == GameLayers.Monster || !Wall_Pass && other.Layer is GameLayers.Ground or GameLayers.Wall)
            StartRoutine(Impact());
    }

    private void ResetSpeed() => Speed = -(FixedSpeed * GameData.Instance.TimeScale);

    private void SetFlying(bool flying)
    {
        MyBoxCollider.Enabled = Missile.Active = flying;
        Explosion.Active = !flying;
    }

    private IEnumerator<Wait> Impact()
    {
        SetFlying(false);
        Speed = 0;
        yield return Wait.Seconds(ExplosionSeconds);
        // Restored before hiding, since OnSwitchOn sets no speed for the next flight.
        ResetSpeed();
        Node.Active = false;
    }
}
