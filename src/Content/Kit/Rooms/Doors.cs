/*
 * Assembles the node trees of a room's ways out, with their colliders, pictures and animations.
 * The two forms of Gate take the same GateParts and differ in the door component that receives
 * them, while Portal and Exit put their own parts together. Figure turns the table of looks into
 * the animated rigs of gates and portals. Nothing is placed here: the caller moves the finished
 * node to its spot.
 */
namespace Tessivar.Content;

/// <summary>Gates, portals and the stage exit.</summary>
public static class Doors
{
    /// <summary>
    /// The height of the raised leaf over its closed place. The leaf starts there and the "Open"
    /// stop lies there, so both use this value.
    /// </summary>
    private const float LeafLift = 1.6f;
    private const float RingHeight = 0.88f;
    private const float ExitScale = 1.35f;
    /// <summary>
    /// In front of the portal's and the exit's own pictures at Props + 1; the portal's "up" or
    /// "down" picture goes one further.
    /// </summary>
    private const int WhirlOrder = SceneryOrder.Props + 2;
    private const float MinReach = 0.8f;
    /// <summary>
    /// A picture 2 units wide gives a reach of 1.6; one of 0.5 would give 0.4 and so gets 0.8, as
    /// does a missing picture.
    /// </summary>
    private const float ReachShare = 0.8f;

    private static readonly Vec2 Doorway = new Vec2(RoomTerrain.DoorwayDepth, RoomTerrain.DoorwayHeight) * RoomMap.Tile;

    // The animation, the suffix of its pictures and the colour of its light. The first is the default.
    private static readonly (string Name, string Suffix, int Light)[] Looks =
        [("idle", "new", 0x2a8fc0), (Door.UsedLook, "gray", 0x4a4660), (Door.BossLook, "red", 0xc0283c)];

    /// <summary>A gate with its origin at the foot of the wall's face.</summary>
    public static Door_Horizontal Gate(int side)
    {
        var gate = new GateParts(side);
        return gate.Node.Add(new Door_Horizontal
        {
            Direction = side,
            MySkeletonAnimation = gate.Arrow,
            PassageEffect = gate.Arrow.Node,
            DoorSprite = gate.Leaf.Node,
            DoorSpriteRenderer = gate.Leaf,
            DoorSprites = Sprites("leaf", "leaf-boss"),
            EntranceSpriteRenderer = gate.Frame,
            EntranceSprite = Sprites("frame", "frame-boss"),
            Limitpos = gate.Stops,
            CloseDoor = gate.Bar,
            Effect = gate.Puff,
            MiniMapSpriteRenderer = Mark(gate.Node),
            MiniMapSprite = Marks,
        });
    }

    /// <summary>
    /// Takes the same parts, but hands over no renderers or boss pictures and puts no mark on the
    /// minimap.
    /// </summary>
    public static Door_Tutorial Gate(int side, Room_Tutorial room)
    {
        var gate = new GateParts(side);
        return gate.Node.Add(new Door_Tutorial
        {
            Direction = side,
            RoomFunction = room,
            PassageEffect = gate.Arrow.Node,
            DoorSprite = gate.Leaf.Node,
            Limitpos = gate.Stops,
            CloseDoor = gate.Bar,
            Effect = gate.Puff,
        });
    }

    /// <summary>A portal that stands on its origin.</summary>
    public static Door_Vertical Portal(int side)
    {
        string way = side == Side.Up ? "up" : "down";
        var portal = new Node($"Portal {way}", BoxCollider.Standing(new(Reach(Scenery.Sprite("door/portal-closed")), 1.5f), isTrigger: true))
        { Tag = Tags.Portal, Layer = GameLayers.Portal };
        Picture(portal, way, WhirlOrder + 1).Node.At(0, 0.2f);
        return portal.Add(new Door_Vertical
        {
            Direction = side,
            MySkeletonAnimation = portal.Add(new Node("Whirl").At(0, RingHeight)).Add(WhirlFigure().Skeleton(WhirlOrder)),
            DoorSpriteRenderer = Picture(portal, "portal-closed", SceneryOrder.Props + 1),
            DoorSprite = Sprites("portal-closed", "portal-open", "portal-boss-closed", "portal-boss-open"),
            MiniMapSpriteRenderer = Mark(portal),
            MiniMapSprite = Marks,
        });
    }

    /// <summary>The way to a run's next area, which takes the hero on touch.</summary>
    public static Node Exit()
    {
        var whirl = new Rig("portal").Glow("light", 0, 0, radius: 190, 0xc07a20).Stamp("whirl", "whirl-gold", 0, 0).Animate("idle", Spin());
        var exit = new Node("Exit", BoxCollider.Standing(new(0.5f, 2), isTrigger: true), new NextStage()) { Layer = GameLayers.Portal };
        Picture(exit, "exit", SceneryOrder.Props + 1);
        // The height is scaled along with the whirl: 0.88 * 1.35 is about 1.19.
        return exit.With(new Node("Whirl", whirl.Skeleton(WhirlOrder)) { LocalScale = Vec3.One * ExitScale }.At(0, RingHeight * ExitScale));
    }

    /// <summary>
    /// Makes a new array at each call. The closed mark comes first because Mark starts with element
    /// 0.
    /// </summary>
    private static Sprite?[] Marks => Sprites("mark-closed", "mark-open", "mark-boss");

    private static Rig WhirlFigure() => Figure("whirl", lightRadius: 170, Spin);

    private static Rig ArrowFigure() => Figure("arrow", lightRadius: 130, stance => new Motion(0.9f, stance).Wave("arrow".Shift(9, 0)));

    /// <summary>
    /// One turn at even speed over the motion's whole length, so its end matches its start and a
    /// repeat shows no seam.
    /// </summary>
    private static Motion Spin(params Pose[] stance) => new Motion(2.4f, stance).Key(2.4f, Ease.Linear, "whirl".Turn(360)).Stay();

    /// <summary>
    /// Gives each look an animation of its name, whose stance swaps the part's picture and shows
    /// the look's light. The lights are added hidden, so a stance names just its own. The motion is
    /// passed in, which lets arrow and whirl move differently with the same looks.
    /// </summary>
    private static Rig Figure(string part, float lightRadius, Func<Pose[], Motion> motion)
    {
        var rig = new Rig("portal");
        foreach (var (_, suffix, light) in Looks)
            rig.Glow($"light-{suffix}", 0, 0, lightRadius, light).Hidden();
        rig.Stamp(part, $"{part}-new", 0, 0);
        foreach (var (name, suffix, _) in Looks)
            rig.Animate(name, motion([part.Swap($"{part}-{suffix}"), $"light-{suffix}".Show()]));
        return rig;
    }

    private static Sprite?[] Sprites(params string[] names) => [.. names.Select(name => Scenery.Sprite($"door/{name}"))];

    /// <summary>The width in which a thing that the hero uses answers him: most of what is drawn, and never a narrow strip.</summary>
    public static float Reach(Sprite? picture) => Math.Max(MinReach, (picture?.UnitBounds.Width ?? 0) * ReachShare);

    private static SpriteRenderer Picture(Node door, string name, int order) =>
        door.Add(new Node(name)).Add(new SpriteRenderer(Scenery.Sprite($"door/{name}"), order));

    private static SpriteRenderer Mark(Node door) =>
        door.Add(new Node("Mark") { Layer = GameLayers.Minimap }).Add(new SpriteRenderer(Marks[0]));

    private static Node Dust() => new("Dust", new ParticleEmitter(Art.Find("fx", "basic/puff"), SceneryOrder.Ground + 5)
    {
        Burst = 9,
        Direction = (10, 170),
        Speed = (0.5f, 1.6f),
        Drag = 3,
        Lifetime = (0.35f, 0.6f),
        StartSize = (0.6f, 1),
        EndSize = 1.6f,
        StartColor = Color.Hex(0xcfc6e6, 0.7f),
    });

    /// <summary>All of a gate but the component that works it.</summary>
    private sealed class GateParts
    {
        public GateParts(int side)
        {
            // Laid out for the right side, where x runs into the wall. A left gate is the same
            // thing mirrored, so the offsets below need no case for the side.
            Node = new Node(side == Side.Left ? "Left gate" : "Right gate")
            { Layer = GameLayers.Portal, LocalScale = new(side == Side.Left ? -1 : 1, 1, 1) };
            // Begins 1.05 units behind the wall's face, which keeps the trigger back from the room
            // itself.
            Node.Add(BoxCollider.Covering(new Rect(1.05f, 0, Doorway.X - 1.05f, Doorway.Y), isTrigger: true));
            Picture(Node, "tunnel", SceneryOrder.Ground + 1);
            Arrow = Node.Add(new Node("Arrow").At(0.3f, 0.9f).Hidden()).Add(ArrowFigure().Skeleton(SceneryOrder.Ground + 2));
            Leaf = Picture(Node, "leaf", SceneryOrder.Ground + 3).At(0, LeafLift);
            Frame = Picture(Node, "frame", SceneryOrder.Ground + 4);
            // Index 0 is open and 1 is closed, and the door gets them in this order. They are
            // siblings of the leaf, so their local positions can be compared with its own.
            Stops = [Node.Add(new Node("Open").At(0, LeafLift)), Node.Add(new Node("Closed"))];
            // Fills the doorway from the wall's face, and is not hidden here, unlike the arrow and
            // the dust.
            Bar = Node.Add(RoomTerrain.Ground("Bar", BoxCollider.Covering(new Rect(0, 0, Doorway.X, Doorway.Y))));
            Puff = Node.Add(Dust().At(0.25f, 0.05f).Hidden());
        }

        public Node Node { get; }
        public Skeleton Arrow { get; }
        public SpriteRenderer Leaf { get; }
        public SpriteRenderer Frame { get; }
        public Node[] Stops { get; }
        public Node Bar { get; }
        public Node Puff { get; }
    }
}
