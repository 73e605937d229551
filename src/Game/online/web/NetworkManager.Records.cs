/*
 * Defines what travels between the client and the web API: the tables a request can name, the
 * bodies it sends and the shapes of the replies. The request methods fill a record with the
 * player's id and the table name from DataSpecify_Value, and SaveFile turns it into JSON. Who is
 * signed in is kept in a SetID, which SignIn fills through Copy.
 */
using System.Text.Json.Serialization;

namespace Tessivar.Game;

public sealed partial class NetworkManager
{
    /// <summary>What a request is about.</summary>
    public enum DataSpecify
    {
        GameData,
        Item_Equipment,
        Item_Material_Jewel,
        Item_Material_Loot,
        Item_Important,
        Item_Soul,
        Item_Pet,
        DailyQuest,
    }

    /// <summary>
    /// Jewel and Loot share one table name, so a read of either can bring rows of both, and
    /// PutInPlace sorts them by Category.
    /// </summary>
    public static string? DataSpecify_Value(DataSpecify specify) => specify switch
    {
        DataSpecify.GameData => "GameData",
        DataSpecify.Item_Equipment => "Equipment",
        DataSpecify.Item_Material_Jewel or DataSpecify.Item_Material_Loot => "Material",
        DataSpecify.Item_Important => "Important",
        DataSpecify.Item_Soul => "Soul",
        DataSpecify.Item_Pet => "Pet",
        DataSpecify.DailyQuest => "DailyQuest",
        _ => null,
    };

    // The requests and replies, under their names on the wire.
    private sealed record LoginData(string access_token, string from);
    private sealed record SendData<T>(int playerid, string? table, T data);
    private sealed record UpdateData<T>(int playerid, string? table, string id, T data);
    /// <summary>
    /// The dictionary pairs a column's name with its new value, so one column can be sent instead
    /// of a whole row.
    /// </summary>
    private sealed record UpdateData_Sperate<T>(int playerid, string? table, string id, Dictionary<string, T> data);
    private sealed record GetData_ID(int playerid, string? table, string conditions, string columns);
    private sealed record DeleteData(int playerid, string? table, string id);
    private sealed record Get_ID(string id);
    /// <summary>
    /// JSON without Data raises a JsonException, which TryRead turns into null.
    /// </summary>
    private sealed record ListClass<T>([property: JsonRequired] List<T> Data);

    /// <summary>The reply to a sign-in.</summary>
    public class SetID_T
    {
        public string token { get; set; } = "";
        public int playerid { get; set; } = -1;
        public string message { get; set; } = "";
    }

    /// <summary>Who is signed in; nobody while the token is empty.</summary>
    public sealed class SetID : SetID_T
    {
        public void Copy(SetID_T t) => RecordCopy.Fields<SetID_T>(t, this);
    }

    /// <summary>The row that the test switch sends.</summary>
    public sealed record test_Class(bool New = true, bool Equip = false, string Category = ItemCategory.Pickaxe);
}
