/*
 * Ties each chapter's number, name, theme and stage maps together and turns them into entries of a
 * catalog. AddRooms stores functions, so a room is built only when its template is called.
 */
namespace Tessivar.Content;

/// <summary>The four chapters, and the rooms that the area table can ask for by name.</summary>
public static class Chapters
{
    public static Chapter Mine { get; } = new(1, "Mine", MineScenery.Theme, MineRooms.Maps);
    public static Chapter Nest { get; } = new(2, "Nest", DeepScenery.Nest, NestRooms.Maps);
    public static Chapter Swamp { get; } = new(3, "Swamp", DeepScenery.Swamp, SwampRooms.Maps);
    public static Chapter Abyss { get; } = new(4, "Abyss", DeepScenery.Abyss, AbyssRooms.Maps);

    /// <summary>
    /// Static initializers run from top to bottom, so this list must stay below the four chapters
    /// or it would hold nulls.
    /// </summary>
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
