namespace Tessivar.Workbench;

/// <summary>
/// Many areas laid out by the game's own draw of their special rooms, with its dice seeded: how often each of the challenge, mini-game,
/// sacrifice, shop and library rooms comes is to lie in a binomial band around its chance in the basic table's <c>Room_*</c> rows.
/// </summary>
public sealed class SpecialRoomOddsLedger : LedgerSection
{
    public const string Kind = "special room";

    /// <summary>Enough that a chance of ten in a hundred, moved by a tenth, leaves its band; a layout's draw is six rolls.</summary>
    private const int Layouts = 20_000;

    /// <summary>The rows' chances are out of this.</summary>
    private const double Scale = 100;

    /// <summary>The room that each chance of the basic table stands for: the shop room is the pedlar's.</summary>
    private static readonly (SpecialSlot Room, string Row)[] Rooms =
    [
        (SpecialSlot.Challenge, "Room_Challenge"),
        (SpecialSlot.MiniGame, "Room_MiniGame"),
        (SpecialSlot.Sacrifice, "Room_Sacrifice"),
        (SpecialSlot.Shop, "Room_Tammy"),
        (SpecialSlot.Library, "Room_Library"),
    ];

    public override IReadOnlyList<string> Columns => [.. Rooms.Select(room => TableColumns.Basic(room.Row))];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var save = All_Data.Instance.m_SaveData;
        var quest = save.MainQuestName;
        if (quest == MainQuests.FirstDungeon)
        {
            game.Help("the ledger's story is past the first run, whose area draws no special rooms");
            save.MainQuestName = MainQuests.AfterFirstDungeon;
        }
        RollSeeded(game, $"the areas' special rooms are drawn by the game's own dice, seeded with {DiceSeed}");
        var counts = new int[Enum.GetValues<SpecialSlot>().Length];
        try
        {
            var rooms = new RoomManager();
            for (int layout = 0; layout < Layouts; layout++)
            {
                DungeonSystem.SpecialRoomCreate(rooms);
                for (int slot = 0; slot < counts.Length; slot++)
                    counts[slot] += rooms.SpecialRoom_Create[slot] ? 1 : 0;
            }
        }
        finally
        {
            save.MainQuestName = quest;
        }

        foreach (var (room, key) in Rooms)
        {
            // The table keeps the last row of a key, and reads its chance as a whole number.
            double chance = Math.Clamp(Math.Truncate(Txt_Data.Instance.Basic.Last(row => row.Unique_Id == key).Value[0]) / Scale, 0, 1);
            ThresholdShares.Band(ledger, Kind, key, $"areas with a {room} room", Layouts, chance, counts[(int)room],
                TableColumns.Basic(key));
        }
    }
}
