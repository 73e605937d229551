namespace Tessivar.Content;

/// <summary>Where each hero's blows and skills appear, from his feet and facing right.</summary>
public static class HeroPoints
{
    public static readonly Vec2 Center = new(0, 0.6f);
    public static readonly Vec2 Ahead = new(0.7f, 0.5f);
    public static readonly Vec2 GroundAhead = new(0.9f, 0);

    /// <summary>Three steps, the impact on the ground and the jump attack. Natalia's ground blows use them too.</summary>
    public static readonly Vec2[] Marsen = [new(0.65f, 0.4f), new(0.125f, 0.32f), new(0.62f, 0.8f), GroundAhead, Center];

    /// <summary>Two steps, the jump attack and the mouth of the beam.</summary>
    public static readonly Vec2[] Wilhelm = [Ahead, Ahead, Ahead, new(0.6f, 0.6f)];

    /// <summary>The two blows of the jump attack.</summary>
    public static readonly Vec2[] Natalia = [Ahead, Center];

    /// <summary>Three steps and the two blows of the jump attack.</summary>
    public static readonly Vec2[] Hotaru = [Ahead, Ahead, Ahead, Center, Center];

    /// <summary>Three steps, the jump attack and the two skills.</summary>
    public static readonly Vec2[] Tammy = [Ahead, Ahead, Ahead, Center, GroundAhead, Vec2.Zero];
}
