namespace Tessivar.Content;

/// <summary>Turns a text map into a room: its colliders, looks, doors, markers, inhabitants and lists.</summary>
/// <param name="chapter">Null for a room that every chapter shares, which gets all four dressings.</param>
public sealed class RoomBuilder(string name, string text, Chapter? chapter = null)
{
    /// <summary>How far inside a gate the hero arrives.</summary>
    public const float ArrivalInset = 1.1f;

    private const char Ferry = '~';
    private const char FerryEnd = '+';
    private const float FerrySpeed = 1.2f;

    private static readonly string TerrainMarks =
        $"{RoomMap.Rock}{RoomMap.Air}{RoomMap.Platform}{RoomMap.DoorMarks}{Ferry}{FerryEnd}{RoomDressing.PropMarks}";

    private readonly Dictionary<char, Template> legend = new(RoomLegend.Of(chapter));

    public RoomMap Map { get; } = new(name, text);

    /// <summary>The room's root.</summary>
    public Node Node { get; } = new(name);

    /// <summary>Gives a letter a meaning in this room alone. The thing stands on the middle of its cell's lower edge.</summary>
    public RoomBuilder With(char mark, Template thing)
    {
        legend[mark] = thing;
        return this;
    }

    public Node Marker(string marker, Vec2 position) => Node.Add(new Node(marker).At(position));

    /// <summary>Where the hero stands after coming in by a gate.</summary>
    public Node Arrival(int gate) => Marker("Arrival", GateFoot(gate) - new Vec2(Side.Step(gate).X * ArrivalInset, 0));

    public Node Build(Room_Type type) => Build(new Room { RoomType = type });

    public Node Build(Room room)
    {
        Node.Add(room);
        room.Size = Map.Size;
        room.StageObject = Furnish();
        room.CameraPos = Markers();
        room.PassageObject = [.. Side.All.Select(Passage)];
        if (room is not Arena)
        {
            room.PlayerArrivePos = [Arrival(Side.Right), Arrival(Side.Left)];
            room.WallObject =
                [Node.Add(RoomTerrain.Plug(DoorCell(Side.Left)).Hidden()), Node.Add(RoomTerrain.Plug(DoorCell(Side.Right)).Hidden())];
        }

        // A story's room does not choose its own dressing.
        if (room.RoomType == Room_Type.Event)
            Node.Add(new StageWall { Wall = room.StageObject });
        Node.Add(Decoration());
        room.SetPool();
        return Node;
    }

    public Node Build(RestRoom room)
    {
        room.CameraPos = Markers();
        return Node.With(room, new StageWall { Wall = Furnish() });
    }

    public Node Build(Room_Tutorial room)
    {
        Furnish();
        int[] gates = [Side.Left, Side.Right];
        (room.Size, room.CameraPos, room.PlayerArrivePos) = (Map.Size, Markers(), [Arrival(Side.Right), Arrival(Side.Left)]);
        room.PassageObject =
        [
            .. gates.Select(side => Node.Add(Doors.Gate(side, room).Node.At(GateFoot(side)))),
            .. gates.Select(side => Node.Add(RoomTerrain.Plug(DoorCell(side)).Hidden())),
        ];
        return Node.With(room);
    }

    private static Node Decoration()
    {
        Node[] pieces = [.. Enumerable.Range(0, InteriorManager.Count).Select(piece => new Node("Interior",
            new SpriteRenderer(null, SceneryOrder.Decoration),
            new Interior { StageSprite = [.. Chapters.All.Select(each => Art.Find("interiors", $"interior_s{each.Number}_{piece}"))] })
                .Hidden())];
        return new Node("Decoration", new InteriorManager { Interior = pieces }).With(pieces);
    }

    /// <returns>The dressings to choose among; none if the room has one chapter.</returns>
    private Node[] Furnish()
    {
        Node[] choices = chapter is null ? [.. Chapters.All.Select(each => new RoomDressing(Map, each.Theme).Build().Hidden())] : [];
        Node.With(chapter is null ? choices : [new RoomDressing(Map, chapter.Theme).Build()])
            .With([RoomTerrain.Rock(Map), RoomTerrain.Ceiling(Map), .. RoomTerrain.Platforms(Map), RoomPlan.Build(Map)])
            .With(Map.Runs((x, y) => Map[x, y] == Ferry).Select(MovingPlatform))
            .With(Map.Cells.Where(cell => !TerrainMarks.Contains(Map[cell.X, cell.Y])).Select(Inhabitant));
        return choices;
    }

    private Node Inhabitant((int X, int Y) cell)
    {
        char mark = Map[cell.X, cell.Y];
        var template = legend.GetValueOrDefault(mark) ?? throw Map.Fault(cell, $"'{mark}' stands for nothing");
        var thing = template().At(RoomMap.Foot(cell));
        thing.Find<Fitting>()?.Fit(Surroundings.Of(Map, cell));
        return thing;
    }

    /// <summary>
    /// It travels until its nearer end covers the nearest end mark in its row, or else its middle the one in its columns.
    /// </summary>
    private Node MovingPlatform((int X, int Y, int Length) run)
    {
        int last = run.X + run.Length - 1;
        Vec2[] ways = [.. Map.Find(FerryEnd).Select(end => new Vec2(end.X - Math.Clamp(end.X, run.X, last), end.Y - run.Y) * RoomMap.Tile)
            .Where(way => way.X == 0 || way.Y == 0).OrderBy(way => way.Length)];
        if (ways.Length == 0)
            throw Map.Fault((run.X, run.Y), $"a moving platform needs a '{FerryEnd}' in line with it");

        var surface = RoomTerrain.Surface(run);
        var start = new Vec2(surface.Center.X, surface.Top);
        return RoomTerrain.Plank((chapter ?? Chapters.All[0]).Theme.Place, run.Length, GameLayers.MovingPlatform).At(start)
            .With(new MovingPlatform { Speed = FerrySpeed, MovingPos = [Marker("Stop", start), Marker("Stop", start + ways[0])] });
    }

    private Node[] Markers()
    {
        var inside = Map.Inside;
        return [Marker("Left", new(inside.Left, 0)), Marker("Right", new(inside.Right, 0)), Marker("Top", new(0, inside.Top)),
            Marker("Floor", new(0, inside.Bottom))];
    }

    private Node? Passage(int side) => Map.FindOne(RoomMap.DoorMarks[side]) is not { } cell ? null
        : Node.Add(Side.IsHorizontal(side) ? Doors.Gate(side).Node.At(GateFoot(side)) : Doors.Portal(side).Node.At(RoomMap.Foot(cell)));

    private (int X, int Y) DoorCell(int side) =>
        Map.FindOne(RoomMap.DoorMarks[side]) ?? throw new ContentException($"Room \"{name}\" has no '{RoomMap.DoorMarks[side]}'.");

    private Vec2 GateFoot(int side) => new(side == Side.Left ? Map.Inside.Left : Map.Inside.Right, RoomMap.Foot(DoorCell(side)).Y);
}
