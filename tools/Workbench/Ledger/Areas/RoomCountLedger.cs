using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every area of every dungeon laid out as a run lays it out, and its map counted: the area's own rooms (the start room and the stage
/// rooms, of the kinds that a stage room has) are to be its row's <c>Room_Count</c>, and the map is to hold them and one room for each
/// special room that the area drew, none of them a placeholder left over. A one-room area is its boss room alone. It leaves the
/// training room, so it runs with the town's sections.
/// </summary>
public sealed class RoomCountLedger : LedgerSection
{
    public const string Kind = "area's rooms";

    private static readonly string Count = TableColumns.Of<Area_Data>(nameof(Area_Data.Room_Count));

    /// <summary>The kinds of the start room and the stage rooms; the Abyss draw turns some of the stage rooms into the last.</summary>
    private static readonly Room_Type[] OwnKinds = [Room_Type.First, Room_Type.Normal, Room_Type.Abyss];

    /// <summary>What the row's count means for a one-room area: its boss room, and no layout.</summary>
    private const int OneRoom = 1;

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Count];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        CardBench.Leave();
        game.Help("every area is laid out by loading the dungeon scene at it, with the story as the ledger left it");
        int stage = All_Data.Instance.m_SaveData.CurrentStage;
        var areas = Areas();
        foreach (Area_Data area in areas)
        {
            DungeonStart.Enter(game, area.Idx);
            game.Frames();
            var rooms = DungeonStart.Rooms;
            var map = rooms.Rooms;
            string where = Id(area);
            if (area.Room_Count == OneRoom)
            {
                ledger.Compare(Kind, where, "rooms of the one-room area", OneRoom, map.Count, tolerance: 0, Count);
                ledger.Observe(Kind, where, "its one room is the boss room", map is [{ RoomType: Room_Type.Boss }], Count);
                continue;
            }
            int drawn = rooms.SpecialRoom_Create.Count(set => set);
            ledger.Compare(Kind, where, "the area's own rooms on its map", area.Room_Count,
                map.Count(room => room is not Room_Dummy && OwnKinds.Contains(room.RoomType)), tolerance: 0, Count);
            ledger.Compare(Kind, where, $"rooms on its map, with the {drawn} special rooms it drew", area.Room_Count + drawn, map.Count,
                tolerance: 0, Count);
            ledger.Compare(Kind, where, "placeholders left on its map", 0, map.Count(room => room is Room_Dummy), tolerance: 0, Count);
        }
        All_Data.Instance.m_SaveData.CurrentStage = stage;
        LedgerTown.Enter(game);
        ledger.ExpectCovered(game, Kind, areas.Select(Id));
    }

    /// <summary>The rows that are areas: those at their own place, with a stage.</summary>
    private static List<Area_Data> Areas() =>
        [.. Txt_Data.Instance.Area.Where((area, place) => area.Idx == place && area.StageName.Length > 0)];

    private static string Id(Area_Data area) => $"{area.StageName} (area {area.Idx.ToString(CultureInfo.InvariantCulture)})";
}
