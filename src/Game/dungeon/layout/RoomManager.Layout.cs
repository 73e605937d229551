namespace Tessivar.Game;

public sealed partial class RoomManager
{
    private const int MostGrowths = 100;

    // The usable columns and rows, ends included.
    public int MaxX { get; set; }
    public int MinX { get; set; }
    public int MaxY { get; set; }
    public int MinY { get; set; }

    public int StartX { get; set; }
    public int StartY { get; set; }

    /// <summary>The grid's rows, from the bottom up.</summary>
    public RoomArray[] Vertical { get; set; } = [];

    public Template DummyRoom { get; set; } = null!;

    /// <summary>The budget: how many rooms are to grow beside the first.</summary>
    public int Room_Count { get; set; }

    /// <summary>What is left of the budget.</summary>
    public int CurrentRoom_Count { get; set; }

    /// <summary>Placeholders made so far, the first included.</summary>
    public int Make_Room_Count { get; private set; }

    public RandomRooms RandomRooms { get; private set; } = new();

    /// <summary>Null outside the bounds.</summary>
    public RoomPosition? CellAt(int column, int row) =>
        column >= MinX && column <= MaxX && row >= MinY && row <= MaxY ? Vertical[row].Horizontal[column] : null;

    public void RandomMapMix()
    {
        var area = DungeonSystem.Area;
        var templates = World.Current.Catalog.Templates;
        IEnumerable<Template> Named(string folder, IEnumerable<string> names) =>
            names.Select(name => templates.GetValueOrDefault($"{folder}/{name}")).OfType<Template>();

        RandomRooms = new();
        if (area.Room_Count == 1)
            RandomRooms.Room.AddRange(Named(RoomPaths.FinalBoss, area.Rooms_Idx.Take(1)));
        else
            RandomRooms.Room.Add(World.Current.Catalog.Template(RoomPaths.Start));

        List<Template> stages = [.. Named(RoomPaths.Stage, area.Rooms_Idx)];
        while (stages.Count > 0)
        {
            int next = area.Room_Count < 1 ? 0 : Rng.Rules.Range(0, stages.Count);
            RandomRooms.Room.Add(stages[next]);
            stages.RemoveAt(next);
        }
    }

    /// <summary>Puts the first placeholder in the start cell; the rest grow from it.</summary>
    public void MapSpawn() => PlaceHolder(DummyRoom, Vertical[StartY].Horizontal[StartX]);

    /// <summary>Ends once the whole budget stands as placeholders. A tree that boxes itself in before that is grown anew.</summary>
    public IEnumerator<Wait> GrowLayout()
    {
        for (int growth = 0; growth < MostGrowths; growth++)
        {
            MapSpawn();
            yield return Wait.Until(() => Make_Room_Count == Rooms.Count);
            if (CurrentRoom_Count < 1)
                yield break;
            ClearLayout();
        }

        throw new ContentException($"The grid has no space for the {Room_Count + 1} rooms of area {DungeonSystem.Area.Idx}.");
    }

    internal Node PlaceHolder(Template template, RoomPosition cell)
    {
        Make_Room_Count++;
        return cell.RoomObject = World.Spawn(template, cell.Position);
    }

    private void ClearLayout()
    {
        foreach (var placeholder in Rooms)
        {
            placeholder.ThisRoomPosition?.RoomObject = null;
            placeholder.Node.Destroy();
        }

        Rooms.Clear();
        Make_Room_Count = 0;
        CurrentRoom_Count = Room_Count;
    }
}
