namespace Tessivar.Content;

/// <summary>The four chapters, and the rooms that the area table can ask for by name.</summary>
public static class Chapters
{
    public static Chapter Mine { get; } = new(1, "Mine", MineScenery.Theme, MineRooms.Maps);

    // TODO: the themes and rooms of the three deeper chapters; until then their areas name the mine's rooms.
    public static Chapter Nest { get; } = new(2, "Nest", MineScenery.Theme, new Dictionary<string, string>());
    public static Chapter Swamp { get; } = new(3, "Swamp", MineScenery.Theme, new Dictionary<string, string>());
    public static Chapter Abyss { get; } = new(4, "Abyss", MineScenery.Theme, new Dictionary<string, string>());

    public static IReadOnlyList<Chapter> All { get; } = [Mine, Nest, Swamp, Abyss];

    public static void AddRooms(Catalog catalog)
    {
        catalog.Templates[RoomPaths.Start] = SharedRooms.Start;
        foreach (var chapter in All)
        {
            catalog.Templates[$"{RoomPaths.FinalBoss}/{Arenas.LairName(chapter)}"] = () => Arenas.Lair(chapter);
            foreach (var (room, map) in chapter.StageRooms)
            {
                string name = $"{chapter.Name}_{room}";
                catalog.Templates[$"{RoomPaths.Stage}/{name}"] = () => new RoomBuilder(name, map, chapter).Build(Room_Type.Normal);
            }
        }
    }
}
