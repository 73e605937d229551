/*
 * Swaps the placeholders of a grown layout for real rooms and readies the stage for play.
 * RoomChange drives it: templates from RandomRooms take the first indices, special rooms take
 * remaining placeholders from the end, and ordinary rooms may turn into Abyss rooms before
 * passages, minimap and camera limits are set. A room keeps its index in Rooms throughout, and its
 * minimap cell is found by that same index. CreateLastBossRoom is a separate path, which spawns a
 * single room without placeholders.
 */
namespace Tessivar.Game;

public sealed partial class RoomManager
{
    private const int AbyssTries = 2;
    /// <summary>
    /// Compared with a draw from 0 to 99. With two tries and at least one candidate, an area stays
    /// without an Abyss room 0.9 × 0.9 = 81% of the time.
    /// </summary>
    private const int AbyssPercent = 10;

    /// <summary>By chapter.</summary>
    public Template[] BossRoom { get; set; } = [];

    public Template ArtifactRoom { get; set; } = null!;
    public Template ChallengeRoom { get; set; } = null!;
    public Template MiniGameRoom { get; set; } = null!;
    public Template SacrificeRoom { get; set; } = null!;
    public Template ShopRoom { get; set; } = null!;

    /// <summary>Drawn at the basic table's <c>Room_Lock</c> chance, which is 0: no area draws it.</summary>
    public Template? LockRoom { get; set; }

    public Template EventRoom { get; set; } = null!;
    public Template EventRoom2 { get; set; } = null!;

    /// <summary>By <see cref="SpecialSlot"/>, whether the area gets the room.</summary>
    public bool[] SpecialRoom_Create { get; set; } = [];

    /// <summary>By <see cref="SpecialSlot"/>, whether the room has been placed.</summary>
    public bool[] SpecialRoom_Appear { get; set; } = [];

    /// <summary>The ordinary rooms that the Abyss draw has spared.</summary>
    public List<Room> PenaltyCandidate { get; } = [];

    /// <summary>Turns the grown placeholders into the playable stage.</summary>
    public void RoomChange()
    {
        // At least the first room is replaced, even for a count of 0. With a count of 5 and 8
        // placeholders, indices 0 to 4 are filled here and 5 to 7 are left for special rooms.
        for (int idx = 0; idx < Math.Max(1, DungeonSystem.Area.Room_Count); idx++)
            Replace(idx, RandomRooms.Room[idx]);
        Rooms.ForEach(room => room.EndLineCheck());
        PlaceSpecialRooms();
        CreatePenaltyRoom();

        Rooms.ForEach(room => room.PassageOpen());
        // Copies each room's type into its cell, so it must follow the special and Abyss steps, or
        // their icons would be missing.
        MiniMapManager.CreateMiniMap();
        MiniMapPassage();
        Rooms.ForEach(room => room.PortalColorChange());

        RoomLimits.Publish(Rooms[0].CameraPos);
        RoomDisActive();
    }

    public void CreateSpecialRoom(int idx, Template specialRoom, Room_Type room_Type)
    {
        // Taken before Replace overwrites the list entry. Replace carries over only the index and
        // passage code, and EndLineCheck has already run, so the other two values must be copied
        // from here.
        var placeholder = Rooms[idx];
        var room = Replace(idx, specialRoom);
        (room.RoomType, room.EndLine, room.CreateType) = (room_Type, placeholder.EndLine, placeholder.CreateType);
    }

    public void CreatePenaltyRoom()
    {
        // Special rooms have their own type by now, which keeps them out of the draw, as does
        // being a dead end.
        PenaltyCandidate.AddRange(Rooms.Where(room => room is { RoomType: Room_Type.Normal, EndLine: false }));
        for (int i = 0; i < AbyssTries && PenaltyCandidate.Count > 0; i++)
        {
            var room = Rng.Rules.Pick(PenaltyCandidate);
            // A spared room stays in the list, so the second try can pick it again.
            if (Rng.Rules.Range(0, 100) >= AbyssPercent)
                continue;

            room.RoomType = Room_Type.Abyss;
            room.MonsterAbyss();
            PenaltyCandidate.Remove(room);
        }
    }

    public void MiniMapPassage()
    {
        if (!MiniMap.Active)
            return;

        foreach (var cell in MiniMapManager.MiniMaps)
            cell.PassageType = Rooms[cell.Idx].PassageType;
    }

    /// <summary>Stacks the rooms at the origin, where bosses and traps expect the current one to be.</summary>
    public void RoomDisActive()
    {
        // The first room stays active and in place, since the hero starts there.
        foreach (var room in Rooms.Skip(1))
        {
            room.Node.Active = false;
            room.Position = Vec3.Zero;
            MiniMapManager.MiniMaps[room.Idx].Hide();
        }

        Game.MapReady = true;
        MiniMap.Active = true;
    }

    public void CreateLastBossRoom()
    {
        // Relies on RandomMapMix having put the final boss's template first; the list is empty if
        // the area's name matched no template.
        if (RandomRooms.Room is not [var template, ..])
            throw new ContentException($"Area {DungeonSystem.Area.Idx} names no room of \"{RoomPaths.FinalBoss}\".");

        PlayerData.Instance.state.Start = false;
        var room = World.Spawn(template, Position).Get<Room>();
        (room.RoomType, room.PassageType) = (Room_Type.Boss, Side.SoleRoomCode);
        Rooms.Add(room);
        MiniMapManager.CreateLastBossMap();
    }

    private Room Replace(int idx, Template template)
    {
        var placeholder = Rooms[idx];
        var room = Rooms[idx] = World.Spawn(template, placeholder.Position).Get<Room>();
        (room.Idx, room.PassageType) = (idx, placeholder.PassageType);
        // The cell must lead to the new room, because the placeholder is switched off below.
        placeholder.ThisRoomPosition?.RoomObject = room.Node;
        room.InitializePosition();
        placeholder.Node.Active = false;
        return room;
    }

    // From the end, so that the boss gets the room that grew last, which is always a dead end.
    private void PlaceSpecialRooms()
    {
        // Slots queue in enum order, and a slot already placed is not queued again. Index 0 is
        // never offered to them.
        Queue<SpecialSlot> pending = new(Enum.GetValues<SpecialSlot>()
            .Where(slot => SpecialRoom_Create[(int)slot] && !SpecialRoom_Appear[(int)slot]));
        for (int idx = Rooms.Count - 1; idx > 0; idx--)
        {
            if (Rooms[idx] is not Room_Dummy || !pending.TryDequeue(out var slot))
                continue;

            var (template, type) = RoomOf(slot);
            CreateSpecialRoom(idx, template, type);
            SpecialRoom_Appear[(int)slot] = true;
        }
    }

    /// <summary>
    /// Chapters count from 1, so chapter 1 takes the first boss template. The last arm serves the
    /// Library slot.
    /// </summary>
    private (Template Template, Room_Type Type) RoomOf(SpecialSlot slot) => slot switch
    {
        SpecialSlot.Boss => (BossRoom[Game.Chapter - 1], Room_Type.Boss),
        SpecialSlot.Artifact => (ArtifactRoom, Room_Type.Artifact),
        SpecialSlot.Challenge => (ChallengeRoom, Room_Type.Challange),
        SpecialSlot.MiniGame => (MiniGameRoom, Room_Type.MiniGame),
        SpecialSlot.Sacrifice => (SacrificeRoom, Room_Type.Sacrifice),
        SpecialSlot.Shop => (ShopRoom, Room_Type.Shop),
        SpecialSlot.Lock => (LockRoom ?? throw new ContentException("The dungeon scene has no lock room."), Room_Type.Lock),
        SpecialSlot.Story => (EventRoom, Room_Type.Event),
        _ => (EventRoom2, Room_Type.Event2),
    };
}
