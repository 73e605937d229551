/*
 * Builds each trap as a node that joins a picture, a collider and the component with its rules.
 * The simple ones go through Tile, Web or Hazard, which settle the body, the layer and whether the
 * collider is a trigger. The pendulum, pressure plate, cart track and orb are small assemblies
 * whose parts hold references to one another, so the same node or collider is often both placed in
 * the tree and handed to a rule. Sizes and offsets are measured from the middle of the cell's
 * lower edge.
 */
namespace Tessivar.Content;

/// <summary>The traps, each on the middle of its cell's lower edge.</summary>
public static class Traps
{
    /// <summary>
    /// Shared by the pendulum and the cart, so a change here alters both.
    /// </summary>
    private const float BladeShare = 0.12f;
    private const float DartShare = 0.08f;
    /// <summary>
    /// Tile hands this to spikes, swamp and poison alike as their coefficient, so a change reaches
    /// all three.
    /// </summary>
    private const float PoisonDamage = 35;

    // Behind the rock, out of which and into which things move.
    private const int BehindGround = SceneryOrder.Ground - 1;
    /// <summary>
    /// One above the hero's sorting order, so swamp, poison, webs and bubbles are drawn across his
    /// feet.
    /// </summary>
    private const int OverFeet = Player.SortingOrder + 1;

    public static Node Spikes() => Tile(Trap_Type.Spike, "trap_spikes", Props.Order);

    public static Node Swamp() => Tile(Trap_Type.Swamp, "trap_swamp", OverFeet).With(Bubbles(Color.Hex(0x9a8a55)));

    public static Node Poison() =>
        Tile(Trap_Type.PoisonHit, "trap_poison", OverFeet)
            .With(Bubbles(Color.Hex(0xb6ff4a)), Scenery.Light(Color.Hex(0x8cff3a), radius: 0.8f));

    // The hero must not meet a floor web as a trigger, which would tear it before it holds him.
    public static Node FloorWeb() => Web(Trap_Web.Ground, "trap_web_floor", new(0.7f, 0.35f), GameLayers.Trap, seconds: 1.2f);

    /// <summary>
    /// On the hazard layer, unlike the floor web, and with a longer hold: 2 seconds against 1.2.
    /// </summary>
    public static Node HangingWeb() => Web(Trap_Web.Line, "trap_web_line", new(0.5f, 1.7f), GameLayers.Hazard, seconds: 2);

    /// <summary>Hangs from the top of its cell and reaches four cells down.</summary>
    public static Node Pendulum()
    {
        // The blade's place below the hinge. The weight and the collider both use it, so they have
        // to move together when the picture changes.
        var blade = new Vec2(0, -2.05f);
        var swing = new Node("Swing",
            Props.Picture("trap_pendulum"),
            new Body { HingedWeight = blade },
            new BoxCollider { Size = new(0.8f, 0.4f), Offset = blade, IsTrigger = true },
            new Trap_Pendulum { Coefficient = BladeShare, VelocityThreshold = 85, LeftPushRange = -0.05f, RightPushRange = 0.05f })
        {
            Layer = GameLayers.Hazard,
        };
        // The swing and the hinge's picture share one point, a cell's height up, because the swing
        // turns about its own origin.
        return new Node("Pendulum").With(swing.At(0, RoomMap.Tile.Y), Props.Part("trap_hinge").At(0, RoomMap.Tile.Y));
    }

    /// <summary>A plate that lets darts fall from the roof, late enough to be run from.</summary>
    public static Node PressurePlate()
    {
        const float Height = 6;
        const float Speed = 7.5f;
        // Three darts at x -0.6, 0 and 0.6, the outer two 0.4 lower than the middle one at 6. Each
        // timer gets (6 + 1) / 7.5, about 0.93 seconds: time to fall the full height and one unit
        // more. They wait in a hidden group that the plate holds as its Trap.
        var darts = new Node("Darts").With(Several(3, i =>
            Hazard("trap_dart", new(0.14f, 0.5f), new Trap_Arrow { Coefficient = DartShare, Speed = Speed, ArrowDirection = Vec2.Down })
                .With(new Timer_Second { Second = (Height + 1) / Speed }).At((i - 1) * 0.6f, Height - Math.Abs(i - 1) * 0.4f))).Hidden();
        // Kept in a variable because the plate needs it as a component and the rule needs it as
        // MyCollider.
        var top = BoxCollider.Standing(new(0.3f, 0.15f), isTrigger: true);
        var plate = new Node("Plate", Props.Picture("trap_plate", BehindGround + 2), top,
            new Trap_Platform { Speed = 1, Trap = darts, MyCollider = top })
        {
            Layer = GameLayers.Hazard,
        };
        return new Node("Pressure plate").With(plate, darts);
    }

    /// <summary>A runaway cart between two tunnel mouths. It needs four cells of level floor on either side.</summary>
    public static Node CartTrack()
    {
        const float Reach = 2.6f;
        // Index 0 is the right end, at 2.6, and index 1 the left. The cart and the signal below
        // start at the right end too. The mouths are drawn one order above the cart, so it
        // disappears into them.
        Node[] ends = [.. Several(2, i => Props.Part("trap_tunnel", BehindGround + 3).At((1 - 2 * i) * Reach, 0))];
        var cart = Hazard("trap_cart", new(0.8f, 0.55f), new Trap_Trigger { Coefficient = BladeShare }, BehindGround + 2).At(Reach, 0);
        var track = new Trap_Cart { Cart = cart, MovingPos = ends, Speed = 4, CoolTime = 2.5f };
        var signal = Scenery.Light(Color.Red, radius: 0.9f, flickerSeconds: 0.2f).At(Reach, 1.15f);
        // The lamp lights when less than 0.8 seconds of the wait remain: with a CoolTime of 2.5,
        // once CurrentCoolTime passes 1.7.
        var warning = new EveryFrame(() => signal.Active = track.CoolTime - track.CurrentCoolTime < 0.8f);
        return new Node("Cart track", track, warning, Props.Picture("trap_rails", BehindGround + 2)).With([.. ends, cart, signal]);
    }

    /// <summary>An orb that hides a jewel rock two cells to its right.</summary>
    public static Node Orb()
    {
        // One object in two places: on the rock, and in the orb's ControlObject, which is how the
        // orb reaches the rock.
        var prize = new Fade_TileMap { AppearType = AppearType.Appear, AlphaSpeed = 2 };
        var orb = new Trap_Orb
        {
            MaxHp = 3,
            MySkeletonAnimation = OrbFigure().Skeleton(Props.Order),
            HpBarPos = new Node("Bar").At(0, 1.2f),
            ControlObject = [prize],
        };
        // The rock has to stay the first child of the prize node, since JewelPrize looks for it at
        // index 0.
        return new Node("Orb and prize").With(
            Props.Part("orb_stand"),
            Props.Target("Orb", Tags.Trap, new(0.6f, 1), orb).With(orb.MySkeletonAnimation).With(orb.HpBarPos),
            new Node("Prize", new JewelPrize()).At(2 * RoomMap.Tile.X, 0).With(Rocks.Random().With(prize)));
    }

    public static Rig OrbFigure() => new Rig("orb", middle: -68)
        .Glow("halo", 0, -68, radius: 80, 0x55e6ff)
        .Stamp("crystal", "objects:orb", 0, -68)
        .Animate("idle", new Motion(2).Wave(Rig.Body.Shift(0, 5)).Wave("halo".Size(1.2f), cycles: 2))
        .Animate("die", new Motion(0.5f).Key(0.3f, Ease.Out, "crystal".Size(1.7f).Fade(), "halo".Size(2.5f).Fade()).Stay());

    /// <summary>
    /// Spikes touch only the middle half unit of the cell, while swamp and poison span its full
    /// width, so neighbouring tiles leave no gap.
    /// </summary>
    private static Node Tile(Trap_Type type, string sprite, int order) => new(type.ToString(),
        Props.Picture(sprite, order),
        BoxCollider.Standing(new(type == Trap_Type.Spike ? 0.5f : RoomMap.Tile.X, 0.22f), isTrigger: true),
        new Trap_Tile { TrapType = type, Coefficient = PoisonDamage });

    /// <summary>
    /// A kinematic body ignores gravity, so a hazard moves only as its rules move it, and as a
    /// trigger it pushes nothing.
    /// </summary>
    private static Node Hazard(string sprite, Vec2 size, Trap_Trigger trap, int order = BehindGround) =>
        new(sprite, Props.Picture(sprite, order), new Body { Kind = BodyKind.Kinematic }, BoxCollider.Standing(size, isTrigger: true),
            trap)
        {
            Layer = GameLayers.Hazard,
        };

    /// <summary>
    /// The pictures are listed whole first, torn second. The torn one is found by name, so a web
    /// drawn with "trap_web_line" also needs "trap_web_line_torn".
    /// </summary>
    private static Node Web(string type, string sprite, Vec2 size, int layer, float seconds) => new(sprite,
        Props.Picture(sprite, OverFeet),
        new Body(),
        BoxCollider.Standing(size),
        new Trap_Web
        {
            Type = type,
            WebSprite = [Props.Sprite(sprite), Props.Sprite(sprite + "_torn")],
            CC_Time = seconds,
            CC_Coefficient = 50,
            Speed = 0.02f,
        })
    {
        Layer = layer,
    };

    private static Node Bubbles(Color color) => new Node("Bubbles", new ParticleEmitter(Art.Find("fx", "basic/ring"), OverFeet)
    {
        Rate = 2,
        Area = new(0.6f, 0),
        Direction = 90,
        Speed = (0.15f, 0.4f),
        Lifetime = (0.6f, 1.2f),
        StartSize = (0.06f, 0.12f),
        EndSize = 1.5f,
        StartColor = color,
    }).At(0, 0.12f);

    /// <summary>Makes the rock below it the chapter's jewel rock.</summary>
    private sealed class JewelPrize : Component
    {
        /// <summary>
        /// The chapter is read when the node is created, not when Orb builds it. Fixing the type
        /// replaces the random kind that Rocks.Random leaves open.
        /// </summary>
        protected override void OnCreate()
        {
            var rock = Node.Children[0].Get<Stone>();
            (rock.FixedType, rock.Unique_Id) = (true, "RockJewel_" + Numerals.Of(GameData.Instance.Chapter));
        }
    }
}
