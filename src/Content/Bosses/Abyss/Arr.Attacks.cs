using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

public static partial class Arr
{
    /// <summary>
    /// His regenerations grow with his row's attack and add up, so that is kept low and every blow is multiplied by this.
    /// </summary>
    private const float Might = 2;

    private const float BlastSide = 8;

    private static readonly Color RiftLight = Color.Hex(Rift);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.ArrStrike1, () => Sweep(new(3.2f, 2.8f), coefficient: 1, picture: new(-1, 1))),

        // The sweeps that follow the first land through the hurt immunity that it left: caught by one, the hero rolls out.
        new(PoolTags.ArrStrike2, () => Sweep(new(3, 2.8f), coefficient: 1, picture: new(-1, -0.85f)).Ignoring(DamagedType.Ignore_Damaged)),
        new(PoolTags.ArrStrike3,
            () => Sweep(new(4, 2.8f), coefficient: 1.4f, picture: new(-1.25f, 1.1f)).Ignoring(DamagedType.Ignore_Damaged)),
        new(PoolTags.ArrRisingSword, RisingSword),
        new(PoolTags.ArrFallingSword, FallingSword),
        new(PoolTags.ArrSwordExplosion, SwordBurst),
        new(PoolTags.ArrBlast, Blast),
    ];

    private static SpriteRenderer SwordPicture(int order = EnemyOrder.Attack) => new(Part("arr/sword"), order);

    /// <param name="picture">The scale of the arc, which is drawn coming down on the right.</param>
    private static Node Sweep(Vec2 size, float coefficient, Vec2 picture)
    {
        Node sweep = Attacks.Hitbox("Sweep", size, Blow(coefficient)).With(new Trace());
        sweep.AddOneShot(new Rig("arr").Stamp("sweep", "sweep", 0, 0),
            new Motion(0.34f).Key(0, "sweep".Turn(-24)).Key(0.08f, Ease.Out).Key(0.34f, "sweep".Turn(8).Fade())).Scale = picture;
        return sweep;
    }

    private static Node RisingSword() =>
        new("Rising sword", SwordPicture(), EnemyEffects.Embers(RiftLight, 50),
            new Thrust { Distance = 11, OutSeconds = 0.8f, Ease = Ease.In });

    /// <summary>
    /// It starts with its hilt at the ceiling, so only its point collides. Stuck in the floor, it glows until it bursts.
    /// </summary>
    private static Node FallingSword()
    {
        const float Point = 1.2f;
        var missile = new Missile_FirstHoming { FixedSpeed = 17, AngleMaintain = true, GroundShake = true, Player_Pass = true };
        Node flying = new Node("Flying", SwordPicture(), EnemyEffects.Embers(RiftLight, 90)).At(0, Point - 0.45f);
        Node sword = Attacks.Projectile("Falling sword", missile, new(0.34f, 0.6f), flying, RiftLight);
        sword.Get<BoxCollider>().Offset = new(0, Point);
        (sword.Get<Enemy_Attack>().DieDelete, sword.Get<Enemy_Attack>().Coefficient) = (true, Might);
        missile.Explosion =
            sword.Add(new Node("Stuck", SwordPicture(InRock)).At(0, Point - 0.3f).With(Gathering(RiftLight, 0.9f).At(0, 0.5f)).Hidden());
        return sword.With(new Boss_Arr_Pattern3());
    }

    private static Node SwordBurst()
    {
        Node burst = Hazards.Blast("Sword burst", RiftLight, radius: 0.9f);
        burst.Get<Enemy_Attack>().Coefficient = Might;
        return burst;
    }

    private static Node Blast() =>
        Attacks.Hitbox("Abyss blast", Vec2.One * BlastSide, Blow(1.5f)).With(Shatter(BlastSide / 2)).HiddenAfter(0.9f);

    private static Enemy_Attack Blow(float coefficient) =>
        new() { OnlyCollider = true, TimeSecond = 0.16f, Coefficient = coefficient * Might, CC_Struct = [Attacks.Shove(5)] };

    /// <summary>A burst of light, his halo thrown wide and a hail of obsidian.</summary>
    private static Node Shatter(float radius = 3) => EnemyEffects.Brief("Shatter", 0.85f,
        new ParticleEmitter(Hazards.Picture("burst"), EnemyOrder.Attack)
        {
            Burst = 2,
            Lifetime = 0.3f,
            StartSize = radius * 0.8f,
            EndSize = 1.5f,
            StartRotation = (0, 360),
            StartColor = RiftLight.WithAlpha(0.6f),
            FadeOut = 0.9f,
            Additive = true,
        },
        new ParticleEmitter(Part("arr/halo"), EnemyOrder.Attack)
        {
            Burst = 1,
            Lifetime = 0.6f,
            StartSize = radius * 0.7f,
            EndSize = 1.7f,
            Spin = 90
        },
        new ParticleEmitter(Part("arr/splinter"), EnemyOrder.Attack)
        {
            Burst = 36,
            Speed = (radius * 1.5f, radius * 3.5f),
            Gravity = 9,
            Lifetime = (0.5f, 0.8f),
            StartSize = (0.6f, 1.4f),
            Spin = (-500, 500),
        }).With(new PlaySound_Active { Unique_Id = SoundIds.BigExplosion });

    private static Node Aura()
    {
        ParticleEmitter embers = EnemyEffects.Embers(RiftLight, rate: 34, speed: 2);
        (embers.Area, embers.Direction, embers.Lifetime) = (new(2.2f, 2.4f), (80, 100), (0.6f, 1.1f));
        return new("Aura", embers);
    }

    private static Node Streak()
    {
        ParticleEmitter embers = EnemyEffects.Embers(RiftLight, rate: 220, speed: 2);
        (embers.Area, embers.StartSize) = (Vec2.One * 1.6f, (1.5f, 3.5f));
        return new("Streak", embers,
            new Trail(Art.Find("fx", "basic/streak"), EnemyOrder.Hazard)
            {
                Width = 2.2f,
                Seconds = 0.3f,
                Color = RiftLight,
                Additive = true
            });
    }

    /// <summary>The light that he throws ahead, which keeps his path marked after its warning has faded.</summary>
    private static Node Lance(Vec2 size, float angle)
    {
        var light =
            new SpriteRenderer(Art.Find("fx", "basic/streak"), EnemyOrder.Hazard) { Size = size, Color = RiftLight.WithAlpha(0.3f) };
        return new("Lance", light) { LocalAngles = new(0, 0, angle) };
    }
}
