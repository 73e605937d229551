/*
 * Answers backend calls from one JSON file of accounts, each with its own tables of rows and its
 * scores by board. Answer is the way in: an Open call needs no player, and other calls get 401
 * until a sign-in has set signedIn. The handlers work on the accounts in memory, and Answer then
 * writes the file before it gives their answer back. Only the key of the last sign-in is stored,
 * so after a restart a StoredTokenSignIn must set signedIn again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tessivar.Services.BackendCall;

namespace Tessivar.Services;

/// <summary>The accounts, tables and rank boards that a hosted backend would keep.</summary>
internal sealed class LocalBackend(DataFolder files)
{
    private const string GuestKey = "guest";

    private static readonly BackendAnswer Done = new("204");
    private static readonly BackendAnswer Unauthorized = new("401");
    private static readonly BackendAnswer NotFound = new("404");
    private static readonly BackendAnswer Taken = new("409");

    private readonly StandInFile<Database> file = new(files, "backend.json");
    private Account? signedIn;

    private Database Data => file.Content;

    public BackendAnswer Answer(BackendCall call)
    {
        var answer = call is Open open ? AnswerAnyone(open) : signedIn is { } player ? AnswerPlayer(player, call) : Unauthorized;
        // The save follows reads too, and a failed one replaces the handler's answer with 500. The
        // change stays in memory, so the next save that works writes it as well.
        return file.TrySave() ? answer : new("500");
    }

    private static BackendAnswer Found(JsonObject body) => new("200", body);

    /// <summary>
    /// TypedRow builds new nodes, which matters because a JsonNode can have one parent only and the
    /// stored rows already have theirs. A rank of 2 goes out as {"N":"2"}.
    /// </summary>
    private static BackendAnswer Found(IEnumerable<JsonObject> rows, string key = "rows") =>
        Found(new JsonObject { [key] = new JsonArray([.. rows.Select(TypedValues.TypedRow)]) });

    private static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// An empty federation token falls through to 401, and so does a stored key whose account
    /// DeleteGuestData has removed.
    /// </summary>
    private BackendAnswer AnswerAnyone(Open call) => call switch
    {
        FederationSignIn { Token.Length: > 0 } federation => SignIn($"{federation.Kind}:{federation.Token}"),
        GuestSignIn => SignIn(GuestKey),
        StoredTokenSignIn when Data.StoredSignIn is { } key && Data.Accounts.ContainsKey(key) => SignIn(key),
        DeleteGuestData => Do(() => Data.Accounts.Remove(GuestKey)),
        LatestVersion => Found(new JsonObject { ["version"] = "1.0.0", ["type"] = 1 }),
        _ => Unauthorized,
    };

    /// <summary>
    /// SetNickname accepts the name that the player already has, while CheckNickname calls it
    /// taken. ReadAll gives the newest row of each table, or 404 if one table is empty. WriteAll
    /// checks all writes before it applies the first, so one unknown row id leaves the tables as
    /// they were.
    /// </summary>
    private BackendAnswer AnswerPlayer(Account player, BackendCall call) => call switch
    {
        SignOut => Do(() => (signedIn, Data.StoredSignIn) = (null, null)),
        UserInfo => Found(new JsonObject
        {
            ["row"] = new JsonObject { ["gamerId"] = player.Id, ["nickname"] = player.Nickname, [BackendAnswer.RowIdKey] = player.Id },
        }),
        SetNickname change =>
            player.Nickname != change.Nickname && IsTaken(change.Nickname) ? Taken : Do(() => player.Nickname = change.Nickname),
        CheckNickname check => IsTaken(check.Nickname) ? Taken : Done,
        SupportKey => Found(new JsonObject { ["authorize"] = NewId() }),
        Read read => Found(player.RowsOf(read.Table)),
        ReadAll read => read.Tables.All(table => player.RowsOf(table).Count > 0)
            ? Found(read.Tables.Select(table => player.RowsOf(table)[0]), "Responses")
            : NotFound,
        Write write => player.CanWrite(write) ? Found(new JsonObject { [BackendAnswer.RowIdKey] = player.Apply(write) }) : NotFound,
        WriteAll all => all.Writes.All(player.CanWrite) ? Do(() => all.Writes.ToList().ForEach(write => player.Apply(write))) : NotFound,
        Notices => Found(Enumerable.Empty<JsonObject>()),
        RankList list => Found(Board(list.Board).Take(list.Limit).Select(entry => entry.Row)),
        OwnRank own => Found(Around(player, own)),
        UpdateScore score => Score(player, score),
        _ => Done,
    };

    private static BackendAnswer Do(Action change)
    {
        change();
        return Done;
    }

    private static BackendAnswer Score(Account player, UpdateScore score)
    {
        var write = new Write(score.Table, score.Columns, score.RowId);
        if (!player.CanWrite(write))
            return NotFound;

        player.Apply(write);
        // The score is the first int among the columns, so "Ann", 120, 7 gives 120, and columns
        // without an int give 0. It replaces the earlier score even when it is lower.
        player.Scores[score.Board] = score.Columns.Values.OfType<int>().FirstOrDefault();
        return Done;
    }

    private BackendAnswer SignIn(string key)
    {
        // TryAdd leaves a known account alone, so its result tells a new player, 201, from a
        // returning one, 200.
        bool isNew = Data.Accounts.TryAdd(key, new());
        (signedIn, Data.StoredSignIn) = (Data.Accounts[key], key);
        return new(isNew ? "201" : "200");
    }

    private bool IsTaken(string nickname) => Data.Accounts.Values.Any(account => account.Nickname == nickname);

    /// <summary>
    /// Ranks count places, so equal scores get different ones: 90, 50, 50 rank 1, 2, 3. The account
    /// stays beside its row so that Around can find the player by reference.
    /// </summary>
    private List<(Account Player, JsonObject Row)> Board(string board) =>
    [
        .. Data.Accounts.Values.Where(account => account.Scores.ContainsKey(board))
            .OrderByDescending(account => account.Scores[board])
            .Select((account, place) =>
                (account, new JsonObject { ["nickname"] = account.Nickname, ["rank"] = place + 1, ["score"] = account.Scores[board] })),
    ];

    private IEnumerable<JsonObject> Around(Account player, OwnRank call)
    {
        var board = Board(call.Board);
        int own = board.FindIndex(entry => entry.Player == player);
        // With own at 4 and a gap of 2, places 2 to 6 are given. A player without a score has own
        // at -1, and unless that is ruled out a gap of 1 would let place 0 through.
        return board.Where((_, place) => own >= 0 && Math.Abs(place - own) <= call.Gap).Select(entry => entry.Row);
    }

    private sealed class Database
    {
        public Dictionary<string, Account> Accounts { get; set; } = [];
        public string? StoredSignIn { get; set; }
    }

    private sealed class Account
    {
        public string Id { get; set; } = NewId();
        public string? Nickname { get; set; }
        public Dictionary<string, List<JsonObject>> Tables { get; set; } = [];
        public Dictionary<string, int> Scores { get; set; } = [];

        /// <summary>Newest first.</summary>
        public List<JsonObject> RowsOf(string table) => Tables.GetValueOrDefault(table) ?? [];

        public bool CanWrite(Write write) => write.RowId is null || RowOf(write) is not null;

        /// <summary>Gives back the row's id.</summary>
        public string Apply(Write write)
        {
            string id = write.RowId ?? NewId();
            if (RowOf(write) is not { } row)
            {
                row = new() { [BackendAnswer.RowIdKey] = id };
                // The new row goes to the front, since ReadAll takes the first row as the newest.
                Tables[write.Table] = [row, .. RowsOf(write.Table)];
            }
            // Columns that the write does not name keep their values.
            foreach (var (name, value) in write.Columns)
                row[name] = JsonSerializer.SerializeToNode(value);
            return id;
        }

        private JsonObject? RowOf(Write write) => RowsOf(write.Table).Find(row => (string?)row[BackendAnswer.RowIdKey] == write.RowId);
    }
}
