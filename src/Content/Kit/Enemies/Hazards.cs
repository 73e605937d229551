namespace Tessivar.Content;

/// <summary>Builds the larger things that enemies take from the monster pool: beams, falling stones, rock bursts and blasts.</summary>
public static class Hazards
{
    private const string CloseEvent = "close";

    /// <summary>A picture of Art/fx/attacks.svg.</summary>
    public static Sprite Picture(string name) =>
        Art.Find("fx", $"attacks/{name}") ?? throw new ContentException($"Art/fx/attacks.svg has no \"{name}\".");

    /// <summary>A beam along its up axis. It is harmless for its first 0.45 s, and takes as long to narrow at the end.</summary>
    public static Node Beam(string name, Color color, float seconds, params CC_Struct[] effects)
    {
        const float Width = 0.5f;
        Node node = Attacks.Hitbox(name, new(Width, 1), new() { DieDelete = true, CC_Struct = effects });
        Node Flare() => node.Add(new Node("Flare", EnemyEffects.Embers(color, rate: 40, speed: 3),
            new SpriteRenderer(Art.Find("fx", "basic/glow"), EnemyOrder.Attack)
            { Color = color, Size = Vec2.One * 1.8f, Additive = true })).With(Knot());

        // Hides the line's square end.
        Node Knot() => new("Knot", new SpriteRenderer(Picture("beam-end"), EnemyOrder.Attack + 1) { Color = color });

        return node.With(new LaserBeam
        {
            beamLineObject = node.Add(new Node("Line", new TexturedLine(Picture("beam"), EnemyOrder.Attack) { Color = color, Width = 0 })),
            beamStartObject = Flare(),
            beamEndObject = Flare(),
            Second = seconds,
            textureScrollSpeed = 5,
            textureLengthScale = 2,
        });
    }

    /// <summary>A stone that hangs for a moment, then falls through platforms and rock to the lowest floor.</summary>
    public static Node FallingStone(string name, float size, float delay, Color trail, params Sprite[] looks)
    {
        const float LongestFallSeconds = 4;
        Node node = Attacks.Hitbox(name, Vec2.One * size, new() { TimeSecond = delay + LongestFallSeconds });
        node.Add(new Trail(Art.Find("fx", "basic/streak"), EnemyOrder.Attack) { Width = size * 1.4f, Color = trail, Seconds = 0.18f });
        return node.With(new FloorShatter(), new Monster_CaveSpirit_Skill
        {
            MySpriteRenderer = node.Add(new SpriteRenderer(looks[0], EnemyOrder.Attack)),
            MyRigidbody = node.Add(new Body { Kind = BodyKind.Static, GravityScale = 0 }),
            MySprite = looks,
            GravityScale = (2.2f, 3),
            MaxGravity = 12,
            StartDealy = delay,
        });
    }

    /// <summary>Three spikes that cover <paramref name="size"/>, after the floor has cracked and glowed for a while.</summary>
    /// <param name="spike">A rig's name for a picture that stands on its origin, 100 pixels tall and about 50 wide.</param>
    public static Node RockBurst(string name, string spike, Vec2 size, float delay, Color glow)
    {
        var node = new Node(name);
        Skeleton spikes = Spikes(spike, size).Skeleton(EnemyOrder.Attack);
        spikes.Finished += () => node.Active = false;

        var attack = new Enemy_Attack { TimeSecond = 0.3f, CC_Struct = [Attacks.Shove(2)] };
        Vec2 reach = size * new Vec2(0.85f, 0.8f);
        Node hitbox = Attacks.Hitbox("Hitbox", reach, attack).At(0, reach.Y / 2).Hidden();
        Node burst = new Node("Spikes", spikes, new PlaySound_Active { Unique_Id = SoundIds.StoneAttack },
            new Monster_ColliderControl { MySkeletonAnimation = spikes, AttackCol = hitbox, Attack = Motion.HitEvent, End = CloseEvent });

        Node[] stages = [Cracks(size.X, delay, glow), burst.With(hitbox).Hidden(), EnemyEffects.Dust(size.X * 0.8f).Hidden()];
        return node.With(stages)
            .With(new Monster_RockSpirit_Skill { Effect = stages, AttackCol = attack, DelaySecond = delay, DieDelete = true });
    }

    /// <summary>An explosion that hurts for a moment within <paramref name="radius"/>, and outlives whoever set it off.</summary>
    public static Node Blast(string name, Color color, float radius, params CC_Struct[] effects) =>
        Attacks.Hitbox(name, EnemyEffects.BlastArea(radius), new() { OnlyCollider = true, TimeSecond = 0.15f, CC_Struct = effects })
            .With(EnemyEffects.Explosion(color, radius)).HiddenAfter(EnemyEffects.ExplosionSeconds);

    private static Rig Spikes(string art, Vec2 size)
    {
        float side = size.X * Rig.PixelsPerUnit * 0.27f;
        Pose sunk = "spike*".Size(0.7f, 0);
        return new Rig("spikes")
            .Stamp("spike-back", art, -side, 3, turn: -14, size: size.Y * 0.66f, mirror: true)
            .Stamp("spike-tall", art, 0, 3, size: size.Y)
            .Stamp("spike-front", art, side, 4, turn: 16, size: size.Y * 0.55f)
            .Animate(Monster_ColliderControl.Animation, new Motion(0.75f).Blend(0)
                .Key(0, sunk)
                .Strike(0.07f, "spike*".Size(0.9f, 1.12f))
                .Key(0.16f)
                .Event(0.3f, CloseEvent)
                .Hold(0.45f)
                .Key(0.75f, Ease.In, sunk, Rig.Root.Fade(0.5f)));
    }

    /// <summary>Cracks that spread from the middle outwards.</summary>
    private static Node Cracks(float width, float seconds, Color glow)
    {
        int count = (int)MathF.Ceiling(seconds / Monster_RockSpirit_Warning.PieceSeconds);
        Node[] pieces = [.. Enumerable.Range(0, count).Select(i =>
            new Node("Crack", new SpriteRenderer(Picture("crack"), EnemyOrder.Attack) { Color = glow, FlipX = i % 2 == 0 })
                .At((i + 1) / 2 * (i % 2 == 0 ? 0.8f : -0.8f) * width / count, 0).Hidden())];
        var area =
            new SpriteRenderer(Picture("rising-light"), EnemyOrder.Hazard) { Color = glow, Size = new(width, 0.9f), Additive = true };
        ParticleEmitter embers = EnemyEffects.Embers(glow, rate: 30, speed: 2);
        (embers.Area, embers.Direction) = (new(width * 0.8f, 0), (80, 100));
        return new Node("Warning", area, embers, new Monster_RockSpirit_Warning { Effect = pieces }).With(pieces);
    }
}
