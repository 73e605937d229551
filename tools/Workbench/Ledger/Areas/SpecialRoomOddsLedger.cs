namespace Tessivar.Workbench;

/// <summary>
/// Many areas laid out by the game's own draw of their special rooms, with its dice seeded: the draw rolls one die of a hundred for
/// each room, in the order of the rooms below, and an area gets the room when its roll lies below the room's chance in the basic
/// table's <c>Room_*</c> rows. How often each room comes is held exactly to how many of its rolls lay below that chance, so that one
/// point more or less on any chance is seen, and to a binomial band around the chance, so that the rolls are seen to be fair.
/// </summary>
public sealed class SpecialRoomOddsLedger : LedgerSection
{
    public const string Kind = "special room";

    /// <summary>Enough that a chance of ten in a hundred, moved by a tenth, leaves its band; a layout's draw is six rolls.</summary>
    private const int Layouts = 20_000;

    /// <summary>The rows' chances are out of this, and a die of the draw rolls from 0 to below it.</summary>
    private const int Scale = 100;

    /// <summary>The room that each chance of the basic table stands for, in the order of the draw's rolls: the shop room is the pedlar's.</summary>
    private static readonly (SpecialSlot Room, string Row)[] Rooms =
    [
        (SpecialSlot.Challenge, "Room_Challenge"),
        (SpecialSlot.MiniGame, "Room_MiniGame"),
        (SpecialSlot.Sacrifice, "Room_Sacrifice"),
        (SpecialSlot.Shop, "Room_Tammy"),
        (SpecialSlot.Lock, "Room_Lock"),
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
        var dice = new TallyDice(DiceSeed);
        Rng.Rules = dice;
        var chances = Rooms.Select(room => Chance(room.Row)).ToArray();
        var counts = new int[Enum.GetValues<SpecialSlot>().Length];
        var below = new int[Rooms.Length];
        int rolledRight = 0;
        try
        {
            var rooms = new RoomManager();
            for (int layout = 0; layout < Layouts; layout++)
            {
                dice.Take(0, Scale);
                DungeonSystem.SpecialRoomCreate(rooms);
                for (int slot = 0; slot < counts.Length; slot++)
                    counts[slot] += rooms.SpecialRoom_Create[slot] ? 1 : 0;
                var rolls = dice.Take(0, Scale);
                rolledRight += rolls.Count == Rooms.Length ? 1 : 0;
                foreach (var (room, roll) in rolls.Take(Rooms.Length).Index())
                    below[room] += roll < chances[room] ? 1 : 0;
            }
        }
        finally
        {
            save.MainQuestName = quest;
        }

        ledger.Compare(Kind, "every room", $"layouts whose draw rolled one die of {Scale} for each of the {Rooms.Length} rooms", Layouts,
            rolledRight, tolerance: 0, TableColumns.Basic(Rooms[0].Row));
        foreach (var ((room, key), place) in Rooms.Select((room, place) => (room, place)))
        {
            string what = $"areas with a {room} room";
            ThresholdShares.Exact(ledger, Kind, key, what, Layouts, chances[place] / (double)Scale, below[place], counts[(int)room],
                TableColumns.Basic(key));
            ThresholdShares.Band(ledger, Kind, key, what, Layouts, chances[place] / (double)Scale, counts[(int)room], TableColumns.Basic(key));
        }
    }

    /// <summary>The row's chance, out of <see cref="Scale"/>: the table keeps the last row of a key, and reads it as a whole number.</summary>
    private static int Chance(string key) =>
        Math.Clamp((int)Math.Truncate(Txt_Data.Instance.Basic.Last(row => row.Unique_Id == key).Value[0]), 0, Scale);
}
