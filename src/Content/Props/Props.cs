namespace Tessivar.Content;

/// <summary>What the things that stand in rooms have in common.</summary>
public static class Props
{
    /// <summary>In front of the scenery and behind everything that moves.</summary>
    public const int Order = -5;

    public static Sprite Sprite(string name) => SpriteOf("objects", name);

    public static SpriteRenderer Picture(string sprite, int order = Order) => new(Sprite(sprite), order);

    public static Node Part(string sprite, int order = Order) => new(sprite, Picture(sprite, order));

    /// <summary>Something that the hero walks through and that his blows hit, standing on its origin.</summary>
    public static Node Target(string name, string tag, Vec2 size, Component rules) =>
        new(name, new Body { Kind = BodyKind.Kinematic }, BoxCollider.Standing(size), rules) { Tag = tag, Layer = GameLayers.Trap };

    public static Node Flame(Color color, float size) => new Node("Flame", new ParticleEmitter(Sprite("flame"), Order + 1)
    {
        Rate = 14,
        Prewarm = true,
        Area = new(0.16f * size, 0),
        Direction = (80, 100),
        Speed = (0.2f * size, 0.6f * size),
        Lifetime = (0.4f, 0.7f),
        StartSize = (0.7f * size, 1.1f * size),
        EndSize = 0.4f,
        StartColor = color,
        FadeIn = 0.2f,
        Additive = true,
    }).With(Scenery.Light(color, radius: 2.2f * size, flickerSeconds: 0.5f).At(0, 0.2f));

    /// <summary>Stars that drift up from something worth a look.</summary>
    public static Node Glitter(Color color, Vec2 area) => new("Glitter", new ParticleEmitter(Art.Find("fx", "basic/star"), Order + 1)
    {
        Rate = 4,
        Prewarm = true,
        Area = area,
        Direction = 90,
        Speed = (0.15f, 0.4f),
        Lifetime = (0.9f, 1.6f),
        StartSize = (0.4f, 0.9f),
        StartColor = color,
        FadeIn = 0.3f,
        Additive = true,
    });
}
