namespace Tessivar.Game;

/// <summary>The base of enemy projectiles: lifetime, contacts and the explosion. The hitbox beside it deals the hit.</summary>
public abstract class Missile_All : Component
{
    private const float LifeSeconds = 10;
    private const float ExplosionSeconds = 1;

    public BoxCollider MyBoxCollider { get; set; } = null!;

    /// <summary>The flying picture.</summary>
    public Node? Missile { get; set; }

    public Node? Explosion { get; set; }
    public bool UnlimitedDuration { get; set; }

    /// <summary>The hero's blows destroy it.</summary>
    public bool CanDestroyed { get; set; }

    public bool Wall_Pass { get; set; }
    public bool Player_Pass { get; set; }

    /// <summary>It keeps its rotation when it explodes.</summary>
    public bool AngleMaintain { get; set; }

    public bool GroundShake { get; set; }

    /// <summary>Units a second while time runs normally.</summary>
    public float FixedSpeed { get; set; }

    public float Speed { get; set; }

    protected static float TimeScale => GameData.Instance.TimeScale;

    protected Enemy_Attack Hitbox => Node.Get<Enemy_Attack>();

    /// <summary>The distance of this frame.</summary>
    protected float Step => Speed * Time.Delta;

    /// <summary>Where it flies when it is not aimed: left while its x scale is positive, as its thrower faces.</summary>
    protected Vec3 Ahead => Node.LocalScale.X > 0 ? -Node.Right : Node.Right;

    /// <summary>The z angle, from 0 to 360, that points a node's up axis from one point at another.</summary>
    public static float CalculateAngle(Vec2 from, Vec2 to) => from == to ? 0 : Maths.WrapAngle((to - from).Angle - 90);

    /// <summary>The removal routine: it explodes, and a second later it is gone.</summary>
    public IEnumerator<Wait> Delete()
    {
        ShowFlying(false);
        Speed = 0;
        if (!AngleMaintain)
            Node.Angles = Vec3.Zero;
        yield return Wait.Seconds(ExplosionSeconds);

        Node.Find<Boss_Arr_Pattern3>()?.Explosion();
        (Node.Find<Enemy_Attack>()?.CastEnemy as Boss_AbyssHellLoot)?.Pattern2List.Remove(Node);
        Node.Active = false;
    }

    public void Explode() => StartRoutine(Delete());

    public void Shake(float amount, float second) => GameManager.Instance.CameraShake?.Shake(amount, second);

    protected override void OnSwitchOn()
    {
        if (!UnlimitedDuration)
            CallAfter(LifeSeconds, () => Node.Active = false);
        ShowFlying(true);
    }

    protected override void OnFrame()
    {
        if (MyBoxCollider.Enabled)
            Speed = FixedSpeed * TimeScale;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!Node.IsShown)
            return;

        if (IsStoppedBy(other))
            Explode();
        if (!Wall_Pass && other.Layer == GameLayers.Ground)
            HitGround();
        if (other.Tag == Tags.Player)
            Hitbox.Hit_Damage(other.Node);
    }

    protected virtual void HitGround()
    {
        if (GroundShake)
            Shake(0.2f, 0.1f);
        Explode();
    }

    protected void AimAt(Vec2 target) => Node.Angles = Node.Angles with { Z = CalculateAngle(Position, target) };

    private bool IsStoppedBy(Collider other) =>
        (CanDestroyed && other.Node.Find<Player_Attack>() is not null)
        || (other.Tag == Tags.Player && !Player_Pass && !Enemy_Attack.IsHeroImmune)
        || (other.Tag == Tags.Shield && Node.Layer == GameLayers.Projectile);

    private void ShowFlying(bool flying)
    {
        MyBoxCollider.Enabled = flying;
        Missile?.Active = flying;
        Explosion?.Active = !flying;
    }
}
