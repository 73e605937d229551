/*
 * Moves one rune sword or shield around its parent's origin and rests it after a hit. AttackObject
 * picks the role: a sword sets up its Player_MagicAttack hitbox on the first frame and then stops
 * colliding with each enemy it cuts for a second, while a shield that meets a projectile loses its
 * own collider for a second. Both rests run as routines, and OnSwitchOn undoes whatever they left
 * unfinished.
 */
namespace Tessivar.Game;

/// <summary>A rune sword that cuts, or a rune shield that stops shots, as it circles the hero.</summary>
public sealed class MagicObject : Component
{
    private const float RestSeconds = 1;
    private const float RestingAlpha = 0.5f;

    /// <summary>
    /// The targets that the sword currently passes through. It must match the ignored collisions,
    /// since OnSwitchOn relies on it to restore them.
    /// </summary>
    private readonly List<Collider> spared = [];

    /// <summary>True for a sword.</summary>
    public bool AttackObject { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float speed { get; set; }

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    // Being hidden ends a rest's routine before it has put things back.
    protected override void OnSwitchOn()
    {
        Recover();
        foreach (var target in spared)
            IgnoreCollision(target, false);
        spared.Clear();
    }

    protected override void OnFirstFrame() => CoefficientControl();

    protected override void OnFrame() => OrbitAround();

    protected override void OnOverlapEnter(Collider other)
    {
        // An overlap reported while the object is hidden must not start a rest.
        if (!Node.IsShown)
            return;

        if (!AttackObject && other.Layer == GameLayers.Projectile)
            HitShield();
        else if (AttackObject && PlayerData.Instance.state.Start && other.Tag is Tags.Monster or Tags.Boss)
            HitSword(other);
    }

    private void CoefficientControl()
    {
        if (!AttackObject)
            return;

        var hitbox = Node.Get<Player_MagicAttack>();
        (hitbox.Magic, hitbox.Coefficient) = (true, FixedData.Instance.Rune_value.MagicSword[0]);
        hitbox.Effect_UniqueId = PoolTags.SwordSpark;
    }

    private void OrbitAround()
    {
        // The minus sign makes a positive speed clockwise: at 90 degrees a second and a frame of
        // 0.02 seconds the turn is -1.8 degrees. The position's length is kept, so the radius
        // stays the same, and the node turns by the same angle.
        var turn = new Vec3(0, 0, -speed * Time.Delta);
        Node.LocalPosition = Vec2.FromAngle(turn.Z + Node.LocalPosition.XY.Angle) * Node.LocalPosition.XY.Length;
        Node.Turn(turn);
    }

    private void HitSword(Collider target)
    {
        // A dead or immortal enemy starts no rest, so the sword goes on colliding with it.
        if (target.Node.FindAbove<Enemy>() is { Hp: > 0, Immortal: false })
            StartRoutine(DisActiveSword(target));
    }

    private IEnumerator<Wait> DisActiveSword(Collider target)
    {
        // Only this target is spared, so the sword can still cut others during the second.
        spared.Add(target);
        IgnoreCollision(target, true);
        yield return Wait.Seconds(RestSeconds);
        IgnoreCollision(target, false);
        spared.Remove(target);
    }

    private void IgnoreCollision(Collider target, bool isIgnore)
    {
        // The target may be gone by the time its second is over.
        if (target.OrNull() is not null)
            Physics.Ignore(MyBoxCollider, target, isIgnore);
    }

    private void HitShield()
    {
        PlayerHitbox.SpawnEffect(PoolTags.ShieldSpark, Position, Node.LocalScale);
        StartRoutine(DisActiveShield());
    }

    /// <summary>
    /// The shield rests as a whole, unlike the sword: it is half transparent and stops nothing
    /// until Recover.
    /// </summary>
    private IEnumerator<Wait> DisActiveShield()
    {
        (MyBoxCollider.Enabled, MySpriteRenderer.Color) = (false, MySpriteRenderer.Color.WithAlpha(RestingAlpha));
        yield return Wait.Seconds(RestSeconds);
        Recover();
    }

    private void Recover() => (MyBoxCollider.Enabled, MySpriteRenderer.Color) = (true, Color.White);
}
