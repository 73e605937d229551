namespace Tessivar.Content;

/// <summary>The effects that bosses share. Those with a fixed length hide themselves.</summary>
public static class BossEffects
{
    public static Node Roar(Color color, float size) => EnemyEffects.Brief("Roar", 1.3f,
        new ParticleEmitter(Art.Find("fx", "boss/roar"), EnemyOrder.Attack)
        {
            Burst = 1,
            Rate = 5,
            Duration = 0.7f,
            Lifetime = 0.5f,
            StartSize = size * 0.2f,
            EndSize = 5,
            StartRotation = (0, 360),
            StartColor = color.WithAlpha(0.6f),
            FadeOut = 0.9f,
            Additive = true,
        });

    /// <summary>Flashes and drops all over a dying body.</summary>
    public static Node Throes(Color color, Vec2 body) => EnemyEffects.Brief("Throes", BossMotions.BurstTime + 0.6f,
        new ParticleEmitter(Art.Find("fx", "basic/star"), EnemyOrder.Attack)
        {
            Rate = 16,
            Duration = BossMotions.BurstTime,
            Area = body,
            Lifetime = 0.22f,
            StartSize = (1.5f, 3),
            EndSize = 1.6f,
            StartRotation = (0, 90),
            Additive = true,
        },
        new ParticleEmitter(Art.Find("fx", "enemy/drop"), EnemyOrder.Attack)
        {
            Rate = 40,
            Duration = BossMotions.BurstTime,
            Area = body * 0.7f,
            Direction = (10, 170),
            Speed = (2, 6),
            Gravity = 12,
            Lifetime = (0.35f, 0.55f),
            StartSize = (0.9f, 1.8f),
            StartColor = color,
        });

    /// <summary>Puffs that are left behind for as long as the node is shown.</summary>
    public static Node Wake(Color color, Vec2 area, float size = 1.6f) => new("Wake",
        new ParticleEmitter(Art.Find("fx", "basic/puff"), EnemyOrder.Hazard)
        {
            Rate = 45,
            Area = area,
            Direction = (40, 140),
            Speed = (0.3f, 1.2f),
            Lifetime = (0.25f, 0.5f),
            StartSize = (size * 0.6f, size),
            EndSize = 1.4f,
            StartRotation = (0, 360),
            StartColor = color.WithAlpha(0.6f),
            FadeOut = 0.8f,
        });

    /// <summary>A sprite of the sheet <c>Art/fx/bosses.svg</c> on a node of its own.</summary>
    public static Node Picture(string name, int order = EnemyOrder.Attack) =>
        new("Picture", new SpriteRenderer(Art.Find("fx", $"boss/{name}"), order));

    /// <summary>A spore that sways down from above the ceiling, and bursts on the floor, the hero or his blow.</summary>
    public static Node FallingSpore(string name, Color burst, params CC_Struct[] effects)
    {
        var picture = new SpriteRenderer(Art.Find("monsters", "m03_s01_skill_1"), EnemyOrder.Attack);
        var (body, sway) = (new Body { GravityScale = 0 }, new RepeatMove { DirectionX = true, Speed = 0.45f });
        Node node =
            Attacks.Projectile(name, new Missile_Normal { CanDestroyed = true }, new(0.4f, 0.4f), new("Spore", picture), burst, effects);
        node.Get<Enemy_Attack>().DieDelete = true;

        // The sway reads its limits when it is switched on, so it comes after the spore that draws them.
        var spore =
            new Boss_HellRoot_Pattern2 { MyRigidbody = body, SporeSprite = picture, Spore = sway, StartRotate = 15, StartDealy = 0.1f };
        return node.With(body, spore, sway, new ThroughCeiling());
    }
}
