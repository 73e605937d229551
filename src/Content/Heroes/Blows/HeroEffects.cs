/*
 * Supplies the pools of effect nodes that go with the heroes' moves, and the colours and growing
 * pictures that HeroBlows draws its arcs with. Each pool's factory puts together a small tree:
 * Swell pairs a sprite with the Flourish that animates it, Puffs and the other emitters add
 * particles, and Timed wraps the parts in a root with a set time and the effect layer. Sparks and
 * stun stars build their own roots, because they carry other components.
 */
namespace Tessivar.Content;

/// <summary>The sparks, dust and shock waves of the heroes' blows, rolls and landings.</summary>
public static class HeroEffects
{
    /// <summary>
    /// HeroGraph's landing asks the pooler for this same tag, so the pool and its caller must go on
    /// sharing the constant.
    /// </summary>
    public const string LandingDust = "Effect_Land";

    /// <summary>In front of the hero and of the monsters.</summary>
    public const int Order = 22;

    public static readonly Color Steel = Color.Hex(0xcfeeff);
    public static readonly Color Blood = Color.Hex(0xff4a62);
    public static readonly Color Violet = Color.Hex(0xc28bff);
    public static readonly Color Gold = Color.Hex(0xffd36b);
    public static readonly Color LifeLight = Color.Hex(0xd8ff8a);

    private static readonly Color Dust = Color.Hex(0xcfc6e6, 0.65f);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.Spark, () => Spark("spark", Color.Hex(0xfff0a0), Basic("spark"))),
        new(PoolTags.WilhelmSpark, () => Spark("cross", Blood, Basic("dot"))),
        new(PoolTags.HotaruSpark, () => Spark("cross", Violet, Basic("spark"))),
        new(PoolTags.TammySpark, () => Spark("spark", Gold, Picture("coin"))),
        new(PoolTags.GroundImpact, () => Impact(Steel, size: 1)),
        new(PoolTags.TammyLanding, () => Impact(Gold, size: 1.5f)),
        new(PoolTags.RollDust, () => Timed("Roll", 0.5f, Puffs(Dust, count: 6, direction: (140, 178)))),
        new(PoolTags.WilhelmRoll, () => Timed("Roll", 0.6f, Puffs(Color.Hex(0x8f1f3c, 0.8f), count: 12, direction: (90, 200)).At(0, 0.4f))),
        new(LandingDust, () => Timed("Landing", 0.5f,
            Puffs(Dust, count: 2, direction: (5, 25)), Puffs(Dust, count: 2, direction: (155, 175)))),
        new(PoolTags.StunStars, StunStars),
        new(PoolTags.ResurrectionBurst, Revival),
    ];

    /// <summary>
    /// The result can be null, and Swell hands it to the renderer as it comes.
    /// </summary>
    public static Sprite? Picture(string name) => Art.Find("fx", $"hero/{name}");

    public static Sprite? Basic(string name) => Art.Find("fx", $"basic/{name}");

    /// <summary>A picture that grows from one size to another while it fades.</summary>
    public static Node Swell(string picture, Color color, float seconds, Vec2 from, Vec2 to, float sweep = 0)
    {
        // Flourish gets the very renderer that the node holds, because it rewrites that colour's
        // alpha as it runs; an alpha passed in with the colour is therefore lost. It sets the
        // node's scale and angles as well, so callers may place the node but must wrap it to
        // stretch or tilt it.
        var sprite = new SpriteRenderer(Picture(picture), Order) { Color = color };
        return new(picture, sprite, new Flourish(sprite, seconds) { StartScale = from, EndScale = to, Sweep = sweep });
    }

    /// <summary>
    /// The time should outlast the longest part: an impact gets 0.6 seconds, and its chips live for
    /// up to 0.55.
    /// </summary>
    private static Node Timed(string name, float seconds, params IEnumerable<Node> parts) =>
        new Node(name, new Player_Effect { Second = seconds }) { Layer = GameLayers.Effect }.With(parts);

    private static Node Spark(string picture, Color color, Sprite? chip)
    {
        // The last chip is gone after 0.36 seconds, inside the 0.4 that the root is given.
        var chips = new ParticleEmitter(chip, Order)
        {
            Burst = 7,
            Speed = (2.5f, 6),
            Drag = 4,
            Gravity = 7,
            Lifetime = (0.18f, 0.36f),
            StartSize = (0.4f, 0.7f),
            EndSize = 0.4f,
            FacesVelocity = true,
            StartColor = color,
        };
        // Three pictures overlap: the coloured one grows, a white copy shrinks inside it and is
        // gone sooner, at 0.12 seconds against 0.2, and a ring spreads from the middle.
        return new Node("Spark", new Player_AttackEffect { Second = 0.4f }, new PlaySound_Active { Unique_Id = SoundIds.Blow }, chips).With(
            Swell(picture, color, 0.2f, Vec2.One * 0.55f, Vec2.One * 0.9f),
            Swell(picture, Color.White, 0.12f, Vec2.One * 0.55f, Vec2.One * 0.35f),
            Swell("ring", color, 0.2f, Vec2.One * 0.15f, Vec2.One * 0.6f));
    }

    /// <summary>
    /// Size stretches only the ring and the eruption; dust and chips stay the same. At 1.5 the ring
    /// ends 3 by 0.45 instead of 2 by 0.3, kept flat to lie along the ground.
    /// </summary>
    private static Node Impact(Color color, float size) => Timed("Impact", 0.6f,
        Swell("ring", color, 0.3f, new Vec2(0.5f, 0.1f) * size, new Vec2(2, 0.3f) * size),
        Swell("eruption", color, 0.28f, new Vec2(0.6f, 0.5f) * size, new Vec2(1.1f, 1.1f) * size),
        Puffs(Dust, count: 7, direction: (0, 180)),
        new Node("Chips", new ParticleEmitter(Basic("chip"), Order)
        {
            Burst = 9,
            Direction = (40, 140),
            Speed = (2.5f, 5.5f),
            Gravity = 18,
            Lifetime = (0.35f, 0.55f),
            StartSize = (0.5f, 1),
            Spin = (-500, 500),
            StartColor = Color.Hex(0x9a86b4),
        }));

    /// <summary>
    /// Drawn one step behind the other effects, at 21. Directions are in degrees from straight
    /// ahead, so 140 to 178 blows back behind a hero who faces right, and a landing uses one narrow
    /// spread for each side.
    /// </summary>
    private static Node Puffs(Color color, int count, Spread direction) => new("Puffs", new ParticleEmitter(Basic("puff"), Order - 1)
    {
        Burst = count,
        Direction = direction,
        Speed = (1, 2.6f),
        Drag = 5,
        Lifetime = (0.3f, 0.45f),
        StartSize = (0.4f, 0.7f),
        EndSize = 1.6f,
        StartColor = color,
    });

    private static Node StunStars()
    {
        // The phases come out as 0, 1/3 and 2/3, which sets the stars 120 degrees apart. Without
        // the cast to float, whole-number division would make all three 0 and stack the stars.
        const int Stars = 3;
        var node = new Node("Stun", new Timer_Second { Second = 1 });
        return node.With(Enumerable.Range(0, Stars).Select(i => new Node("Star", new SpriteRenderer(Picture("stun-star"), Order),
            new Orbit(new(0.3f, 0.08f), phase: (float)i / Stars))));
    }

    /// <summary>
    /// Negative gravity lifts the motes, which last up to 0.95 of the root's one second. The
    /// eruption grows mostly upwards, from 1 to 3, and so reads as a pillar of light.
    /// </summary>
    private static Node Revival() => Timed("Revival", 1,
        Swell("eruption", LifeLight, 0.7f, new(0.8f, 1), new(1.4f, 3)),
        Swell("ring", LifeLight, 0.5f, Vec2.One * 0.3f, Vec2.One * 3.2f).At(HeroPoints.Center),
        new Node("Motes", new PlaySound_Active { Unique_Id = SoundIds.Resurrection }, new ParticleEmitter(Basic("star"), Order)
        {
            Burst = 22,
            Speed = (1, 4),
            Drag = 2,
            Gravity = -3,
            Lifetime = (0.5f, 0.95f),
            EndSize = 0.2f,
            StartColor = LifeLight,
            Additive = true,
        }).At(HeroPoints.Center));

    /// <summary>Goes round its parent once a second, a share of a lap ahead.</summary>
    private sealed class Orbit(Vec2 radius, float phase) : Component
    {
        /// <summary>
        /// The place comes from the clock alone, so the stars can't drift apart. The remainder is
        /// taken before the cast to float, which keeps the motion smooth however long the game has
        /// run. At 12.25 seconds a phase of 1/3 gives 210 degrees, about (-0.26, 0.16).
        /// </summary>
        protected override void OnLateFrame() =>
            Node.LocalPosition = Vec2.FromAngle(360 * (phase + (float)(Time.Now % 1))) * radius + new Vec2(0, 0.2f);
    }
}
