/*
 * Builds a pool of attack nodes for each listed combo step and jump attack. An entry gives Blow a
 * tag, the point where the node is to stand, a reach and a function that makes its pictures; the
 * pool's factory turns these into a trigger box, a Player_Attack and an "Arcs" child. Front and
 * Around shape the reaches, while the helpers below them draw the arcs with HeroEffects.Swell.
 */
namespace Tessivar.Content;

/// <summary>The hitboxes of the heroes' combos and jump attacks, each with the arc that shows its reach.</summary>
/// <remarks>Reaches and arcs are given from the hero's feet, facing right.</remarks>
public static class HeroBlows
{
    /// <summary>
    /// Flourish keeps an arc at full strength for 35% of its 0.22 seconds, about 0.077, so the
    /// picture starts to fade roughly as this time runs out.
    /// </summary>
    private const float HitSeconds = 0.08f;
    /// <summary>
    /// Goes to the root's Player_Effect and to each Flourish alike, so that a picture reaches zero
    /// alpha just as the root's time is up.
    /// </summary>
    private const float ArcSeconds = 0.22f;

    private static readonly Color Steel = HeroEffects.Steel;
    private static readonly Color Blood = HeroEffects.Blood;
    private static readonly Color Violet = HeroEffects.Violet;
    private static readonly Color Gold = HeroEffects.Gold;

    public static IEnumerable<Pool> Pools =>
    [
        Blow(PoolTags.Attack1, HeroPoints.Marsen[0], Front(1.3f, 1.35f), () => [Down(Steel, 1.1f)]),
        Blow(PoolTags.Attack2, HeroPoints.Marsen[1], Front(1.35f, 1.55f), () => [Up(Steel, 1.15f)]),
        Blow(PoolTags.Attack3, HeroPoints.Marsen[2], Front(1.65f, 1.8f), () => [Down(Steel, 1.45f), Down(Color.White, 1.1f)]),
        Blow(PoolTags.JumpAttack, HeroPoints.Marsen[4], Around(1.15f), () => [Whirl(Steel, 1.15f)], inAir: true),

        Blow(PoolTags.WilhelmAttack1, HeroPoints.Wilhelm[0], Front(1.8f, 1.7f), () => [Down(Blood, 1.6f)]),
        Blow(PoolTags.WilhelmAttack2, HeroPoints.Wilhelm[1], Front(2, 2.1f), () => [Up(Blood, 1.8f), Up(Color.White, 1.35f)]),
        Blow(PoolTags.WilhelmJumpAttack, HeroPoints.Wilhelm[2], new(-0.7f, -0.2f, 2.5f, 2.1f),
            () => [Down(Blood, 1.65f), Burst(Blood)], inAir: true),

        Blow(PoolTags.NataliaJumpAttack1, HeroPoints.Natalia[0], new(-0.1f, -0.5f, 1.45f, 1.9f),
            () => [Down(Steel, 1.15f)], inAir: true, follows: true),
        Blow(PoolTags.NataliaJumpAttack2, HeroPoints.Natalia[1], Around(1.2f), () => [Whirl(Steel, 1.2f)], inAir: true, follows: true),

        Blow(PoolTags.HotaruAttack1, HeroPoints.Hotaru[0], Front(1.5f, 1.2f), () => [Flat(Down(Violet, 1.35f))]),
        Blow(PoolTags.HotaruAttack2, HeroPoints.Hotaru[1], Front(1.5f, 1.4f), () => [Up(Violet, 1.3f)]),
        Blow(PoolTags.HotaruAttack3, HeroPoints.Hotaru[2], Front(2.3f, 1.2f), () => [Thrust(Violet, 2.3f), Thrust(Color.White, 1.7f)]),
        Blow(PoolTags.HotaruJumpAttack1, HeroPoints.Hotaru[3], Around(1.1f), () => [Whirl(Violet, 1.1f)], inAir: true),
        Blow(PoolTags.HotaruJumpAttack2, HeroPoints.Hotaru[4], Around(1.3f), () => [Whirl(Violet, 1.3f)], inAir: true),

        Blow(PoolTags.TammyAttack1, HeroPoints.Tammy[0], Front(1.4f, 1.4f), () => [Down(Gold, 1.2f)], coefficient: 1.1f),
        Blow(PoolTags.TammyAttack2, HeroPoints.Tammy[1], Front(1.4f, 1.6f), () => [Up(Gold, 1.2f)], coefficient: 1.1f),
        Blow(PoolTags.TammyAttack3, HeroPoints.Tammy[2], Front(1.75f, 1.8f), () => [Down(Gold, 1.5f), Burst(Gold)], coefficient: 1.7f),
        Blow(PoolTags.TammyJumpAttack, HeroPoints.Tammy[3], new(-1.4f, -0.2f, 2.8f, 1.5f), () => [], coefficient: 1.4f, inAir: true),
    ];

    /// <summary>
    /// The arcs come as a function and not as nodes, so that each run of the factory gets pictures
    /// of its own.
    /// </summary>
    private static Pool Blow(
        string tag, Vec2 point, Rect reach, Func<Node[]> arcs, float coefficient = 1, bool inAir = false, bool follows = false) =>
        new(tag, () =>
        {
            var blow = new Player_Attack
            {
                TimeSecond = HitSeconds,
                OnlyCollider = true,
                Quake = true,
                Coefficient = coefficient,
                JumpAttack = inAir,
            };
            // Changes the reach from the hero's feet to the node's own origin. For Attack1, x from
            // -0.15 to 1.3 less the point's 0.65 gives -0.8 to 0.65.
            var box = BoxCollider.Covering(reach.Moved(-point), isTrigger: true);
            var node = new Node(tag, box, blow, new Player_Effect { Second = ArcSeconds })
            {
                Tag = Tags.Attack,
                Layer = GameLayers.Attack,
            };
            if (follows)
                node.Add(new Trace());
            // The same shift as the box had; if only one of them changed, the arc would no longer
            // show the true reach.
            return node.With(new Node("Arcs").At(-point).With(arcs()));
        });

    // A little behind him and below him too, so that a monster he stands in is still hit.
    private static Rect Front(float length, float height) => Rect.Spanning(new(-0.15f, -0.15f), new(length, height));

    /// <summary>
    /// Takes a radius but passes the full size: 1.15 gives a square 2.3 wide about the hero's
    /// middle, where Whirl is centred too.
    /// </summary>
    private static Rect Around(float radius) => Rect.Around(HeroPoints.Center, Vec2.One * (2 * radius));

    /// <summary>
    /// The outer node holds the place and leaves scale and angle free for Up and Flat, since
    /// Flourish overwrites both on the arc itself. The sweep of -28 starts the arc 28 degrees
    /// anticlockwise and turns it clockwise to upright.
    /// </summary>
    private static Node Down(Color color, float radius) => new Node("Swing").At(0.15f, 0.55f)
        .With(HeroEffects.Swell("arc", color, ArcSeconds, Vec2.One * (radius * 0.9f), Vec2.One * radius, sweep: -28));

    // Tipped back, so that it starts at the floor and not under it.
    private static Node Up(Color color, float radius)
    {
        // A negative height mirrors the downward arc, which also reverses the way it turns, so the
        // blow rises.
        var swing = Scaled(Down(color, radius), new(1, -0.8f));
        swing.LocalAngles = new(0, 0, 42);
        return swing;
    }

    private static Node Flat(Node swing) => Scaled(swing, new(1, 0.45f));

    /// <summary>
    /// Starts 200 degrees round and unwinds to zero while it grows from 85% of the radius to all of
    /// it.
    /// </summary>
    private static Node Whirl(Color color, float radius) =>
        HeroEffects.Swell("whirl", color, ArcSeconds, Vec2.One * (radius * 0.85f), Vec2.One * radius, sweep: -200).At(HeroPoints.Center);

    /// <summary>
    /// Gets longer as it gets thinner: a length of 2.3 starts at 1.38 and ends at 2.3, while the
    /// height drops from 1.3 to 0.7.
    /// </summary>
    private static Node Thrust(Color color, float length) =>
        HeroEffects.Swell("thrust", color, ArcSeconds, new(length * 0.6f, 1.3f), new(length, 0.7f)).At(0, 0.5f);

    private static Node Burst(Color color) =>
        HeroEffects.Swell("eruption", color, ArcSeconds, new(0.7f, 0.6f), new(1.2f, 1.3f)).At(HeroPoints.GroundAhead);

    /// <summary>
    /// Multiplies the scale that is there and returns the same node, so hand it a wrapper such as
    /// Down's and not a bare Swell, whose scale Flourish sets anew.
    /// </summary>
    private static Node Scaled(Node node, Vec2 by)
    {
        node.LocalScale = node.LocalScale.XY * by;
        return node;
    }
}
