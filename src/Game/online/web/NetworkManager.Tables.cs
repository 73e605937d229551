/*
 * Moves whole tables between the live game and the web API. Going out, LiveRows picks the live
 * list for a table and SendData_To_Web posts it. Coming in, GetData_From_Web hands the reply to
 * PutInPlace, which parses it with RowsOf and overwrites the live data inside SaveDoor.TakeIn.
 * Button_Messages starts single requests by name for testing.
 */
using System.Text.RegularExpressions;

namespace Tessivar.Game;

public sealed partial class NetworkManager
{
    private const int TestGold = 1234;
    private const int TestStones = 50;

    private static readonly DataSpecify[] EveryTable =
    [
        DataSpecify.GameData, DataSpecify.DailyQuest, DataSpecify.Item_Equipment, DataSpecify.Item_Material_Loot,
        DataSpecify.Item_Material_Jewel, DataSpecify.Item_Important, DataSpecify.Item_Soul, DataSpecify.Item_Pet,
    ];

    public test_Class New { get; } = new();

    private static Item Owned => ItemData.Instance.saveData;
    private static Quest Quests => QuestData.Instance.saveData;

    /// <summary>
    /// Each insert that succeeds reads its table back, so the live lists are then refilled from the
    /// server's reply.
    /// </summary>
    public void SendData_To_Web_All()
    {
        foreach (var table in EveryTable)
            SendData_To_Web(table, LiveRows(table).ToList());
    }

    public void GetData_From_Web_All()
    {
        foreach (var table in EveryTable)
            GetData_From_Web(table);
    }

    /// <summary>The developers' test switch.</summary>
    public void Button_Messages(string type)
    {
        // An unknown name gives null, and nothing runs. Update_2 sends TestGold to the server
        // only, while BuyItem changes only the local items, and without saving.
        Action? test = type switch
        {
            "Login" => () => LoginData_To_Web(GameSettings.Current.WebApiTestToken, "PC"),
            "SendDataAll" => SendData_To_Web_All,
            "Receive" => () => GetData_From_Web(DataSpecify.GameData),
            "Post" => () => SendData_To_Web(DataSpecify.Item_Material_Loot, Owned.MyLoot_Info),
            "Update" => () => UpdateData_To_Web(DataSpecify.Item_Equipment, "3", New),
            "Update_2" => () =>
                UpdateData_To_Web<float>(DataSpecify.GameData, All_Data.Instance.m_SaveData.inDate, Currency.Gold, TestGold),
            "Delete" => () => DeleteData_To_Web(DataSpecify.Item_Material_Loot, "1"),
            "BuyItem" => () => ItemData.Instance.Add_Material(ItemIds.Stone, TestStones, decomposition: false, save: false),
            _ => null,
        };
        test?.Invoke();
    }

    /// <summary>
    /// The rows are typed as object so that one method can serve every table. The game data is a
    /// single object and becomes a sequence of one; the last arm serves DailyQuest.
    /// </summary>
    private static IEnumerable<object> LiveRows(DataSpecify table) => table switch
    {
        DataSpecify.GameData => [All_Data.Instance.m_SaveData],
        DataSpecify.Item_Equipment => Owned.MyEquipment_Info,
        DataSpecify.Item_Material_Jewel => Owned.MyJewel_Info,
        DataSpecify.Item_Material_Loot => Owned.MyLoot_Info,
        DataSpecify.Item_Important => Owned.MyImportant_Info,
        DataSpecify.Item_Soul => Owned.MySoul_Info,
        DataSpecify.Item_Pet => Owned.MyPet_Info,
        _ => Quests.MyDailyQuest,
    };

    /// <summary>A reply that cannot be read changes nothing; what is put in place is brought into the saves' rules.</summary>
    private static void PutInPlace(DataSpecify table, string reply) => SaveDoor.TakeIn(Source, door =>
    {
        switch (table)
        {
            // The game data is taken only from a reply of exactly one row: with none or several,
            // nothing is copied. Copy writes into the existing object, so references to m_SaveData
            // stay good.
            case DataSpecify.GameData when RowsOf<System.Text.Json.Nodes.JsonObject>(reply, door) is [var row]:
                if (TryRead<All_Data.SaveGameData_T>(row.ToJsonString())?.Open(door) is { } twin)
                    All_Data.Instance.m_SaveData.Copy(twin);
                break;
            case DataSpecify.Item_Equipment:
                Refill(Owned.MyEquipment_Info, reply, door);
                break;
            case DataSpecify.Item_Material_Jewel:
                // The reply may hold loot as well, since both kinds share the Material table.
                // Without the filter, loot would land among the jewels.
                Refill(Owned.MyJewel_Info, reply, door, stack => stack.Category == ItemCategory.Jewel);
                break;
            case DataSpecify.Item_Material_Loot:
                Refill(Owned.MyLoot_Info, reply, door, stack => stack.Category == ItemCategory.Loot);
                break;
            case DataSpecify.Item_Important:
                Refill(Owned.MyImportant_Info, reply, door);
                break;
            case DataSpecify.Item_Soul:
                Refill(Owned.MySoul_Info, reply, door);
                break;
            case DataSpecify.Item_Pet:
                Refill(Owned.MyPet_Info, reply, door);
                break;
            case DataSpecify.DailyQuest:
                Refill(Quests.MyDailyQuest, reply, door);
                break;
        }
    });

    private static void Refill<T>(List<T> live, string reply, SaveDoor door, Func<T, bool>? belongs = null)
    {
        // Null means an unreadable reply, and the list must be left alone. A readable but empty
        // array does go on, and empties the list.
        if (RowsOf<T>(reply, door) is not { } rows)
            return;

        // The list is refilled rather than replaced, so whoever holds a reference to it sees the
        // new rows.
        live.Clear();
        live.AddRange(rows.Where(row => belongs?.Invoke(row) ?? true));
    }

    /// <summary>
    /// The server answers with a bare array, which is wrapped here to fit ListClass, after the
    /// marked keys lose their underscore: [{"_Lock":1}] is parsed as {"Data":[{"Lock":1}]}.
    /// </summary>
    private static List<T>? RowsOf<T>(string reply, SaveDoor door) =>
        TryRead<ListClass<T>>($$"""{"Data":{{MarkedKey.Replace(reply, "\"$1\":")}}}""")?.Open(door).Data;

    // The server marks two column names that its database reserves. Inside a value a quote is escaped, so only keys match.
    [GeneratedRegex("""(?<!\\)"_(Lock|Show)"\s*:""")]
    private static partial Regex MarkedKey { get; }
}
