namespace Tessivar.Game;

public sealed partial class Player
{
    private const int MostEnemyArrows = 3;

    private static readonly Color EnemyArrowColor = Color.Red;
    private static readonly Color PassageArrowColor = new(0, 1, 1);

    /// <summary>One for each direction of a room: left, right, up, down.</summary>
    public List<Simple_Direction_Arrow> Direction_Arrow_List { get; set; } = [];

    /// <summary>The arrows to unvisited rooms have been worked out; the room clears this when the hero enters.</summary>
    public bool check_Room_Show_Arrow { get; set; }

    /// <summary>The passage of a room that leads towards an unvisited one, without going back through the previous room.</summary>
    public static Node? Find_No_Visit_Room(Room? room_Data, Room? pre_Room_Data) => PassageToUnvisited(room_Data, [pre_Room_Data]);

    /// <summary>The current room's passage in a direction, if an unvisited room lies that way.</summary>
    public Node? Find_No_Visit_Room(int idx) =>
        RoomData is { } room && Neighbour(room, idx) is { } next && (!next.Visit || Find_No_Visit_Room(next, room) is not null)
            ? room.PassageObject[idx]
            : null;

    public void Direction_Arrow_Set_Off()
    {
        foreach (var arrow in Direction_Arrow_List)
            arrow.Node.Active = false;
    }

    private static Room? Neighbour(Room room, int direction) => room.NextRoom[direction].OrNull()?.Find<Room>();

    private static Node? PassageToUnvisited(Room? room, HashSet<Room?> entered)
    {
        if (room is null || !entered.Add(room))
            return null;

        for (int i = 0; i < room.NextRoom.Length; i++)
        {
            if (Neighbour(room, i) is { Visit: false })
                return room.PassageObject[i];
        }
        for (int i = 0; i < room.NextRoom.Length; i++)
        {
            if (PassageToUnvisited(Neighbour(room, i), entered) is not null)
                return room.PassageObject[i];
        }
        return null;
    }

    private static void Point(Simple_Direction_Arrow arrow, Node? target, Color color)
    {
        arrow.Direction_Target = target;
        arrow.Arrow.Get<SpriteRenderer>().Color = color;
        arrow.Node.Active = target is not null;
    }

    private void Show_Arrow()
    {
        if (Hub.DungeonSystem is null)
            return;

        if (EnemyList.Count is > 0 and <= MostEnemyArrows && RoomData is { RoomType: not Room_Type.Boss })
        {
            for (int i = 0; i < Direction_Arrow_List.Count; i++)
                Point(Direction_Arrow_List[i], i < EnemyList.Count ? EnemyList[i] : null, EnemyArrowColor);
        }
        else if (EnemyList.Count == 0 && !check_Room_Show_Arrow)
        {
            for (int i = 0; i < Direction_Arrow_List.Count; i++)
                Point(Direction_Arrow_List[i], Find_No_Visit_Room(i), PassageArrowColor);
            check_Room_Show_Arrow = true;
        }
    }
}
