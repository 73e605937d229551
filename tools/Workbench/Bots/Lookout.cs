namespace Tessivar.Workbench;

/// <summary>
/// Watches for what a player sees coming: wind-ups, things in flight and warning signs, and where the enemies stand. A player who reacts
/// late is told of each a number of frames after it happened.
/// </summary>
public sealed class Lookout(int delayFrames = 0)
{
    // A roll protects for about twice as long.
    private const float ReactionSeconds = 0.16f;
    private const float Margin = 0.15f;
    private const float LongestMeleeReach = 2.2f;
    private const float BossReach = 1.5f;
    private const float FadedOpacity = 0.2f;

    private static readonly Sight Nothing = new(-1, false, [], []);

    private readonly Queue<Sight> seen = [];
    private Dictionary<Collider, Vec2> lastSeen = [];
    private Sight sight = Nothing;

    /// <summary>Something hits the hero within a moment unless he rolls.</summary>
    public bool BlowIsDue => sight.BlowIsDue;

    /// <summary>To be called once a frame in which the bot looks about; what it saw before a pause in watching is forgotten.</summary>
    public void Watch(Player hero, long frame)
    {
        var body = Terrain.BodyAt(hero.Position).Grown(Margin);
        Collider[] attacks = [.. World.All<Collider>().Where(IsAttack)];
        WarningSign[] signs = [.. World.All<WarningSign>()];

        bool blowIsDue = attacks.Any(attack => Sweep(attack).Overlaps(body))
            || hero.EnemyList.Any(enemy => IsAboutToStrike(enemy.Get<Enemy>(), body))
            || signs.Any(sign => sign.Picture.Tint.A < FadedOpacity && Covers(sign, body));
        lastSeen = attacks.ToDictionary(attack => attack, attack => attack.Bounds.Center);

        Rect[] marked = [.. signs.Select(sign => sign.Picture.Bounds).OfType<Rect>()];
        var enemies = hero.EnemyList.Select(enemy => enemy.Get<Enemy>()).ToDictionary(enemy => enemy, enemy => enemy.MyBoxCollider.Bounds);
        seen.Enqueue(new(frame, blowIsDue, marked, enemies));
        while (seen.TryPeek(out var next) && next.Frame <= frame - delayFrames)
            sight = seen.Dequeue();
        if (sight.Frame < frame - delayFrames - 1)
            sight = Nothing;
    }

    public bool IsMarked(Vec2 feet) => sight.Signs.Any(sign => sign.Overlaps(Terrain.BodyAt(feet).Grown(Margin)));

    /// <summary>Where an enemy's body was when the bot last took it in, or null if it has not yet.</summary>
    public Rect? SeenAt(Enemy enemy) => sight.Enemies.TryGetValue(enemy, out var bounds) ? bounds : null;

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

    /// <summary>What was seen in one frame.</summary>
    private sealed record Sight(long Frame, bool BlowIsDue, Rect[] Signs, Dictionary<Enemy, Rect> Enemies);
}
