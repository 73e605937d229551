/*
 * Checks the backend client that keeps its data in a local folder. Each test has its own temporary
 * folder and client, and must call Initialize and then sign in before rows can be read or written.
 * Call returns its answer directly, while Send and Enqueue hand theirs to a handler during Poll.
 * The shared network object lets a test cut the connection under a running client.
 */
using Tessivar.Services;
using static Tessivar.Services.BackendCall;

namespace Tessivar.Tests;

public sealed class LocalBackendClientTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly LocalReachability network = new();
    private readonly LocalBackendClient client;

    /// <summary>
    /// Field initializers run before the constructor's body, so the folder and the network already
    /// exist here.
    /// </summary>
    public LocalBackendClientTests() => client = new(new(folder.Path), network);

    public void Dispose() => folder.Dispose();

    private static Dictionary<string, object> Columns(string name, object value) => new() { [name] = value };

    [Fact]
    public void NothingButSignInAndTheVersionIsAnsweredUntilThePlayerIsKnownAndNeverAsALostConnection()
    {
        // Before Initialize even the version, which later needs no sign-in, is answered with 503.
        Assert.Equal("503", client.Call(new LatestVersion()).StatusCode);
        client.Initialize();

        // Besides calls made without a player, this tries sign-ins with an empty and a missing
        // token, which must be refused as well.
        string[] refused = [.. new BackendCall[] { new Read("Character"), new UserInfo(), new StoredTokenSignIn(),
            new FederationSignIn("", "google", ""), new FederationSignIn(null, "google", "") }.Select(call => client.Call(call).StatusCode)];

        Assert.All(refused, status => Assert.True(status is not ("" or BackendAnswer.ConnectionLost) && !status.StartsWith('2'), status));
        Assert.True(client.Call(new LatestVersion()).IsSuccess);
    }

    [Fact]
    public void AnAccountIsMadeOnceAndFoundAgainByItsStoredToken()
    {
        client.Initialize();

        // The calls run from left to right: the first makes the account (201), the second finds it
        // (200).
        Assert.Equal(["201", "200"], [client.Call(new FederationSignIn("t", "google", "")).StatusCode,
            client.Call(new FederationSignIn("t", "google", "")).StatusCode]);
        // A second client on the same folder stands for a restart; it can know the token only from
        // what was stored there.
        var afterARestart = new LocalBackendClient(new(folder.Path), network);
        afterARestart.Initialize();
        Assert.Equal("200", afterARestart.Call(new StoredTokenSignIn()).StatusCode);
        Assert.True(client.Call(new SignOut()).IsSuccess);
        Assert.False(client.Call(new UserInfo()).IsSuccess);
    }

    [Fact]
    public void APlayerReadsOnlyHisOwnRowsAndAnUnknownRowIsNotWritten()
    {
        client.Initialize();
        client.Call(new GuestSignIn());
        string? mine = client.Call(new Write("Character", Columns("Level", 3))).RowId;
        // Signing in as someone else changes the current player, so the row with level 3 now
        // belongs to another.
        client.Call(new FederationSignIn("other", "google", ""));
        client.Call(new Write("Character", Columns("Level", 9)));

        // An empty row id is not the same as none: leaving it out adds a row, while "" names a row
        // that does not exist and gives 404.
        Assert.Equal(["404", "404"], [client.Call(new Write("Character", Columns("Level", 1), mine)).StatusCode,
            client.Call(new Write("Character", Columns("Level", 1), "")).StatusCode]);
        var rows = client.Call(new Read("Character")).Flattened!["rows"]!.AsArray();
        Assert.Equal("9", Assert.Single(rows)!["Level"]!.ToJsonString());
        Assert.NotEqual(mine, rows[0]!["inDate"]!.GetValue<string>());
    }

    [Fact]
    public void ATransactionWritesAllOrNothingAndReadsEveryRowOrFails()
    {
        client.Initialize();
        client.Call(new GuestSignIn());
        string id = client.Call(new Write("Timer", Columns("Count", 1))).RowId!;

        // The first write names a real row and would succeed alone; the unknown id in the second
        // makes the whole call fail.
        Assert.Equal("404", client.Call(new WriteAll([new("Timer", Columns("Count", 2), id), new("Item", Columns("Gold", 5), "gone")])).StatusCode);
        // Timer has a row but Item has none, and one empty table is enough to refuse the whole
        // read.
        Assert.Equal("404", client.Call(new ReadAll(["Timer", "Item"])).StatusCode);
        Assert.True(client.Call(new WriteAll([new("Timer", Columns("Count", 3), id), new("Item", Columns("Gold", 5))])).IsSuccess);

        var rows = client.Call(new ReadAll(["Item", "Timer"])).Flattened!["Responses"]!.AsArray();
        // The answers follow the order of the request, Item before Timer, and Timer keeps its row
        // id through the update.
        Assert.Equal(("5", "3", id), (rows[0]!["Gold"]!.ToJsonString(), rows[1]!["Count"]!.ToJsonString(), rows[1]!["inDate"]!.GetValue<string>()));
    }

    [Fact]
    public void AnswersReachTheirHandlersInPollOnceEachAndTheQueueKeepsItsOrder()
    {
        client.Initialize();
        client.Call(new GuestSignIn());
        List<string> heard = [];
        client.Send(new CheckNickname("Marsen"), answer => heard.Add("send " + answer.StatusCode));
        client.Enqueue(new SetNickname("Marsen"), answer => heard.Add("first " + answer.StatusCode));
        client.Enqueue(new CheckNickname("Marsen"), answer => heard.Add("second " + answer.StatusCode));
        // No handler has run before Poll, and the call made with Send is not counted in the queue.
        Assert.Equal((0, 2, true), (heard.Count, client.QueuedCount, client.IsQueueRunning));

        client.Poll();
        client.Poll();

        // The name is free at the first check (204), then set (204), and so taken at the last
        // check (409). That result depends on the queue's order, and the second Poll must not
        // repeat a handler.
        Assert.Equal(["send 204", "first 204", "second 409"], heard);
    }

    [Fact]
    public void OnlyALostNetworkGivesTheLostConnectionCode()
    {
        client.Initialize();
        client.Call(new GuestSignIn());
        // The same client and sign-in serve both reads, so only the reachability differs between
        // them.
        network.Current = Reachability.NotReachable;
        string lost = client.Call(new Read("Character")).StatusCode;
        network.Current = Reachability.Carrier;

        Assert.Equal((BackendAnswer.ConnectionLost, true), (lost, client.Call(new Read("Character")).IsSuccess));
    }
}
