/*
 * Places a room in the stage grid and grows linked rooms around it. InitializePosition finds the
 * room's own cell and the taken cells beside it; CreateTypeCheck turns those into a growth class,
 * and RoomCreate draws sides from it and tries to spawn a room on each. NextRoom holds the links
 * made that way, while neighbours holds whatever stands next door. PassageTypeCheck and
 * EndLineCheck read the links, so they must run before NearRoomSetting clears them.
 */
namespace Tessivar.Game;

public partial class Room
{
    // By side, the neighbouring cells that were taken when the room found its own.
    private readonly RoomPosition?[] neighbourCells = new RoomPosition?[Side.Count];
    private readonly Node?[] neighbours = new Node?[Side.Count];

    public RoomPosition? ThisRoomPosition { get; private set; }

    public int HorizontalNum { get; private set; }
    public int VerticalNum { get; private set; }

    /// <summary>The class of <see cref="Growth"/>; 0 grows nothing.</summary>
    public int CreateType { get; set; }

    /// <summary>The passage code of the linked sides.</summary>
    public int PassageType { get; set; }

    public bool EndLine { get; set; }

    /// <summary>The linked rooms, by <see cref="Side"/>. A neighbour need not be linked.</summary>
    public Node?[] NextRoom { get; } = new Node?[Side.Count];

    public RoomPosition? RoomPosition_Left => neighbourCells[Side.Left];
    public RoomPosition? RoomPosition_Right => neighbourCells[Side.Right];
    public RoomPosition? RoomPosition_Up => neighbourCells[Side.Up];
    public RoomPosition? RoomPosition_Down => neighbourCells[Side.Down];

    public Node? NextRoom_Left => neighbours[Side.Left];
    public Node? NextRoom_Right => neighbours[Side.Right];
    public Node? NextRoom_Up => neighbours[Side.Up];
    public Node? NextRoom_Down => neighbours[Side.Down];

    private IEnumerable<int> LinkedSides => Side.All.Where(side => NextRoom[side] is not null);

    /// <summary>
    /// A room found in no cell keeps its former position, at first column 0, row 0 and a null
    /// ThisRoomPosition. Neighbours are only added, so a cell that is filled later goes unseen
    /// until the next call.
    /// </summary>
    public void InitializePosition()
    {
        var rows = Manager?.Vertical ?? [];
        for (int row = 0; row < rows.Length; row++)
        {
            if (Array.FindIndex(rows[row].Horizontal, cell => cell.RoomObject == Node) is var column and >= 0)
                (HorizontalNum, VerticalNum, ThisRoomPosition) = (column, row, rows[row].Horizontal[column]);
        }

        foreach (int side in Side.All)
        {
            if (CellBeside(side) is { RoomObject: not null } cell)
                neighbourCells[side] = cell;
        }
    }

    public void CreateTypeCheck()
    {
        bool isStart = HorizontalNum == Manager?.StartX && VerticalNum == Manager.StartY;
        bool[] inBounds = [.. Side.All.Select(side => CellBeside(side) is not null)];
        // A null from ClassOf keeps the class that was set before.
        CreateType = Growth.ClassOf(isStart, inBounds, [.. neighbourCells.Select(cell => cell is not null)]) ?? CreateType;
    }

    public void RoomCreate(Template spawnRoom)
    {
        foreach (int side in Growth.Draw(CreateType, Rng.Rules))
            RoomSpawn(spawnRoom, side);
    }

    /// <summary>A side outside the grid is skipped and costs nothing.</summary>
    public void RoomSpawn(Template spawnRoom, int dircetion)
    {
        if (Manager is not { CurrentRoom_Count: > 0 } manager || !Side.All.Contains(dircetion) || CellBeside(dircetion) is not { } cell)
            return;

        // A placed room uses up one of the manager's count, and the check above stops at zero. The
        // link is written on both rooms: a child placed to the left gets this room as its right
        // one.
        manager.CurrentRoom_Count--;
        var child = NextRoom[dircetion] = manager.PlaceHolder(spawnRoom, cell);
        child.Get<Room>().NextRoom[Side.Opposite(dircetion)] = Node;
    }

    public void PassageTypeCheck()
    {
        // A room without links keeps the code it had.
        if (LinkedSides.Any())
            PassageType = Side.CodeOf(LinkedSides);
    }

    public void EndLineCheck() => EndLine |= RoomType != Room_Type.First && LinkedSides.Count() == 1;

    /// <summary>
    /// PassageOpen fills NextRoom again from neighbours, for the sides in PassageType.
    /// </summary>
    public void NearRoomSetting()
    {
        Array.Clear(NextRoom);
        FindNeighbours();
    }

    private void FindNeighbours()
    {
        foreach (int side in Side.All)
            neighbours[side] = neighbourCells[side]?.RoomObject;
    }

    private RoomPosition? CellBeside(int side) => Manager?.CellAt(HorizontalNum + Side.Step(side).X, VerticalNum + Side.Step(side).Y);
}
