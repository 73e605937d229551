/*
 * Makes the particle effects of a run and lists the pools that hold them. Burst is the common
 * base: ScreenBurst puts it on the interface layer through OnScreen, and RuneMissile hides one
 * beside its flying head. Lasting gives an effect its end by hiding it after a set time. Effects
 * in the world and on the screen use different sorting orders, and only those on the screen vanish
 * when time stops.
 */
namespace Tessivar.Content;

/// <summary>The sparkles and bursts of picking things up, mining, the offers and the result screen.</summary>
public static class RunEffects
{
    private const int WorldOrder = 12;
    private const int ScreenOrder = 100;

    /// <summary>
    /// Each entry yields two pools, a burst and a missile, whose tags are made from the key. A new
    /// colour here therefore adds both.
    /// </summary>
    public static IReadOnlyDictionary<string, Color> RuneColors { get; } = new Dictionary<string, Color>
    {
        ["Red"] = Color.Hex(0xff5a4f),
        ["Blue"] = Color.Hex(0x4aa8ff),
        ["Green"] = Color.Hex(0x5fe07a),
        ["Yellow"] = Color.Hex(0xffcf3d),
    };

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.ItemGet, () => Burst(Theme.Gold, size: 0.4f, WorldOrder)),
        new(PoolTags.GoldMineExplosion, Shatter),
        new(PoolTags.FallingRock, FallingRock),
        new(PoolTags.ItemEffect, () => ScreenBurst(Theme.Cream, size: 1.2f)),
        new(PoolTags.LevelUpEffect, () => ScreenBurst(Theme.Gold, size: 4)),
        new(PoolTags.ArtifactExplosion, () => ScreenBurst(Theme.Gold, size: 2.2f)),
        .. RuneColors.Select(rune => new Pool(PoolTags.RuneBurst(rune.Key), () => ScreenBurst(rune.Value, size: 2))),
        .. RuneColors.Select(rune => new Pool(PoolTags.RuneEffect(rune.Key), () => RuneMissile(rune.Value))),
    ];

    /// <summary>A flash, a ring and stars, about <paramref name="size"/> units in radius, that hides itself.</summary>
    public static Node Burst(Color color, float size, int order) => Lasting(0.8f, new("Burst",
        Flash("basic/glow", color, size * 0.7f, growth: 1.5f, order),
        Flash("basic/ring", color, size * 0.5f, growth: 4, order),
        new ParticleEmitter(Art.Find("fx", "basic/star"), order)
        {
            Burst = 5 + (int)(9 * size),
            Speed = (1.5f * size, 4.5f * size),
            Drag = 0.93f,
            Lifetime = (0.3f, 0.7f),
            StartSize = (0.7f, 1 + size * 0.6f),
            EndSize = 0.2f,
            Spin = (-200, 200),
            StartColor = Color.White,
            EndColor = color,
            Additive = true,
        }));

    /// <summary>
    /// A single particle that starts at the given size, has growth as its end size, and fades over
    /// its whole life of 0.3 seconds.
    /// </summary>
    private static ParticleEmitter Flash(string sprite, Color color, float size, float growth, int order) =>
        new(Art.Find("fx", sprite), order)
        {
            Burst = 1,
            Lifetime = 0.3f,
            StartSize = size,
            EndSize = growth,
            StartColor = color,
            FadeOut = 1,
            Additive = true,
        };

    /// <summary>
    /// Size also sets the number of stars in Burst, 5 + (int)(9 * size), with the fraction dropped:
    /// 1.2 gives 15 stars and 4 gives 41.
    /// </summary>
    private static Node ScreenBurst(Color color, float size) => OnScreen(Burst(color, size, ScreenOrder));

    /// <summary>
    /// Moves an effect to the interface layer and hides it once the time scale is 0. The check can
    /// only switch it off, so an effect hidden by a pause does not come back by itself when time
    /// runs again.
    /// </summary>
    private static Node OnScreen(Node effect)
    {
        // Inactive nodes are included because the missile's burst is still hidden at this point
        // and would otherwise keep its old layer.
        foreach (var node in effect.Tree(includeInactive: true))
            node.Layer = GameLayers.Ui;

        // It is drawn over every page, and would hang over one that stops time.
        return effect.With(new EveryFrame(() => effect.Active &= Time.Scale > 0));
    }

    /// <summary>
    /// Hides the node and does not destroy it. The time has to outlast the particles: Burst uses
    /// 0.8 seconds for stars that live up to 0.7.
    /// </summary>
    private static Node Lasting(float seconds, Node node) =>
        node.With(new ClipPlayer { Clips = [new Clip("life").Show(seconds, node, shown: false)], AutoPlay = "life" });

    /// <summary>
    /// The trail, head and burst are siblings, so hiding the head leaves the other two visible.
    /// They are attached before OnScreen is called, which must find them in the tree to set their
    /// layer.
    /// </summary>
    private static Node RuneMissile(Color color)
    {
        var trail = new Node("Trail",
            new Trail(Art.Find("fx", "basic/streak"), ScreenOrder) { Seconds = 0.35f, Width = 0.5f, Color = color, Additive = true });
        // It starts hidden and is handed to Rune_Missile as its explosion.
        var burst = Burst(color, size: 0.9f, ScreenOrder).Hidden();

        // The flight is over in a few frames, so the streak is left to fade beside the burst.
        var head = new Node("Head",
            new SpriteRenderer(Art.Find("fx", "basic/glow"), ScreenOrder) { Color = color, Size = Vec2.One, Additive = true });
        return OnScreen(new Node("Rune missile", new Rune_Missile { TrailEffect = head, ExplosionEffect = burst })
            .With(trail, head, burst));
    }

    // The rock shows this at about a third of its size.
    private static Node Shatter() =>
        Lasting(0.8f, new Node("Shatter", Flash("basic/glow", Scenery.WarmLight, 2.4f, growth: 1.4f, WorldOrder))
        .With(new Node("Debris") { LocalScale = Vec3.One * 3 }.With(new ParticleEmitter(Art.Find("objects", "rock_falling"), WorldOrder)
        {
            Burst = 9,
            Direction = (20, 160),
            Speed = (2, 4.5f),
            Gravity = 13,
            Lifetime = (0.4f, 0.7f),
            StartSize = (0.4f, 0.9f),
            Spin = (-400, 400),
            FadeOut = 0.2f,
        }, new ParticleEmitter(Art.Find("fx", "basic/puff"), WorldOrder)
        {
            Burst = 8,
            Speed = (0.6f, 2),
            Drag = 0.95f,
            Lifetime = (0.35f, 0.6f),
            StartSize = (1.2f, 2),
            StartColor = Color.Hex(0xb8aac8, 0.8f),
        })));

    private static Node FallingRock()
    {
        // The spin is on the picture alone, so it does not turn the parent node that carries the
        // movement.
        var picture = new Node("Picture", new SpriteRenderer(Art.Find("objects", "rock_falling"), WorldOrder), new Turning(260));
        // At speed 5 for 1.4 seconds the rock falls about 7 units before it is hidden.
        return Lasting(1.4f, new Node(PoolTags.FallingRock, new Moving { Direction = Vec3.Down, Speed = 5 }).With(picture));
    }
}
