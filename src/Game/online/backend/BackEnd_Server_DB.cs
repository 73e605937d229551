namespace Tessivar.Game;

/// <summary>Mirrors every change of saved state to the backend's tables, while <see cref="BackEnd_Server.On_Server"/> is set.</summary>
public sealed partial class BackEnd_Server_DB : CoreObject<BackEnd_Server_DB>
{
    /// <summary>A table: first the six parts of the save, then the item and quest lists.</summary>
    public enum SendDataType
    {
        SaveData,
        Option,
        Store,
        Character,
        Timer,
        Unique_Event,
        Equipment,
        Loot,
        Jewel,
        Important,
        Soul,
        Pet,
        DailyQuest,
    }

    /// <summary>How an update travels: as one blocking call whose answer is ignored, or through the client's queue.</summary>
    public enum SendType
    {
        Async,
        SendQueue,
    }

    public static string Get_Table_Name(SendDataType type) => type switch
    {
        SendDataType.SaveData => "SaveData",
        SendDataType.Option => "Option",
        SendDataType.Store => "Store",
        SendDataType.Character => "Character",
        SendDataType.Timer => "Timer",
        SendDataType.Unique_Event => "Unique_Event",
        SendDataType.Equipment => "MyEquipment_Info",
        SendDataType.Loot => "MyLoot_Info",
        SendDataType.Jewel => "MyJewel_Info",
        SendDataType.Important => "MyImportant_Info",
        SendDataType.Soul => "MySoul_Info",
        SendDataType.Pet => "MyPet_Info",
        SendDataType.DailyQuest => "MyDailyQuest",
        _ => "",
    };

    /// <summary>Mirrors the changed fields of one part of the save, through the queue.</summary>
    public void SendColumns(SendDataType table, string inDate, ColumnSet columns) =>
        SetUpdateDataAsync(SendType.SendQueue, Get_Table_Name(table), inDate, columns);

    /// <summary>Writes columns into the row <paramref name="inDate"/> of a table.</summary>
    public void SetUpdateDataAsync(SendType type, string tableName, string inDate, ColumnSet param)
    {
        if (BackEnd_Server.On_Server)
            UpdateRow(type, tableName, inDate, param);
    }

    /// <summary>Mirrors a whole item or quest list; for a part of the save it does nothing.</summary>
    public void Send_Data_List_To_Sever(SendDataType type)
    {
        if (BackEnd_Server.On_Server && type is >= SendDataType.Equipment and <= SendDataType.DailyQuest)
            UpdateList(type);
    }
}
