namespace Tessivar.Content;

/// <summary>What the things that stand in rooms have in common.</summary>
public static class Props
{
    /// <summary>In front of the scenery and behind everything that moves.</summary>
    public const int Order = -5;

    public static SpriteRenderer Picture(string sprite, int order = Order) => new(SpriteOf("objects", sprite), order);

    public static Node Part(string sprite, int order = Order) => new(sprite, Picture(sprite, order));

    /// <summary>Something that the hero walks through and that his blows hit, standing on its origin.</summary>
    public static Node Target(string name, string tag, Vec2 size, Component rules) =>
        new(name, new Body { Kind = BodyKind.Kinematic }, BoxCollider.Standing(size), rules) { Tag = tag, Layer = GameLayers.Trap };
}
