namespace Tessivar.Content;

/// <summary>The pictures that all enemies share: health bars, marks, warnings, dust and splashes.</summary>
public static class EnemyEffects
{
    public const float ExplosionSeconds = 0.5f;

    public static IEnumerable<Pool> MonsterPools => [new(PoolTags.WarningSign, Warning), new(PoolTags.PublicDropEffect, () => Dust())];

    public static IEnumerable<Pool> UiPools => [new(PoolTags.HpBar, HealthBar), new(PoolTags.AttackMark, AttackMark)];

    /// <summary>A burst of drops with a flash, about <paramref name="size"/> units across, that hides itself.</summary>
    public static Node Splash(Color color, float size) => Brief("Splash", 0.55f,
        new ParticleEmitter(Fx("basic/glow"), EnemyOrder.Attack)
        {
            Burst = 1,
            Lifetime = 0.22f,
            StartSize = size * 0.55f,
            EndSize = 1.4f,
            StartColor = color,
            FadeOut = 1,
            Additive = true,
        },
        new ParticleEmitter(Fx("enemy/drop"), EnemyOrder.Attack)
        {
            Burst = 6 + (int)(6 * size),
            Direction = (10, 170),
            Speed = (1.5f * size, 3.6f * size),
            Gravity = 11,
            Lifetime = (0.3f, 0.52f),
            StartSize = (0.7f, 1.4f),
            EndSize = 0.4f,
            StartColor = color,
            FadeOut = 0.3f,
        });

    /// <summary>Dust and chips thrown up from the floor at the node.</summary>
    public static Node Dust(float size = 1) => Brief("Dust", 0.6f,
        new ParticleEmitter(Fx("basic/puff"), EnemyOrder.Raised)
        {
            Burst = 8,
            Area = new(0.6f * size, 0),
            Direction = (0, 180),
            Speed = (0.6f * size, 2.4f * size),
            Drag = 0.95f,
            Lifetime = (0.35f, 0.58f),
            StartSize = (size, 1.7f * size),
            EndSize = 1.5f,
            StartRotation = (0, 360),
            StartColor = Color.Hex(0xb8aac8, 0.85f),
            FadeOut = 0.7f,
        },
        new ParticleEmitter(Fx("basic/chip"), EnemyOrder.Raised)
        {
            Burst = 6,
            Direction = (35, 145),
            Speed = (2, 4),
            Gravity = 14,
            Lifetime = (0.35f, 0.5f),
            Spin = (-500, 500),
            StartColor = Color.Hex(0x8d80a3),
        });

    /// <summary>A ring that runs along the floor to <paramref name="reach"/> units on either side, with sparks.</summary>
    public static Node Shockwave(Color color, float reach) => Brief("Shockwave", 0.45f,
        new ParticleEmitter(Fx("enemy/shockwave"), EnemyOrder.Raised)
        {
            Burst = 1,
            Lifetime = 0.28f,
            StartSize = reach * 0.75f,
            EndSize = 1.4f,
            StartColor = color,
            FadeOut = 0.7f,
        },
        new ParticleEmitter(Fx("basic/spark"), EnemyOrder.Raised)
        {
            Burst = 14,
            Area = new(reach * 1.6f, 0),
            Direction = (60, 120),
            Speed = (1.5f, 3.5f),
            Lifetime = (0.2f, 0.4f),
            FacesVelocity = true,
            StartColor = color,
            Additive = true,
        });

    /// <summary>A flash, a ring and smoke that reach <paramref name="radius"/> units from the node, with a bang.</summary>
    public static Node Explosion(Color color, float radius, string sound = SoundIds.Explosion)
    {
        ParticleEmitter Swell(string sprite, float start, float growth, Color tint, float seconds) => new(Fx(sprite), EnemyOrder.Attack)
        {
            Burst = 1,
            Lifetime = seconds,
            StartSize = start,
            EndSize = growth,
            StartRotation = (0, 360),
            StartColor = tint,
            FadeOut = 0.6f,
        };

        var smoke = new ParticleEmitter(Fx("basic/puff"), EnemyOrder.Attack)
        {
            Burst = 12,
            Radius = (0, radius * 0.6f),
            Speed = (radius * 0.3f, radius),
            Lifetime = (0.3f, ExplosionSeconds),
            StartSize = (radius * 1.2f, radius * 2.2f),
            StartRotation = (0, 360),
            StartColor = color,
            EndColor = color * Color.Gray,
        };
        return new Node("Explosion", new PlaySound_Active { Unique_Id = sound }, smoke,
            Swell("attacks/burst", radius * 0.85f, 1.25f, color, 0.2f),
            Swell("attacks/burst", radius * 0.5f, 1.3f, Color.White, 0.14f),
            Swell("basic/ring", radius * 1.6f, 1.4f, color, 0.3f));
    }

    /// <summary>The square that best stands for an explosion's circle.</summary>
    public static Vec2 BlastArea(float radius) => Vec2.One * (radius * 1.7f);

    /// <summary>A steady scatter of small lights, left behind by whatever carries it.</summary>
    public static ParticleEmitter Embers(Color color, float rate = 24, float speed = 0.5f) => new(Fx("basic/mote"), EnemyOrder.Attack - 1)
    {
        Rate = rate,
        Speed = (speed / 3, speed),
        Lifetime = (0.25f, 0.45f),
        StartSize = (0.9f, 1.8f),
        EndSize = 0.3f,
        StartColor = color,
        Additive = true,
    };

    /// <summary>Makes a node hide itself some time after it is shown.</summary>
    public static Node HiddenAfter(this Node node, float seconds) =>
        node.With(new ClipPlayer { Clips = [new Clip(node.Name).Show(seconds, node, shown: false)], AutoPlay = node.Name });

    private static Node Warning()
    {
        var band = new WarningBand();
        return new(PoolTags.WarningSign, band, new WarningSign { Picture = band, Delay = 0.15f });
    }

    private static Node HealthBar()
    {
        var fill = new Image { Sprite = Fx("enemy/bar-fill"), Inset = 3 };
        var canvas = new Canvas { InWorld = true, SortingOrder = EnemyOrder.HealthBar };
        var bar = new Node("Bar", canvas, new Box { Size = new(64, 13) }, new Image { Sprite = Fx("enemy/bar") }, fill)
        {
            LocalScale = Vec3.One * Screen.UnitsPerPixel,
        };
        return new Node(PoolTags.HpBar, new Monster_HpBar { FillHp = fill }).With(bar);
    }

    /// <summary>The tutorial's bobbing sign over what should be struck.</summary>
    public static Rig AttackMarkFigure() => new Rig("attack-mark")
        .Glow("halo", 0, -12, radius: 52, 0xffb650)
        .Stamp("sign", "fx:enemy/attack-mark", 0, 0)
        .Animate("idle", new Motion(0.7f).Bounce(Rig.Root.Shift(0, -12)).Wave("halo".Size(1.12f)));

    private static Node AttackMark() => new(PoolTags.AttackMark, AttackMarkFigure().Skeleton(EnemyOrder.Mark));

    /// <summary>A node that hides itself <paramref name="seconds"/> after it is shown.</summary>
    public static Node Brief(string name, float seconds, params ReadOnlySpan<Component> parts) =>
        new Node(name, parts).HiddenAfter(seconds);

    private static Sprite? Fx(string name) => Art.Find("fx", name);
}
