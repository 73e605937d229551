/*
 * Decides which special rooms an area gets, as flags indexed by SpecialSlot. OnFirstFrame calls
 * SpecialRoomCreate before MapSpawn; it gathers the fixed, drawn and story slots in one list, from
 * which the flags and the room count both follow.
 */
namespace Tessivar.Game;

public sealed partial class DungeonSystem
{
    private const string PlainAreaQuest = "MainQuest_1_3";

    /// <summary>For developers: gives the area the four common special rooms, and says how many that is.</summary>
    public int Check_SpecialRoom_Debug()
    {
        SpecialSlot[] slots = [SpecialSlot.Challenge, SpecialSlot.MiniGame, SpecialSlot.Sacrifice, SpecialSlot.Shop];
        foreach (var slot in slots)
            RoomManager?.SpecialRoom_Create[(int)slot] = true;
        return slots.Length;
    }

    /// <summary>Draws which special rooms the area gets, and counts its rooms: the first step of laying the area out.</summary>
    public static void SpecialRoomCreate(RoomManager rooms)
    {
        List<SpecialSlot> drawn = [SpecialSlot.Boss, SpecialSlot.Artifact];
        if (All_Data.Instance.m_SaveData.MainQuestName != PlainAreaQuest)
            drawn.AddRange(DrawSpecialRooms());
        if (MeetsWilhelm())
            drawn.Add(SpecialSlot.Story);

        // Flag i stands for slot i only while the enum's values run from 0 without gaps, because
        // other code indexes this array with the slot cast to int.
        rooms.SpecialRoom_Create = [.. Enum.GetValues<SpecialSlot>().Select(drawn.Contains)];
        rooms.SpecialRoom_Appear = new bool[rooms.SpecialRoom_Create.Length];
        rooms.CurrentRoom_Count = rooms.Room_Count = drawn.Count + Area.Room_Count - 1;
    }

    private static IEnumerable<SpecialSlot> DrawSpecialRooms()
    {
        var basic = FixedData.Instance.Basic_value;
        (SpecialSlot Slot, int Percent)[] chances =
        [
            (SpecialSlot.Challenge, basic.Room_Challenge),
            (SpecialSlot.MiniGame, basic.Room_MiniGame),
            (SpecialSlot.Sacrifice, basic.Room_Sacrifice),
            (SpecialSlot.Shop, basic.Room_Tammy),
            (SpecialSlot.Lock, basic.Room_Lock),
            (SpecialSlot.Library, basic.Room_Library),
        ];
        // Each slot has its own roll, so none or all six can come up. The query is lazy: the rolls
        // happen when AddRange enumerates it, and enumerating it again would roll anew.
        return chances.Where(chance => Rng.Rules.Range(0, 100) < chance.Percent).Select(chance => chance.Slot);
    }

    /// <summary>
    /// The list patterns need at least one category and two purposes, the second being this stage.
    /// A quest key without a row gives false.
    /// </summary>
    private static bool MeetsWilhelm() =>
        Area.Last_Area
        && Txt_Data.Instance.MainQuest.ById(All_Data.Instance.m_SaveData.MainQuestName)
            is { Category: ["DungeonTalk", ..], Purpose_Id: [HeroIds.Wilhelm, var stage, ..] }
        && stage == Game.StageName;
}
