/*
 * Builds the hero's helpers: pooled shadows, hit sparks and the pet's splash, and the rune
 * weapons, which RuneWeapons returns as one node outside the pools. A shadow is a full figure with
 * a body and its own state machine, whose moves call into its ShadowPartner. The swords and
 * shields start hidden, and their holder keeps them in arrays by rank. Sparks are only for show,
 * while the splash and the swords carry attacks.
 */
using static Tessivar.Content.HeroEffects;
using static Tessivar.Content.SpellKit;

namespace Tessivar.Content;

/// <summary>What fights beside the hero: his shadows, the rune sword and shield, and the Slime Princess's blow.</summary>
public static class Companions
{
    /// <summary>One sword and one shield for each count that their runes can reach.</summary>
    private const int RuneCounts = 3;

    private static readonly Color Pink = Color.Hex(0xff8ac8);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.MarsenShadow, () => Shadow(Character.Marsen, Marsen.Figure(), HeroPoints.Marsen, SoundSlots.PickaxeSwing)),
        new(PoolTags.HotaruShadow, () => Shadow(Character.Hotaru, Hotaru.Figure(), HeroPoints.Hotaru, SoundSlots.BladeSwing)),
        new(PoolTags.SwordSpark, () => Spark("cross", Steel, Basic("star")).Sounding(SoundIds.Blow)),
        new(PoolTags.ShieldSpark, () => Spark("ring", Steel, Picture("shard")).Sounding(SoundIds.Shield)),
        new(PoolTags.PetSpark, () => Spark("spark", Pink, Basic("dot"))),
        new(PoolTags.PetBlow, RoyalSplash),
    ];

    public static Node RuneWeapons()
    {
        // The same nodes go into the holder's arrays and under the parent node, so the holder's
        // entries are the very weapons in the scene.
        var holder = new MagicObject_Create { SwordType = Several(RuneCounts, Sword), ShieldType = Several(RuneCounts, Shield) };
        return new Node("Rune weapons", holder, new Trace { Ypos = HeroPoints.Center.Y })
            .With([.. holder.SwordType, .. holder.ShieldType]);
    }

    /// <summary>
    /// Higher ranks are faster and larger: speeds 200, 270 and 340 at scales 1, 1.2 and 1.4.
    /// Pictures are numbered from 1, ranks from 0.
    /// </summary>
    private static Node Sword(int rank) =>
        Orbiting($"sword-{rank + 1}", rank, radius: 1.15f, new(0.8f, 0.3f), new() { AttackObject = true, speed = 200 + 70 * rank })
            .With(new Player_MagicAttack());

    private static Node Shield(int rank)
    {
        // The negative radius starts the shield on the opposite side from the sword. It gets the
        // shield tag and no attack component, and its speeds are 130, 190 and 250.
        var shield = Orbiting($"shield-{rank + 1}", rank, radius: -0.85f, new(0.45f, 0.6f), new MagicObject { speed = 130 + 60 * rank });
        shield.Tag = Tags.Shield;
        return shield;
    }

    private static Node Orbiting(string picture, int rank, float radius, Vec2 size, MagicObject rules) => new Node(picture,
        new SpriteRenderer(Picture(picture), Player.SortingOrder + 1),
        new Body { Kind = BodyKind.Kinematic },
        new BoxCollider { Size = size, IsTrigger = true },
        new ParticleEmitter(Basic("mote"), Player.SortingOrder) { Rate = 30, Lifetime = 0.35f, Area = size * 0.5f, StartColor = Steel },
        rules)
    {
        Layer = GameLayers.Attack,
        LocalScale = Vec2.One * (1 + 0.2f * rank),
    }.At(radius, 0).Hidden();

    /// <summary>
    /// Needs at least three blow points, one for each attack step; a shorter array would fail when
    /// the shadow is built.
    /// </summary>
    private static Node Shadow(Character character, Rig figure, Vec2[] blowPoints, int swing)
    {
        const string Idle = "Idle";
        var skeleton = figure.Skeleton(Player.SortingOrder - 1);
        var node = new Node("Shadow", skeleton, new Body { GravityScale = 2.5f }, BoxCollider.Standing(new(0.4f, 1)))
        {
            Tag = Tags.Shadow,
            Layer = GameLayers.Effect,
        };
        // This must be added before the moves are made, because each Step binds methods of this
        // very component. The blow and impact markers are children of the shadow's node and so
        // move with it.
        var shadow = node.Add(new ShadowPartner
        {
            Character = character,
            AttackPos = Several(3, step => node.Add(new Node("Blow").At(blowPoints[step]))),
            Attack3EffectPos = node.Add(new Node("Impact").At(HeroPoints.GroundAhead)),
        });

        // A trigger that is set when the step is done leads to the next one; otherwise the shadow
        // falls back to Idle. The pace method runs before AttackFalse, and the blow before its
        // sound.
        Move Step(int number, Action pace, Action blow, string next) => new($"Attack{number}", $"attack_{number}")
        {
            Speed = HeroSignals.AttackSpeed,
            Starts = pace + shadow.AttackFalse,
            OnHit = blow + (() => ShadowPartner.PlaySound(swing)),
            Exits = [(When.Done & When.Trigger(ShadowPartner.AttackTrigger)).Go(next)],
            Then = Idle,
        };

        // The third step names Idle as its next, so the chain ends there and a new trigger starts
        // again at Attack1.
        var graph = figure.Graph(skeleton, speed: null,
            new Move(Idle, "idle") { Loops = true, Exits = [When.Trigger(ShadowPartner.AttackTrigger).Go("Attack1")] },
            Step(1, shadow.AttackSpeedControl_1, shadow.Attack_1, "Attack2"),
            Step(2, shadow.AttackSpeedControl_2, shadow.Attack_2, "Attack3"),
            Step(3, shadow.AttackSpeedControl_3, shadow.Attack_3, Idle));
        return node.With(new StateMachine { Graph = graph }).With(Rising(Picture("flame"), Violet.WithAlpha(0.6f), burst: 6, rate: 12));
    }

    /// <summary>
    /// The 0.7 seconds match the longest life of a Spray particle, so no chip is cut off.
    /// </summary>
    private static Node Spark(string picture, Color color, Sprite? chip) =>
        Brief("Spark", 0.7f, Swell(picture, color, 0.22f, 0.5f, 1.1f), Particles(Spray(chip, color, 7, speed: 5)));

    private static Node RoyalSplash()
    {
        var splash = Brief("Royal splash", 0.9f,
            Swell("ward", Pink, 0.45f, 0.5f, 2.5f).At(HeroPoints.Center),
            OnGround(Swell("ring", Pink, 0.45f, 1, 4.2f)),
            Particles(Fountain(Basic("dot"), Pink, 26, speed: 8), Fountain(Picture("stun-star"), Color.White, 6, speed: 8)));
        (splash.Tag, splash.Layer) = (Tags.Attack, GameLayers.Attack);
        // Hurting would add a Player_MagicAttack, so the box, tag and layer are set by hand around
        // a Player_Attack. The box spans -2 to 2 across and -0.2 to 2.4 in height.
        return splash.With(
            BoxCollider.Covering(new(-2, -0.2f, 4, 2.6f), isTrigger: true),
            new Player_Attack { PetAttack = true, TimeSecond = 0.1f, OnlyCollider = true, CC_Time = 1 },
            new Trace());
    }
}
