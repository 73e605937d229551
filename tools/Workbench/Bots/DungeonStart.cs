namespace Tessivar.Workbench;

/// <summary>
/// Arranges a start in the dungeon scene, on a started core, as if a hero who is past the tutorial had set out from the town.
/// </summary>
public static class DungeonStart
{
    public static RoomManager Rooms => GameManager.Instance.RoomManager ?? throw new ScenarioFailure("No dungeon is loaded.");

    /// <summary>The area in which a stage room is first met.</summary>
    public static Area_Data AreaOf(string room) =>
        Txt_Data.Instance.Area.Find(area => area.Rooms_Idx.Contains(room))
            ?? throw new ScenarioFailure($"No area names the room \"{room}\".");

    /// <summary>Loads an area and plays until its rooms stand; the hero has yet to land.</summary>
    public static void Enter(Driver game, int area = 0)
    {
        var hub = GameManager.Instance;
        var row = Txt_Data.Instance.Area[area];
        All_Data.Instance.m_SaveData.FirstStart = false;

        // Or the opening story would greet him when he comes home.
        All_Data.Instance.m_SaveData.StoryComplete &= !MainQuests.Is(All_Data.SaveGameData.FirstQuest);
        hub.DataReset();
        hub.TotalStat_Apply();
        hub.GaugeFull();

        var run = GameData.Instance;
        (run.Chapter, run.StageName, run.Spawned_BossList) = (row.Chapter, row.StageName, []);
        All_Data.Instance.m_SaveData.CurrentStage = area;
        game.Load(SceneNames.Dungeon);
        game.Until(() => run.MapReady || row.Room_Count == 1, "the area's rooms");
    }

    /// <summary>Loads an area in which the start room's right gate leads to a room of one's choice, of any kind.</summary>
    public static Room EnterBefore(Driver game, Template room, int area = 0)
    {
        const string Name = "Arranged";
        game.World.Catalog.Templates[$"{RoomPaths.Stage}/{Name}"] = room;
        var areas = Txt_Data.Instance.Area;
        areas[area] = areas[area] with { Room_Count = 2, Rooms_Idx = [Name] };
        Enter(game, area);
        return Rooms.Rooms[1];
    }

    /// <summary>
    /// Puts the hero, with control, into a room of one's choice: he walks in through its left gate, without the first offer.
    /// </summary>
    public static Room EnterIn(Driver game, Template room, int area = 0)
    {
        var target = EnterBefore(game, room, area);
        LeaveStartRoom(game);
        return target;
    }

    /// <summary>
    /// Walks the hero through the start room's right gate once he has landed. The room's first offer of a rune and an artifact is called
    /// off, which is declared as help, so that he comes in as he set out.
    /// </summary>
    public static void LeaveStartRoom(Driver game)
    {
        game.Help("the start room's first offer is called off");
        Rooms.Rooms[0].CancelCalls();
        var bot = new Bot(game);
        bot.WaitForControl();
        bot.TakeDoor(Side.Right);
    }
}
