/*
 * Builds a small scene from a map of characters. Build puts together the camera, the mine and the
 * hero, while Mine gives the place alone. At and Cells read the map with row 0 at the bottom,
 * Placed makes a node for each mark that a dictionary knows, and Platform joins neighbouring '='
 * marks into one. Map positions are counted in cells and scaled by RockTiles.CellSize.
 */
namespace Tessivar.Workbench;

/// <summary>A corner of the mine that uses every part of the engine and none of the game's rules.</summary>
public static class SampleScene
{
    private const int RockMargin = 6;
    private const int HeroOrder = 5;

    /// <summary>
    /// The top row comes first. Rows must be as long as the first one, which sets Columns, or At
    /// would read past the end of a shorter row. A mark that no dictionary or query asks for, such
    /// as '.', leaves its cell empty.
    /// </summary>
    private static readonly string[] Map =
    [
        "##########################",
        "#####..............#######",
        "###..................l####",
        "##.......................#",
        "#........................#",
        "#........................#",
        "#........................#",
        "#..............m.........#",
        "#.............===........#",
        "#...................s.R..#",
        "#.........===......#######",
        "#..................#######",
        "#mC.b.F..H.gk..o.s.#######",
        "##########################",
    ];

    private static readonly Dictionary<char, Func<Node>> Standing = new()
    {
        ['F'] = MineScenery.Frame,
        ['C'] = MineScenery.Crystal,
        ['R'] = MineScenery.RoseCrystal,
        ['s'] = MineScenery.SmallCrystal,
        ['m'] = MineScenery.Mushrooms,
        ['g'] = () => Scenery.Prop("mine/grass"),
        ['o'] = () => Scenery.Prop("mine/boulders"),
        ['k'] = () => Scenery.Prop("mine/cart"),
        ['b'] = () => Scenery.Prop("mine/barrel"),
    };

    /// <summary>
    /// These are placed by the top edge of their cell, those in Standing by the bottom edge.
    /// </summary>
    private static readonly Dictionary<char, Func<Node>> Hanging = new()
    {
        ['l'] = MineScenery.Lantern,
        ['v'] = () => Scenery.Prop("mine/vines"),
    };

    /// <summary>The room, walls included. Its bottom left corner is the origin.</summary>
    public static Rect Area => new(0, 0, Columns * RockTiles.CellSize.X, Map.Length * RockTiles.CellSize.Y);

    /// <summary>
    /// The map's bottom row is rock, so the floor is one cell above the origin.
    /// </summary>
    public static float FloorHeight => RockTiles.CellSize.Y;

    private static int Columns => Map[0].Length;

    public static IEnumerable<Node> Build() =>
    [
        new Node("Camera", new Camera { CullingMask = ~LayerMask.Of(Layers.Ui) }, new CameraShake(), new SampleFollow()),
        .. Mine(),
        .. Placed(new() { ['H'] = Hero }, heightInCell: 0),
    ];

    /// <summary>The place alone, with no camera and nobody in it.</summary>
    public static IEnumerable<Node> Mine()
    {
        yield return MineScenery.Backdrop().At(Area.Center.X, SampleFollow.LowestHeight);
        // Only the map's own rock gets a collider, but the drawn rock goes six cells further on
        // each side: 38 by 26 tiles for a map of 26 by 14.
        yield return new Node("Rock", new TileCollider(RockTiles.CellSize, Cells('#'))) { Layer = GameLayers.Ground }
            .With(new RockTiles(MineScenery.Place, (x, y) => At(x, y) == '#')
                .Build(-RockMargin, -RockMargin, Columns + 2 * RockMargin, Map.Length + 2 * RockMargin));
        yield return Scenery.Motes(Area.Size, MineScenery.MoteColor).At(Area.Center);

        // Only a '=' with none to its left starts a platform, so a run of three gives one platform
        // and not three.
        var things = Cells('=').Where(cell => At(cell.X - 1, cell.Y) != '=').Select(Platform)
            .Concat(Placed(Standing, heightInCell: 0))
            .Concat(Placed(Hanging, heightInCell: 1));
        foreach (var thing in things)
            yield return thing;
    }

    /// <summary>
    /// Cells outside the map count as rock, which fills the drawn margin and lets callers look past
    /// an edge. Rows are flipped here: y = 0 reads the last string and y = 13 the first.
    /// </summary>
    private static char At(int x, int y) => x < 0 || x >= Columns || y < 0 || y >= Map.Length ? '#' : Map[^(y + 1)][x];

    private static IEnumerable<(int X, int Y)> Cells(char mark) =>
        from y in Enumerable.Range(0, Map.Length) from x in Enumerable.Range(0, Columns) where At(x, y) == mark select (x, y);

    /// <summary>
    /// Half a cell is added across, so things stand in the middle of their column: the 'H' in
    /// column 9 of row 1 gives 9.5 cells across and 1 up.
    /// </summary>
    private static IEnumerable<Node> Placed(Dictionary<char, Func<Node>> kinds, float heightInCell) =>
        from kind in kinds
        from cell in Cells(kind.Key)
        select kind.Value().At(new Vec2(cell.X + 0.5f, cell.Y + heightInCell) * RockTiles.CellSize);

    /// <summary>
    /// Takes the leftmost cell of a run. For the marks in columns 10 to 12 of row 3 it counts three
    /// tiles and puts the node at 11.5 cells across and 4 up, the middle of the top surface.
    /// </summary>
    private static Node Platform((int X, int Y) first)
    {
        const float Thickness = 0.17f;
        // The range may run past the right edge, where At answers '#' and ends the count.
        int tiles = Enumerable.Range(first.X, Columns).TakeWhile(x => At(x, first.Y) == '=').Count();
        float width = tiles * RockTiles.CellSize.X;
        var platform = Scenery.Platform(MineScenery.Place, tiles).At(new Vec2(first.X + tiles / 2f, first.Y + 1) * RockTiles.CellSize);
        platform.Layer = GameLayers.Platform;
        // The node's origin lies on the surface, so the box reaches down from it.
        return platform.With(BoxCollider.Covering(new Rect(-width / 2, -Thickness, width, Thickness)));
    }

    private static Node Hero()
    {
        var dust = new ParticleEmitter(Art.Find("fx", "basic/puff"), HeroOrder - 1)
        {
            Rate = 12,
            Direction = (100, 170),
            Speed = (0.3f, 1),
            Lifetime = (0.3f, 0.5f),
            StartSize = (0.4f, 0.7f),
            EndSize = 1.6f,
            StartColor = Color.Hex(0xcfc6e6, 0.6f),
        };
        var sparks = new ParticleEmitter(Art.Find("fx", "basic/spark"), HeroOrder + 1)
        {
            Direction = (-10, 130),
            Speed = (2, 6),
            Lifetime = (0.2f, 0.45f),
            Gravity = 10,
            FacesVelocity = true,
            StartColor = Color.Hex(0xfff3b0),
            EndColor = Scenery.WarmLight,
        };
        // SampleHero looks up the Body and the Skeleton on its own node, so both have to be added
        // here.
        var hero = new Node("Hero", new Body { GravityScale = 2.5f, Friction = 0 }, BoxCollider.Standing(new(0.5f, 1.2f)),
            Marsen.Figure().Skeleton(HeroOrder), dust, new SampleHero { Dust = dust, Sparks = sparks });
        hero.Layer = GameLayers.Feet;
        // As a child of the hero, the sparks' node swaps sides with him when his scale is
        // mirrored.
        return hero.With(new Node("Sparks", sparks).At(0.85f, 0.25f));
    }
}
