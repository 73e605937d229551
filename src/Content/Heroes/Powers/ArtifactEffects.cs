/*
 * Builds the pooled effects that artifacts and runes show when they strike or move the hero. Pools
 * pairs a tag with a factory, and the factory assembles sprites, lights and particles from
 * SpellKit and HeroEffects under one root node. Brief gives that root its lifetime and the effect
 * layer. Effects that strike through their root then pass through Hurting, which must follow Brief
 * because it replaces the layer and adds the trigger box; the dash trail wires up its own collider
 * instead.
 */
using static Tessivar.Content.HeroEffects;
using static Tessivar.Content.SpellKit;

namespace Tessivar.Content;

/// <summary>The bolts, blasts and trails of the artifacts and runes that strike or move the hero.</summary>
public static class ArtifactEffects
{
    private static readonly Color Storm = Color.Hex(0xa8b4ff);
    private static readonly Color Fire = Color.Hex(0xffa03c);
    private static readonly Color Doom = Color.Hex(0xe05bff);
    private static readonly Color Night = Color.Hex(0x3b2a63);

    /// <summary>
    /// Each read builds new Pool objects, and a factory makes a new node whenever its pool runs it,
    /// so nodes and emitters are not shared between copies. The two explosions are one builder at
    /// different sizes.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.Lightning, Lightning),
        new(PoolTags.Snow, Snowflake),
        new(PoolTags.OrbExplosion, () => Explosion(radius: 2.2f, lift: 0).Sounding(SoundIds.BigExplosion)),
        new(PoolTags.RuneExplosion, () => Explosion(radius: 1, lift: 0.5f).Sounding(SoundIds.Explosion)),
        new(PoolTags.EndBook, DeathMark),
        new(PoolTags.SmiteGlove, Smite),
        new(PoolTags.SmiteGloveEffect, () => Brief("Cracks", 0.9f, Particles(Fountain(Basic("chip"), Color.Hex(0x9a86b4), 16, speed: 9)))),
        new(PoolTags.DashTrail, DashTrail),
        new(PoolTags.DashFlash, () => Brief("Flash", 0.4f,
            HeroEffects.Swell("ring", Steel, 0.3f, new(0.2f, 0.6f), new(0.7f, 2)),
            Swell("spark", Color.White, 0.2f, 2, 0.6f),
            Flare(Steel, 2.5f))),
        new(PoolTags.WhiteFeathers, () => Feathers(Color.White)),
        new(PoolTags.BlackFeathers, () => Feathers(Night)),
        new(PoolTags.ShadowFlash, ShadowFlash),
    ];

    /// <summary>
    /// The bolt narrows from 1.5 to 0.7 while its height stays at 1, which needs HeroEffects.Swell
    /// with its separate x and y scales; the shorter Swell scales both alike. No collider is added
    /// here.
    /// </summary>
    private static Node Lightning() => Brief("Lightning", 0.7f,
        HeroEffects.Swell("bolt", Color.White, 0.34f, new(1.5f, 1), new(0.7f, 1)),
        OnGround(Swell("ring", Storm, 0.35f, 0.4f, 2.4f)),
        Flare(Storm, 4).At(0, 0.3f),
        Particles(Spray(Basic("spark"), Color.Hex(0xfff27a), 14, speed: 8)).At(0, 0.2f)).Sounding(SoundIds.Lightning);

    // The timer ends a flake that no camera ever saw.
    private static Node Snowflake() => new("Snow",
        new SpriteRenderer(null, Order),
        new Snow { MySprite = [Picture("flurry")!, Picture("sleet")!] },
        new Player_Effect { Second = 1 });

    private static Node Explosion(float radius, float lift)
    {
        // The smoke scales with the blast: at radius 2.2 its top speed is 8.8 and its puffs start
        // 1.76 to 2.86 in size. Positive gravity pulls a Fountain's pieces down, so -3 makes the
        // smoke climb.
        var smoke = Spray(Basic("puff"), Color.Hex(0x4b3550, 0.8f), 12, speed: radius * 4);
        (smoke.StartSize, smoke.EndSize, smoke.Gravity) = ((radius * 0.8f, radius * 1.3f), 1.5f, -3);

        // It bursts where the hero stands or strikes: its fire and smoke go behind him, over the monsters that it hits, and only
        // its light and its sparks over him.
        var blast = new Node("Blast").At(0, lift).With(
            Flare(Fire, radius * 4, 0.45f),
            new Node("Fire").With(
                Swell("fireball", Color.White, 0.42f, radius * 0.35f, radius, sweep: 30),
                Swell("ring", Gold, 0.35f, radius * 0.6f, radius * 2.5f),
                Particles(smoke)).BehindHero(),
            Particles(Spray(Basic("spark"), Gold, 22, speed: radius * 7)));
        // The lift is used twice, because the pictures hang under the Blast child while the hitbox
        // sits on the root. Move both together. The box is 4.4 units square for the orb and 2 for
        // the rune.
        return Brief("Explosion", 0.8f, blast).Hurting(Rect.Around(new(0, lift), Vec2.One * (2 * radius)));
    }

    private static Node DeathMark() => Brief("Death mark", 0.9f,
        Swell("sigil", Doom, 0.85f, 0.6f, 0.75f, sweep: 160),
        Swell("reaper", Color.White, 0.85f, 1, 1),
        Particles(Spray(Picture("flame"), Doom, 8, speed: 3))).With(new EndBook_Effect { StartSpeed = 0.2f, EndSpeed = 0.008f });

    /// <summary>
    /// The box reaches from -1.9 to 1.9 across and from -0.2 to 2 in height. It strikes for
    /// Hurting's default 0.12 seconds, though the picture stays for 0.8.
    /// </summary>
    private static Node Smite() => Brief("Smite", 0.8f,
        HeroEffects.Swell("eruption", Gold, 0.45f, new(1.5f, 0.8f), new(3, 1.9f)),
        OnGround(Swell("ring", Gold, 0.4f, 1, 4.4f)),
        HeroEffects.Swell("fist", Color.White, 0.55f, new(0.9f, 1.7f), new(1.15f, 1.1f)).At(0.35f, 0),
        Flare(Gold, 5)).Hurting(new(-1.9f, -0.2f, 3.8f, 2.2f));

    // The rules stretch the tail from where the dash began to the hero, and its collider with it.
    private static Node DashTrail()
    {
        var tail = new Node("Tail", new SpriteRenderer(Picture("dash"), Order), new BoxCollider { Size = new(1, 1.6f), IsTrigger = true })
        {
            // Brief puts only the root on the effect layer, so the child that carries the collider
            // needs the attack layer set here.
            Layer = GameLayers.Attack,
        };
        // The body and the attack sit on the root and the collider on the tail, so both
        // controllers are handed the same tail node.
        return Brief("Dash trail", 0.4f, tail).With(
            new Body { Kind = BodyKind.Kinematic },
            new Player_MagicAttack(),
            new Player_Attack_CollControl { Collider = tail },
            new Follow_Tail { Tail = tail });
    }

    private static Node Feathers(Color color)
    {
        // Spray points its particles along their flight. Feathers switch that off and take a
        // random angle and spin, so that they tumble.
        var feathers = Spray(Picture("feather"), color, 10, speed: 4);
        (feathers.FacesVelocity, feathers.StartRotation, feathers.Spin) = (false, (0, 360), (-200, 200));
        (feathers.Gravity, feathers.Lifetime, feathers.StartSize, feathers.EndSize) = (1.5f, (0.6f, 1), (0.7f, 1), 1);
        // One second is also the longest feather lifetime, so a shorter effect would cut feathers
        // off in the air.
        return Brief("Feathers", 1, Particles(feathers));
    }

    /// <summary>
    /// The parts share one parent, half a unit up, so the whole flash moves with it. The cross
    /// turns from tall (1 by 3) to wide (3 by 0.6).
    /// </summary>
    private static Node ShadowFlash() => Brief("Shadow flash", 0.7f, new Node("Middle").At(0, 0.5f).With(
        Particles(Spray(Basic("puff"), Night.WithAlpha(0.85f), 12, speed: 3.5f)),
        Swell("ring", Violet, 0.3f, 0.4f, 2),
        HeroEffects.Swell("cross", Violet, 0.25f, new(1, 3), new(3, 0.6f))));
}
