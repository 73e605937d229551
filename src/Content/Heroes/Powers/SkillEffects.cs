/*
 * Builds the pooled attacks of the heroes' skills, each one a set of pictures and particles with a
 * magic hitbox on its root. Four of them follow the same path: Brief for the lifetime, then
 * Hurting for the box and its striking time. The shuriken skips Brief, since it flies and carries
 * its timer in C4_Skill2. Positions and boxes are in the effect's own space, so a box and the
 * pictures it belongs to must be changed together.
 */
using static Tessivar.Content.HeroEffects;
using static Tessivar.Content.SpellKit;

namespace Tessivar.Content;

/// <summary>The hitboxes of Wilhelm's, Hotaru's and Tammy's skills. Natalia's dashes leave the silver pick's trail.</summary>
public static class SkillEffects
{
    /// <summary>
    /// Sets the spread of the sparks and the reach of the hitbox, but not the scale of the ray's
    /// picture, which has to be matched by hand.
    /// </summary>
    private const float RayLength = 6.9f;
    /// <summary>
    /// Shared by the dust, the coins, the ring and the hitbox; the falling wares use 0.6 less, or
    /// 5.8.
    /// </summary>
    private const float SaleWidth = 6.4f;

    private static readonly string[] OldStock = ["crate", "vase", "anvil", "skillet"];

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.BloodExplosion, BloodExplosion),
        new(PoolTags.BloodLaser, BloodLaser),
        new(PoolTags.Shuriken, Shuriken),
        new(PoolTags.Buyitem, BulkPurchase),
        new(PoolTags.Sellitem, ClearanceSale),
    ];

    /// <summary>
    /// The negative x scale mirrors the second crown. The first is drawn behind the hero and the
    /// second see-through, so that he stays visible between them.
    /// </summary>
    private static Node BloodExplosion() => Brief("Crimson burst", 0.9f,
            Flare(Blood, 8, 0.5f).At(HeroPoints.Center).BehindHero(),
            HeroEffects.Swell("blood-crown", Color.White, 0.55f, new(0.5f, 0.2f), new(1.05f, 1.1f)).BehindHero(),
            HeroEffects.Swell("blood-crown", Color.White, 0.4f, new(-0.4f, 0.1f), new(-1.15f, 0.24f)).OverHeroLightly(),
            OnGround(Swell("ring", Blood, 0.45f, 1, 6)),
            Particles(Fountain(Basic("dot"), Blood, 40, speed: 11)))
        .Hurting(new(-2.6f, -0.2f, 5.2f, 2.8f))
        .Sounding(SoundIds.BigExplosion);

    private static Node BloodLaser()
    {
        // The sparks spread over 6.9 units and their emitter sits at half that, 3.45, so they
        // cover the ray from 0 to 6.9. The hitbox starts 0.4 further back and ends at the same
        // point.
        var sparks = Spray(Basic("spark"), Blood, 46, speed: 9);
        (sparks.Area, sparks.Direction) = (new(RayLength, 0.5f), (-35, 35));
        return Brief("Crimson ray", 0.8f,
                HeroEffects.Swell("ray", Color.White, 0.6f, new(0.85f, 1.7f), new(1, 0.7f)),
                HeroEffects.Swell("sigil", Blood, 0.65f, new(0.3f, 1), new(0.6f, 2.1f)).At(0.55f, 0),
                HeroEffects.Swell("ring", Color.White, 0.45f, new(0.2f, 0.8f), new(0.45f, 1.6f)).At(1.5f, 0),
                Flare(Blood, 4, 0.6f).At(0.4f, 0),
                Particles(sparks).At(RayLength / 2, 0))
            .Hurting(new(-0.4f, -0.7f, RayLength + 0.4f, 1.4f), seconds: 0.3f)
            .Sounding(SoundIds.Laser);
    }

    private static Node Shuriken()
    {
        // One Whirl is both a component of the Blades child and the value handed to C4_Skill2.
        // Spinning the child alone keeps the root, with its body, box and trail, from turning.
        // Zero seconds in Hurting means that it strikes for as long as it shows.
        var spin = new Whirl(1100);
        return new Node("Shuriken",
                new Body { Kind = BodyKind.Kinematic },
                new Moving { Speed = 10 },
                new C4_Skill2 { Spin_Suriken = spin, Timer = 0.35f, Speed = 6 },
                new Trail(Basic("streak"), Order - 1) { Width = 0.5f, Seconds = 0.18f, Color = Violet })
            .With(new Node("Blades", new SpriteRenderer(Picture("shuriken"), Order), spin))
            .Hurting(Rect.Around(Vec2.Zero, new(0.9f, 1)), seconds: 0);
    }

    /// <summary>
    /// The box runs from -1.2 to 2.2, so its middle is at 0.5, where the pictures are placed too.
    /// </summary>
    private static Node BulkPurchase() => Brief("Bulk purchase", 1,
            Flare(Gold, 5, 0.6f).At(0.5f, 0.5f),
            HeroEffects.Swell("eruption", Gold, 0.4f, new(1.4f, 0.8f), new(2.8f, 2)).At(0.5f, 0),
            HeroEffects.Swell("wares", Color.White, 0.95f, new(1.7f, 0.5f), new(1.1f, 1.15f)).At(0.5f, 0),
            Particles(Fountain(Picture("coin"), Gold, 30, speed: 10)).At(0.5f, 0.8f))
        .Hurting(new(-1.2f, -0.2f, 3.4f, 2.2f));

    private static Node ClearanceSale()
    {
        var dust = Fountain(Basic("puff"), Color.Hex(0xe8d8b8, 0.7f), 22, speed: 4);
        var coins = Fountain(Picture("coin"), Gold, 26, speed: 9);
        // With no height, the area is a line along the ground from which dust and coins are thrown
        // up.
        dust.Area = coins.Area = new(SaleWidth, 0);
        return Brief("Clearance sale", 1,
                Particles([.. OldStock.Select(Downpour)]).At(0, 2.6f),
                Particles(dust, coins),
                OnGround(Swell("ring", Gold, 0.5f, 1, SaleWidth)))
            .Hurting(new(-SaleWidth / 2, -0.2f, SaleWidth, 3.4f), seconds: 0.4f)
            .Sounding(SoundIds.SellItem);
    }

    /// <summary>
    /// Each ware gets an emitter of its own: 2 at once and about 4 more over 0.45 seconds, so some
    /// 24 pieces for the four. At speed 8 to 9 for 0.28 seconds a piece drops about 2.2 to 2.5
    /// units, which from a height of 2.6 ends it near the ground.
    /// </summary>
    private static ParticleEmitter Downpour(string ware) => new(Picture(ware), Order)
    {
        Burst = 2,
        Rate = 9,
        Duration = 0.45f,
        Area = new(SaleWidth - 0.6f, 0.6f),
        Direction = (265, 275),
        Speed = (8, 9),
        Lifetime = 0.28f,
        StartSize = (1, 1.4f),
        StartRotation = (0, 360),
        Spin = (-300, 300),
        FadeIn = 0.15f,
        FadeOut = 0.1f,
    };
}
