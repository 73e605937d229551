/*
 * Draws the town's two places, the square and the market street, as trees of sprites, lights and
 * particles, to which TownPlaces adds walls and triggers. Outside and Market both start from
 * Surroundings, then place their own things through Put and its variants, which add the given
 * height to the street's. What covers what is settled first by the sorting orders. Movement comes
 * from components on the nodes, such as Turning and Parallax.
 */
namespace Tessivar.Content;

/// <summary>The look of the town at dusk. Things are placed by their x in the world and their height over the street.</summary>
public static class TownScenery
{
    /// <summary>
    /// Counted up from the backdrop, the back row lies at 10, the houses at 20 and the trimmings at
    /// 25. The gaps leave room for in-between orders such as BackRow - 1, which the smoke uses.
    /// </summary>
    private const int BackRow = SceneryOrder.Backdrop + 10;
    private const int Houses = SceneryOrder.Backdrop + 20;
    private const int Trimmings = Houses + 5;
    private const float StreetRepeats = 11;

    private static readonly Color Distant = Color.Hex(0xa08cc8);
    private static readonly Color FireflyColor = Color.Hex(0xeaff8a);

    public static Node Outside() => new Node("Square").With(
    [
        .. Surroundings(),
        Put("fence", -5.7f, order: BackRow),
        Put("fence", 1.3f, order: BackRow),
        Put("fence", 8.9f, order: BackRow),
        Put("tree", -5.9f),
        Put("inn", -2.95f).With(Smoke(-0.86f, 3.96f)),
        Put("cottage", 0.25f).With(Smoke(0.56f, 2.74f)),
        Gate(),
        Sign(Texts.MarketSign, TownMap.Gate, 2.52f),
        Sign(Texts.MineSign, TownMap.Mine, 2.32f),
        Put("hall", 5.85f).With(Smoke(0.96f, 3.28f)),
        Put("lodge", 8.3f),
        Put("mine", TownMap.Mine).With(Scenery.Light(Scenery.ColdLight.WithAlpha(0.3f), 1.3f).At(0, 0.5f)),
        Put("wheel", TownMap.Mine - 1.32f, 2.96f, BackRow).With(new Turning(degreesPerSecond: 14)),
        Put("bunting", -0.9f, 2.3f, BackRow),
        Put("bunting", 1.4f, 2.5f, BackRow),
        Put("bunting", 4.4f, 2.8f, BackRow),
        Behind("well", -1.55f, Trimmings),
        Put("board", 6.15f, order: SceneryOrder.Props),
        Lamp(-5.3f),
        Lamp(4.15f),
        Prop(MineScenery.SmallCrystal(), 10),
        Prop(Scenery.Prop("mine/lantern"), TownMap.Mine, 1.9f).With(Scenery.Light(Scenery.WarmLight.WithAlpha(0.4f), 0.9f).At(0, -0.47f)),
        Fireflies(-4.6f),
        Fireflies(-0.4f),
        Fireflies(8.6f),
    ]);

    /// <summary>
    /// The square's hall, lodge, inn and cottage return here through Behind as a distant view. The
    /// gate is built again at the same x, so it keeps its place when one street is shown instead of
    /// the other.
    /// </summary>
    public static Node Market() => new Node("Market street").With(
    [
        .. Surroundings(),
        Behind("hall", -1.2f),
        Behind("lodge", 0.9f),
        Behind("inn", 5.6f).With(Smoke(-0.86f, 3.96f)),
        Behind("cottage", 8.5f),
        Put("lamp-string", -0.65f, 3.72f, Trimmings),
        Put("lamp-string", 6.25f, 3.72f, Trimmings),
        Gate(),
        Sign(Texts.SquareSign, TownMap.Gate, 2.52f),
        Put("forge", -2.65f).With(Smoke(-0.08f, 3.5f), Fire().At(-0.08f, 0.44f)),
        Put("anvil", -0.6f, order: SceneryOrder.Props + 1),
        Put("stall", 0.78f, order: SceneryOrder.Props),
        Put("wagon", 5.15f, order: SceneryOrder.Props - 1),
        Put("tent", 7.6f, order: SceneryOrder.Props).With(Scenery.Motes(new(2.4f, 2), Scenery.ColdLight).At(0, 1)),
        Prop(Scenery.Prop("mine/barrel"), 9),
        Fireflies(4),
    ]);

    /// <summary>The view through the gate, which covers its shut doors.</summary>
    public static Node OpenGate() => new Node("Open gate", new SpriteRenderer(Scenery.Sprite("town/gate-open"), Trimmings))
        .With(Scenery.Light(Scenery.WarmLight.WithAlpha(0.3f), 1.5f).At(0, 0.6f));

    private static Node[] Surroundings()
    {
        var street = Put("street", TownMap.Gate, order: SceneryOrder.Ground);
        // The picture is tiled, not stretched: the size becomes eleven pictures wide and one high,
        // so a picture 2 units wide would cover 22. Without a sprite the size is null.
        var paving = street.Get<SpriteRenderer>();
        (paving.Size, paving.Fit) = (paving.Sprite?.UnitBounds.Size * new Vec2(StreetRepeats, 1), SpriteFit.Tile);
        // The sky and the three far layers share one sorting order, so keep them listed from the
        // farthest to the nearest.
        return
        [
            Scenery.ScreenCover(Scenery.Sprite("town/sky"), SceneryOrder.Backdrop),
            Far("heavens", follow: 0.94f),
            Far("mountains", follow: 0.82f),
            Far("hills", follow: 0.6f),
            street,
        ];
    }

    private static Node Gate() => Put("gate", TownMap.Gate).With(
        Waving("banner", -0.88f, 2.66f, degrees: 2.5f),
        Waving("banner", 0.88f, 2.66f, degrees: 2.5f),
        Waving("pennant", 0, 4.83f, degrees: 8));

    private static Node Put(string sprite, float x, float height = 0, int order = Houses) =>
        Prop(new Node(sprite, new SpriteRenderer(Scenery.Sprite($"town/{sprite}"), order)), x, height);

    private static Node Prop(Node prop, float x, float height = 0) => prop.At(x, TownMap.Floor + height);

    /// <summary>
    /// The start x makes up for the parallax, so that a layer stands centred on the gate when the
    /// camera does. For the hills, which follow by 0.6, it is 0.4 of the gate's x, and the camera's
    /// share adds the other 0.6. Height is not followed.
    /// </summary>
    private static Node Far(string sprite, float follow) =>
        Put(sprite, TownMap.Gate * (1 - follow), order: SceneryOrder.Backdrop).With(new Parallax { Follow = new(follow, 0) });

    /// <summary>
    /// Tint and order are separate: the well is passed Trimmings, so it has the distant colour yet
    /// is drawn in front of the houses.
    /// </summary>
    private static Node Behind(string sprite, float x, int order = BackRow)
    {
        var house = Put(sprite, x, order: order);
        house.Get<SpriteRenderer>().Color = Distant;
        return house;
    }

    private static Node Sign(int text, float x, float height) =>
        WorldCanvas(Trimmings, Text(text, Theme.Outlined).Size(120, 28)).Node.At(x, TownMap.Floor + height);

    private static Node Lamp(float x) =>
        Put("lamp", x, order: SceneryOrder.Props).With(Scenery.Light(Scenery.WarmLight.WithAlpha(0.6f), 1.3f).At(0, 1.92f));

    private static Node Waving(string sprite, float x, float y, float degrees) =>
        new Node(sprite, new SpriteRenderer(Scenery.Sprite($"town/{sprite}"), Trimmings), new Turning(sway: degrees)).At(x, y);

    /// <summary>
    /// The position is relative to the house: the inn at -2.95 with smoke at -0.86 puts the plume
    /// at x -3.81. Its order is one below the back row, so it rises from behind the roof even of a
    /// house placed there. Prewarm spares the player an empty chimney when the place first appears.
    /// </summary>
    private static Node Smoke(float x, float y) => new Node("Smoke", new ParticleEmitter(Art.Find("fx", "basic/puff"), BackRow - 1)
    {
        Rate = 2.2f,
        Prewarm = true,
        WorldSpace = false,
        Lifetime = (3.5f, 5),
        Direction = (62, 80),
        Speed = (0.26f, 0.36f),
        StartSize = (0.45f, 0.65f),
        EndSize = 3,
        Spin = (-20, 20),
        StartColor = Color.Hex(0xf3d3dc, 0.36f),
        FadeIn = 0.08f,
        FadeOut = 0.8f,
    }).At(x, y);

    public static Node Fire() => new Node("Fire", new ParticleEmitter(Art.Find("fx", "basic/puff"), Trimmings)
    {
        Rate = 22,
        Prewarm = true,
        Area = new(0.4f, 0.04f),
        Lifetime = (0.4f, 0.8f),
        Direction = (80, 100),
        Speed = (0.4f, 0.8f),
        StartSize = (0.4f, 0.65f),
        EndSize = 0.2f,
        StartColor = Color.Hex(0xffc850),
        EndColor = Color.Hex(0xff4a2a),
        Additive = true,
    }).With(Scenery.Light(Scenery.WarmLight.WithAlpha(0.7f), 1.7f, flickerSeconds: 0.6f).At(0, 0.2f));

    private static Node Fireflies(float x) => Prop(new Node("Fireflies").With(Several(5, _ => Firefly())), x, 1.2f);

    private static Node Firefly()
    {
        var body = Scenery.Light(FireflyColor.WithAlpha(0.8f), radius: 0.16f, flickerSeconds: 1.4f);
        body.Get<Renderer>().SortingOrder = SceneryOrder.Air;
        var spark = new SpriteRenderer(Art.Find("fx", "basic/dot"), SceneryOrder.Air) { Color = FireflyColor, Size = Vec2.One * 0.05f };
        body.Add(new Node("Spark", spark));
        // Each firefly gets its own six spots. Measured from the swarm's height of 1.2, they lie
        // 0.4 to 2.2 above the street, so none is in the ground.
        List<Vec2> spots = [.. Several(6, _ => new Vec2(Rng.Decor.Range(-1.8f, 1.8f), Rng.Decor.Range(-0.8f, 1f)))];
        return new Node("Firefly", new Firefly { Body = body, MoveSpots = spots, StartWaitTime = 0.4f }).With(body);
    }

    /// <summary>Turns its node steadily, or to and fro in the wind.</summary>
    private sealed class Turning(float degreesPerSecond = 0, float sway = 0) : Component
    {
        private const float GustDegreesPerSecond = 130;

        /// <summary>
        /// A random start keeps neighbours such as the two banners from swinging in step. One full
        /// swing takes 360 / 130, about 2.8 seconds, so the range covers all of it.
        /// </summary>
        private float seconds = Rng.Decor.Range(0f, 3f);

        protected override void OnFrame()
        {
            seconds += Time.Delta;
            // Overwrites all three angles each frame, so a turn set on the node elsewhere is lost.
            // With 14 degrees per second the wheel goes round in about 26 seconds; a banner with a
            // sway of 2.5 swings that far to either side.
            Node.LocalAngles = new(0, 0, degreesPerSecond * seconds + sway * Maths.Sin(seconds * GustDegreesPerSecond));
        }
    }
}
