/*
 * Builds the effects shown on the hero for casts, buffs and wards, one pool for each tag. Cast
 * goes through Brief and so ends by its own timer, while Aura and Ward go through Lasting, which
 * carries a Timer_Second instead. Those three share the flourish from Opening and differ in what
 * follows: a burst of motes with optional emblems, a steady stream of motes, or a bubble. Trace is
 * added to each of these effects, and a tag serves as both pool key and node name.
 */
using static Tessivar.Content.HeroEffects;
using static Tessivar.Content.SpellKit;

namespace Tessivar.Content;

/// <summary>What the tables' Effect columns name: a cast is over in a moment, an aura or a ward lasts as long as its buff.</summary>
/// <remarks>All stand on the hero's feet and follow him.</remarks>
public static class Auras
{
    /// <summary>
    /// Also the timer value in Lasting, the life of the heal sparkle and the length of the clock
    /// dial's swell. Rising's motes live up to 0.85 seconds, so a lower value than that would cut
    /// casts short.
    /// </summary>
    private const float CastSeconds = 0.9f;

    private static readonly Color Life = Color.Hex(0x8cff9c);
    private static readonly Color Ash = Color.Hex(0xcfc6e6);
    private static readonly Color Ember = Color.Hex(0xff9a3c);

    /// <summary>
    /// The quoted tags are matched by name from the tables, so renaming one here means renaming it
    /// there too. Sprites are looked up when this list is read, nodes only when a pool builds one.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        Cast("Cast_Storm", Color.Hex(0x9aa8ff), Basic("star")),
        Cast("Cast_Frost", Color.Hex(0x9fe8ff), Picture("flake"), () => Swell("flake", Color.White, 0.7f, 2, 14, sweep: 90)),
        Cast("Cast_Doom", Color.Hex(0xc95bff), Picture("flame")),
        Cast("Cast_Luck", Color.Hex(0xff8ae0), Basic("star")),
        Cast("Cast_Treasure", Gold, Picture("coin")),
        Cast("Cast_Heal", Life, Picture("plus")),
        Cast("Cast_Mercy", Color.Hex(0xffc4dc), Picture("feather"), () => Swell("plus", Life, 0.7f, 2, 7)),
        Cast("Cast_Vigour", Color.Hex(0x5fb0ff), Picture("chevron")),
        Cast("Cast_Blood", Blood, Picture("flame")),
        Cast("Cast_Silver", Color.White, Basic("star"), () => Swell("ward", Steel, 0.8f, 2, 0.9f)),
        Cast("Cast_Iron", Color.Hex(0x9aa5c0), Basic("chip"), () => Swell("shield-1", Color.White, 0.8f, 1, 2.2f)),
        Cast("Cast_Magnet", Color.Hex(0x6f9bff), Basic("mote"),
            () => Swell("ring", Blood, 0.5f, 7, 0.5f), () => Swell("ring", Steel, 0.8f, 11, 0.5f)),
        Cast("Cast_Clock", Steel, Basic("mote"), () => Swell("dial", Color.White, CastSeconds, 1, 6, sweep: 200)),

        Aura("Aura_Might", Ember, Picture("chevron")),
        Aura("Aura_Fury", Blood, Picture("flame"), rate: 22),
        Aura("Aura_Leech", Color.Hex(0xe0407a), Basic("dot")),
        Aura("Aura_Fortune", Gold, Picture("coin"), rate: 4),
        Aura("Aura_Ash", Ash.WithAlpha(0.6f), Basic("puff")),
        Aura("Aura_Earth", Color.Hex(0xc9935a), Basic("chip"), rate: 5),
        Aura("Aura_Music", Color.Hex(0xffa6d8), Picture("note"), rate: 5),
        Aura("Aura_Nature", Color.Hex(0x8fdc5c), Picture("leaf"), rate: 5),
        Aura("Aura_Wind", Color.Hex(0x6ff5d0), Picture("shard")),
        Aura("Aura_Phantom", Color.Hex(0xcff6ff, 0.8f), Picture("feather"), rate: 5),
        Aura(PoolTags.BuffAura, Color.Hex(0xff6a4a), Basic("star"), rate: 12),
        new(PoolTags.Onslaught, () => Lasting(PoolTags.Onslaught, Circle(Gold), Rising(Basic("star"), Gold, burst: 6, rate: 9))),

        Ward("Ward_Ash", Ash.WithAlpha(0.6f)),
        Ward("Ward_Bronze", Color.Hex(0xe8a860, 0.8f)),
        Ward("Ward_Blood", Blood),
        Ward("Ward_Guardian", Gold, ornament: "sigil", size: 1.9f),
        Ward("Ward_Thorns", Steel, ornament: "thorns", size: 1.25f),

        new(PoolTags.HealSparkle, () => Brief(PoolTags.HealSparkle, CastSeconds,
            Rising(Picture("plus"), Life, burst: 8), Flare(Life.WithAlpha(0.5f), 2, 0.6f).At(HeroPoints.Center)).With(new Trace())),
    ];

    /// <summary>
    /// Emblems come as factories, not nodes, because the pool may build several copies and each
    /// needs nodes of its own. Rising gets no rate here, so its 14 motes leave in one burst and
    /// none follow.
    /// </summary>
    private static Pool Cast(string tag, Color color, Sprite? mote, params Func<Node>[] emblems) => new(tag, () =>
        Brief(tag, CastSeconds, [.. Opening(color), Rising(mote, color, burst: 14)])
            .With(emblems.Select(emblem => emblem().At(HeroPoints.Center).BehindHero()))
            .With(new Trace(), new Artifact_Effect()));

    /// <summary>
    /// Ten motes burst out, then the rate keeps the stream going. At 8 a second and lifetimes of
    /// 0.5 to 0.85 seconds, about 4 to 7 are in the air at a time.
    /// </summary>
    private static Pool Aura(string tag, Color color, Sprite? mote, float rate = 8) =>
        new(tag, () => Lasting(tag, [.. Opening(color), Rising(mote, color, burst: 10, rate)]));

    private static Pool Ward(string tag, Color color, string? ornament = null, float size = 1) => new(tag, () =>
    {
        // Behind the hero, so that a player always sees him inside it.
        var bubble = new Node("Bubble", new SpriteRenderer(Picture("ward"), Player.SortingOrder - 1) { Color = color }).At(HeroPoints.Center);
        // As a child of the bubble the ornament inherits its place at the hero's centre, so it
        // needs no position of its own. Without one, the ward is the bubble alone.
        if (ornament is not null)
            bubble.Add(Turning(ornament, color, size, Player.SortingOrder - 1));
        return Lasting(tag, [.. Opening(color), bubble]);
    });

    private static Node Lasting(string name, params IEnumerable<Node> parts) =>
        new Node(name, new Timer_Second { Second = CastSeconds }, new Trace()) { Layer = GameLayers.Effect }.With(parts);

    /// <summary>
    /// BehindHero comes last in each chain because it changes the renderers already below the node,
    /// including the one inside the flattened ground node. The pillar thins from 1.8 to 1.1 as it
    /// grows from 0.4 to 1.5 in height.
    /// </summary>
    private static Node[] Opening(Color color) =>
    [
        OnGround(Swell("sigil", color, 0.8f, 0.8f, 2.2f, sweep: -120)).BehindHero(),
        HeroEffects.Swell("pillar", color, 0.6f, new(1.8f, 0.4f), new(1.1f, 1.5f)).BehindHero(),
        Flare(color.WithAlpha(0.6f), 3.5f).At(HeroPoints.Center).BehindHero(),
    ];

    /// <summary>
    /// The flattening has to sit on a parent of the turning picture. The sigil then spins as a
    /// circle and is squashed afterwards; squashed on its own node, it would wobble round as a
    /// tilted ellipse.
    /// </summary>
    private static Node Circle(Color color) => OnGround(Turning("sigil", color, 1.3f, Player.SortingOrder - 1));

    /// <summary>
    /// At 70 degrees a second a full turn takes about 5.1 seconds.
    /// </summary>
    private static Node Turning(string picture, Color color, float size, int order) =>
        new(picture, new SpriteRenderer(Picture(picture), order) { Color = color }, new Whirl(70)) { LocalScale = Vec2.One * size };
}
