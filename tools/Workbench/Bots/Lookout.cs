namespace Tessivar.Workbench;

/// <summary>Watches for what a player sees coming: wind-ups, things in flight and warning signs.</summary>
public sealed class Lookout
{
    // A roll protects for about twice as long.
    private const float ReactionSeconds = 0.16f;
    private const float Margin = 0.15f;
    private const float LongestMeleeReach = 2.2f;
    private const float BossReach = 1.5f;
    private const float FadedOpacity = 0.2f;

    private Dictionary<Collider, Vec2> lastSeen = [];
    private WarningSign[] signs = [];

    /// <summary>Something hits the hero within a moment unless he rolls.</summary>
    public bool BlowIsDue { get; private set; }

    /// <summary>To be called once a frame.</summary>
    public void Watch(Player hero)
    {
        var body = Terrain.BodyAt(hero.Position).Grown(Margin);
        Collider[] attacks = [.. World.All<Collider>().Where(IsAttack)];
        signs = [.. World.All<WarningSign>()];

        BlowIsDue = attacks.Any(attack => Sweep(attack).Overlaps(body))
            || hero.EnemyList.Any(enemy => IsAboutToStrike(enemy.Get<Enemy>(), body))
            || signs.Any(sign => sign.Picture.Tint.A < FadedOpacity && Covers(sign, body));
        lastSeen = attacks.ToDictionary(attack => attack, attack => attack.Bounds.Center);
    }

    public bool IsMarked(Vec2 feet) => signs.Any(sign => Covers(sign, Terrain.BodyAt(feet).Grown(Margin)));

    private static bool IsAttack(Collider collider) =>
        collider is { Enabled: true, Layer: GameLayers.EnemyAttack or GameLayers.Projectile };

    private static bool Covers(WarningSign sign, Rect body) => sign.Picture.Bounds?.Overlaps(body) ?? false;

    private static bool IsAboutToStrike(Enemy enemy, Rect body)
    {
        if (enemy.Die || !enemy.Node.IsShown || enemy.MySkeletonAnimation.SecondsUntilEvent(Motion.HitEvent) is not < ReactionSeconds)
            return false;

        var own = enemy.MyBoxCollider.Bounds;
        float reach = enemy.IsBoss ? own.Width / 2 + BossReach : MathF.Min(enemy.Recognition_Attack_X, LongestMeleeReach);
        var front = own.Union(Rect.Around(own.Center + Vec2.Right * (enemy.FacesLeft ? -reach : reach), new(0, own.Height)));
        return front.Overlaps(body);
    }

    private Rect Sweep(Collider attack)
    {
        var step = attack.Bounds.Center - lastSeen.GetValueOrDefault(attack, attack.Bounds.Center);
        return attack.Bounds.Union(attack.Bounds.Moved(step * ReactionSeconds * Time.FramesPerSecond));
    }
}
