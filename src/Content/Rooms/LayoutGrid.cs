namespace Tessivar.Content;

/// <summary>The grid that an area's rooms grow on, and the generator that knows every shared room.</summary>
public static class LayoutGrid
{
    public const int Columns = 10;
    public const int Rows = 5;

    /// <summary>The start room's cell, at the left edge. From there a tree of up to 14 rooms never boxes itself in.</summary>
    public static readonly (int X, int Y) Start = (0, 2);

    // Wide enough that rooms do not touch in the frame in which they all stand in their cells.
    private const float Spacing = 50;

    public static RoomManager Build()
    {
        var node = new Node("RoomManager");
        RoomPosition Cell(int x, int y) =>
            node.Add(new Node("Cell").At(new Vec2(x - Start.X, y - Start.Y) * Spacing)).Add(new RoomPosition());

        return node.Add(new RoomManager
        {
            MaxX = Columns - 1,
            MaxY = Rows - 1,
            StartX = Start.X,
            StartY = Start.Y,
            Vertical = Several(Rows, y => new RoomArray(Several(Columns, x => Cell(x, y)))),
            DummyRoom = SharedRooms.Placeholder,
            BossRoom = [.. Chapters.All.Select(chapter => (Template)(() => Arenas.Elite(chapter)))],
            ArtifactRoom = SpecialRooms.Artifact,
            ChallengeRoom = SpecialRooms.Challenge,
            MiniGameRoom = SpecialRooms.MiniGame,
            SacrificeRoom = SpecialRooms.Sacrifice,
            ShopRoom = SharedRooms.Shop,
            EventRoom = SharedRooms.Story,
            EventRoom2 = SharedRooms.Library,
            FireFly = Firefly,
        });
    }

    private static Node Firefly()
    {
        var body = Scenery.Light(Color.Hex(0xd8ff7a, 0.6f), radius: 0.3f, flickerSeconds: 1.3f)
            .With(new SpriteRenderer(Art.Find("fx", "basic/mote"), SceneryOrder.Light) { Color = Color.Hex(0xf4ffb8), Additive = true });
        List<Vec2> spots = [new(-5, -1), new(-3, 1.5f), new(-1, -1.6f), new(0.5f, 0.8f), new(2.5f, -1.2f), new(4, 1.8f), new(5.2f, -0.4f)];
        return new Node("Firefly", new Firefly { Body = body, MoveSpots = spots, StartWaitTime = 1.5f }).With(body);
    }
}
