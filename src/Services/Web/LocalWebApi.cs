/*
 * Answers web API requests from lists in memory, which last as long as the object does. Answer
 * turns a POST's JSON or a GET's query into one set of fields, then signs the player in or passes
 * them to AnswerPlayer. That method demands the token and the player id that SignIn gave out
 * together, finds the table and the addressed row, and chooses the operation by path and data.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Tessivar.Services;

/// <summary>A web API that keeps its players and tables in memory.</summary>
public sealed class LocalWebApi : IWebApi
{
    private const string SingleRowTable = "GameData";

    private static readonly (int, string) Done = (200, "{}");
    private static readonly (int, string) BadRequest = (400, "");
    private static readonly (int, string) Unauthorized = (401, "");
    private static readonly (int, string) NotFound = (404, "");

    /// <summary>
    /// A player's id is the place in this list plus one, so entries are only ever added at the end.
    /// </summary>
    private readonly List<(string AccessToken, string Token)> players = [];
    private readonly Dictionary<(string Player, string Table), List<JsonObject>> tables = [];
    private int lastRowId;

    public (int Status, string Text) Answer(WebApiRequest request)
    {
        try
        {
            // Text that is no JSON, JSON that is no object and an access token that is no string
            // all throw here or in SignIn, and become a 400.
            var fields = request.Data is null ? QueryOf(request) : JsonNode.Parse(request.Data)!.AsObject();
            return request.Path == WebApiRequest.SignInPath ? SignIn(fields) : AnswerPlayer(request, fields);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return BadRequest;
        }
    }

    private static JsonObject QueryOf(WebApiRequest request)
    {
        var query = HttpUtility.ParseQueryString(request.PathAndQuery[request.Path.Length..]);
        return new() { ["playerid"] = query["playerid"], ["table"] = query["table"] };
    }

    // The server's database reserves these two words, so their columns carry a mark.
    private static JsonObject AsStored(JsonObject row) => new(row.Select(column =>
        KeyValuePair.Create(column.Key is "Lock" or "Show" ? $"_{column.Key}" : column.Key, column.Value?.DeepClone())));

    private static (int, string) Listing(IEnumerable<JsonObject> rows) => (200, new JsonArray([.. rows.Select(AsStored)]).ToJsonString());

    private (int, string) SignIn(JsonObject fields)
    {
        if ((string?)fields["access_token"] is not { Length: > 0 } accessToken)
            return Unauthorized;
        if (!players.Exists(player => player.AccessToken == accessToken))
            players.Add((accessToken, Guid.NewGuid().ToString("N")));

        int place = players.FindIndex(player => player.AccessToken == accessToken);
        return (200, new JsonObject { ["token"] = players[place].Token, ["playerid"] = place + 1, ["message"] = "ok" }.ToJsonString());
    }

    private (int, string) AnswerPlayer(WebApiRequest request, JsonObject fields)
    {
        // FindIndex gives -1 for an unknown token, which makes the id 0; the second player's place
        // 1 makes it 2.
        int playerId = players.FindIndex(player => player.Token == request.Token) + 1;
        if (playerId == 0 || $"{fields["playerid"]}" != playerId.ToString(CultureInfo.InvariantCulture))
            return Unauthorized;

        var key = (Player: $"{fields["playerid"]}", Table: $"{fields["table"]}");
        // The first request for a table creates it, so listing an unknown one gives an empty array
        // and not a 404.
        var rows = tables[key] = tables.GetValueOrDefault(key) ?? [];
        var addressed = rows.Find(row => $"{row["id"]}" == $"{fields["id"]}");
        // A get with data answers with just the ids of the rows that its condition names, written
        // exactly as Unique_Id='abc'. The delete happens in its own guard.
        return (request.Path, request.Data, fields["data"]) switch
        {
            (WebApiRequest.GetPath, null, _) => Listing(key.Table == SingleRowTable ? rows.TakeLast(1) : rows),
            (WebApiRequest.GetPath, _, _) => Listing(rows
                .Where(row => $"{fields["conditions"]}" == $"Unique_Id='{row["Unique_Id"]}'")
                .Select(row => new JsonObject { ["id"] = $"{row["id"]}" })),
            (WebApiRequest.InsertPath, _, JsonArray added) => Insert(rows, added),
            (WebApiRequest.UpdatePath, _, JsonObject changes) when addressed is not null => Merge(addressed, changes),
            (WebApiRequest.DeletePath, _, _) when addressed is not null && rows.Remove(addressed) => Done,
            _ => NotFound,
        };
    }

    private static (int, string) Merge(JsonObject row, JsonObject changes)
    {
        // The id is left out so that a row keeps the one it was given. Values are cloned because a
        // node that still belongs to the request cannot be put into a second parent.
        foreach (var (name, value) in changes.Where(column => column.Key != "id"))
            row[name] = value?.DeepClone();
        return Done;
    }

    private (int, string) Insert(List<JsonObject> rows, JsonArray added)
    {
        foreach (var columns in added.OfType<JsonObject>())
        {
            // The counter runs across all players and tables, so no two rows share an id.
            rows.Add(new() { ["id"] = (++lastRowId).ToString(CultureInfo.InvariantCulture) });
            Merge(rows[^1], columns);
        }
        return Done;
    }
}
