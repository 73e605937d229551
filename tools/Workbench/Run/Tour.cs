namespace Tessivar.Workbench;

/// <summary>One leg of the special rooms' scenario, which sets out afresh for each thing that it tries.</summary>
public abstract class Tour(Driver game)
{
    private const string BareMap = """
        ########################
        #......................#
        #......................#
        #......................#
        #......................#
        #..........y...........#
        #......................#
        #......................#
        <..........t......^.v..>
        ########################
        """;

    protected Driver Game => game;
    protected Bot Bot { get; private set; } = new(game);

    protected static GameData Run => GameData.Instance;
    protected static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public abstract void Play();

    protected Room Enter(Template room)
    {
        DungeonItem.Instance.DungeonItem_Info.Clear();
        Bot = new(game);
        return DungeonStart.EnterIn(game, room, area: 1);
    }

    /// <summary>Enters a room that holds one thing, on the floor or hanging over it.</summary>
    protected Node EnterWith(Template thing, bool hanging = false)
    {
        var node = thing();
        Enter(() => new RoomBuilder("Bare", BareMap, Chapters.Mine)
            .With(hanging ? 'y' : 't', () => node).With(hanging ? 't' : 'y', () => new Node("Nothing")).Build(Room_Type.Normal));
        return node;
    }
}
