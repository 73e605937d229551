/*
 * Describes each backend table by a set of functions, so that transfers and updates can treat them
 * alike. Parts and Lists hold the descriptions, built by the Part and List factories. Outgoing
 * data is copied from the live record into a twin and turned into columns; incoming data is parsed
 * into a twin and copied back by a step that runs later. The live data is passed as functions and
 * looked up at each use, so a description outlives a replaced save.
 */
using System.Text.Json.Nodes;
using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

/// <summary>How one record or list of the live game corresponds to its row at the backend.</summary>
/// <param name="Columns">The whole row, from the live game.</param>
/// <param name="Prepare">
/// Reads a flattened row, throwing if it is unsound, and gives back the step that puts it into the live game through a door.
/// </param>
internal sealed record MirroredTable(
    Table Type, Func<string> RowId, Action<string> SetRowId, Func<ColumnSet> Columns, Func<JsonNode, Action<SaveDoor>> Prepare)
{
    /// <summary>
    /// Requests are built in this order and their answers matched by position.
    /// </summary>
    public static IReadOnlyList<MirroredTable> Parts { get; } =
    [
        Part<SaveGameFields, All_Data.SaveGameData_T>(Table.SaveData, () => Saves.m_SaveData),
        Part<OptionFields, All_Data.Option_T>(Table.Option, () => Saves.m_Option),
        Part<StoreFields, All_Data.Store_T>(Table.Store, () => Saves.m_Store),
        Part<CharacterFields, All_Data.Character_T>(Table.Character, () => Saves.m_Character),
        Part<TimerFields, All_Data.Timer_T>(Table.Timer, () => Saves.m_Timer),
        Part<All_Data.Unique_Events_T>(Table.Unique_Event, () => Saves.m_Unique_Events,
            twin => twin.Copy(Saves.m_Unique_Events), twin => Saves.m_Unique_Events.Copy(twin)),
    ];

    /// <summary>
    /// Loot and Jewel share their types and differ only in the live list and the table's name.
    /// </summary>
    public static IReadOnlyList<MirroredTable> Lists { get; } =
    [
        List<EquipmentFields, MyEquipment, MyEquipment_T>(Table.Equipment, () => Owned.MyEquipment_Info, () => ItemRows),
        List<StackFields, MyMaterial, MyMaterial_T>(Table.Loot, () => Owned.MyLoot_Info, () => ItemRows),
        List<StackFields, MyMaterial, MyMaterial_T>(Table.Jewel, () => Owned.MyJewel_Info, () => ItemRows),
        List<StackFields, MyImportant, MyImportant_T>(Table.Important, () => Owned.MyImportant_Info, () => ItemRows),
        List<SoulFields, MySoul, MySoul_T>(Table.Soul, () => Owned.MySoul_Info, () => ItemRows),
        List<PetFields, MyPet, MyPet_T>(Table.Pet, () => Owned.MyPet_Info, () => ItemRows),
        List<DailyQuestFields, MyDailyQuest, MyDailyQuest_T>(Table.DailyQuest,
            () => QuestData.Instance.saveData.MyDailyQuest, () => QuestData.Instance.Quest_Option),
    ];

    public string Name => BackEnd_Server_DB.Get_Table_Name(Type);

    private static All_Data Saves => All_Data.Instance;
    private static Item Owned => ItemData.Instance.saveData;
    private static Item_Option ItemRows => ItemData.Instance.Item_Option;

    /// <summary>
    /// TFields names what the live record and its twin have in common, and RecordCopy works in both
    /// directions through it. The cast to IMirroredRecord gives access to inDate; a record without
    /// that interface fails only when its row id is used.
    /// </summary>
    private static MirroredTable Part<TFields, TTwin>(Table type, Func<TFields> live)
        where TFields : class where TTwin : class, TFields, new() =>
        Part<TTwin>(type, () => (IMirroredRecord)live(), twin => RecordCopy.Fields(live(), twin), twin => RecordCopy.Fields(twin, live()));

    private static MirroredTable Part<TTwin>(Table type, Func<IMirroredRecord> live, Action<TTwin> fill, Action<TTwin> take)
        where TTwin : class, new()
    {
        return new(type, () => live().inDate, id => live().inDate = id, Columns, Prepare);

        ColumnSet Columns()
        {
            var twin = new TTwin();
            fill(twin);
            return BackEnd_Server_DB.MakeParam(twin);
        }

        Action<SaveDoor> Prepare(JsonNode row)
        {
            // Parsing happens now, so an unsound row throws before anything live has changed; only
            // the returned step writes to the live record.
            var twin = SaveFile.FromJson<TTwin>(row.ToJsonString());
            return door => take(twin.Open(door));
        }
    }

    /// <param name="rowIds">Holds the row's id in a field named like the table.</param>
    private static MirroredTable List<TFields, TRecord, TTwin>(Table type, Func<List<TRecord>> live, Func<object> rowIds)
        where TFields : class where TRecord : TFields, new() where TTwin : TFields, new()
    {
        // The whole list travels as one column, "Data", because MakeParam treats a list so.
        return new(type, () => (string)RowIdField().GetValue(rowIds())!, id => RowIdField().SetValue(rowIds(), id),
            () => BackEnd_Server_DB.MakeParam(RecordCopy.List<TFields, TTwin>(live().Cast<TFields>())), Prepare);

        // Finds the property by the table's name, for example MyEquipment_Info for Equipment.
        // Renaming either one alone still compiles but breaks here when the id is used.
        System.Reflection.PropertyInfo RowIdField() => rowIds().GetType().GetProperty(BackEnd_Server_DB.Get_Table_Name(type))!;

        Action<SaveDoor> Prepare(JsonNode row)
        {
            // Expects the single "Data" column that the upload writes.
            var twins = SaveFile.FromJson<BackEnd_Server_DB.List_Get_Class<List<TTwin>>>(row.ToJsonString());
            return door =>
            {
                // Empties and refills the same list object, so code that holds a reference to it
                // sees the new items.
                live().Clear();
                live().AddRange(RecordCopy.List<TFields, TRecord>(twins.Open(door).Data.Cast<TFields>()));
            };
        }
    }
}
