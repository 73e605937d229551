/*
 * Checks how NetworkManager signs in, sends, fetches and retries, and what it does with bad
 * replies. Some tests talk straight to the fake web API, pressing buttons through Test and letting
 * frames settle. Others call ServeOverHttp, which restarts the town against a loopback server, and
 * then use WaitFor, since real replies arrive on their own time. Deadlines run on the transport's
 * stepped clock, so a test can pass an hour without waiting for it.
 */
using System.Text.Json;
using Tessivar.Services;
using static Tessivar.Game.NetworkManager;
using static Tessivar.Tests.SteppedClock;

namespace Tessivar.Tests;

public sealed class WebApiTests : OnlineTest
{
    // Of game time, which the replies of a server on this machine take none of, for the game sees them at its next frame.
    private const int MostFrames = 600;

    // A deadline is kept to within this, either way.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);

    private readonly SteppedTransport http = new();
    private LoopbackWebServer? server;

    private static NetworkManager Web => NetworkManager.Instance;

    [Fact]
    public void EveryTableComesBackAsItWasSentWithLootAndJewelsApart()
    {
        Furnish();
        Items.Equip_Pet("Pet_01", save: true);
        string items = SaveFile.ToJson(Items.saveData);
        // Before a sign-in there is no token, and nothing may be sent.
        Test("SendDataAll");
        Assert.Empty(WebApi.Requests);

        Test("Login", "SendDataAll");
        // Changes the local data after the upload by adding another 750 gold and more items, so
        // the values checked below can only come from the server.
        Furnish();
        Web.GetData_From_Web_All();
        Settle();

        Assert.Equal(items, SaveFile.ToJson(Items.saveData));
        Assert.Equal((750, "Pet_01"), (Saves.m_SaveData.Gold, Saves.m_Character.Pet_UniqueId));
        Assert.Contains(QuestData.Instance.saveData.MyDailyQuest, quest => quest is { Unique_Id: "Daily_01", Show: false });
    }

    [Fact]
    public void ARowIsFoundByItsIdButAnIdThatCouldChangeTheConditionIsNeverSent()
    {
        Test("Login");
        List<string> found = [];
        // The callback receives the key of the stored row, which UpdateData_To_Web then needs to
        // address that row. The stack of 9 shows up locally only after the fetch.
        Web.SendData_To_Web(DataSpecify.Item_Important, new MyImportant { Unique_Id = "Compass-7" }, "Compass-7", found.Add);
        Settle();
        Web.UpdateData_To_Web(DataSpecify.Item_Important, found.Single(), "CurrentStack", 9);
        Web.GetData_From_Web(DataSpecify.Item_Important);
        Settle();
        int requests = WebApi.Requests.Count;

        // The quotes would end the string in a condition and add one that is true for every row.
        // The request count stays as it was, so the id is turned down before anything is sent.
        Web.GetData_From_Web(DataSpecify.Item_Important, "x' OR '1'='1", found.Add);

        Assert.Equal((9, requests), (Items.CountOf(ItemIds.Compass), WebApi.Requests.Count));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData("[null]")]
    [InlineData("""[{"Gold":"plenty"}]""")]
    public void AnEmptyOrUnreadableSaveRecordChangesNothing(string reply)
    {
        Furnish();
        Test("Login");
        // Set after the login, which would otherwise get this reply too and fail.
        WebApi.Script = _ => (200, reply);

        Test("Receive");

        Assert.Equal(750, Saves.m_SaveData.Gold);
    }

    /// <summary>
    /// With one failure the second try succeeds and no message appears; with two, both tries get a
    /// 500 and the message is shown. Either way exactly two inserts are counted.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ARequestIsTriedTwiceBeforeTheGameGivesUp(int failures, bool givesUp)
    {
        Test("Login");
        WebApi.Script = _ => failures-- > 0 ? (500, "") : null;

        Test("Post");

        Assert.Equal(givesUp, Driver.Shows(Texts.WebRequestFailed));
        Assert.Equal(2, WebApi.Requests.Count(request => request.Path == WebApiRequest.InsertPath));
    }

    [Theory]
    [InlineData(401, """{"token":"stolen"}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"playerid":4,"message":"no token"}""")]
    [InlineData(0, "never sent")]
    public void OverRealHttpARefusedMalformedOrMissingReplyLeavesThePlayerSignedOut(int status, string reply)
    {
        WebApi.Script = _ => (status, reply);
        // The local variable disposes the server at the end of the test, while the field of the
        // same name, set by ServeOverHttp, is what WaitFor reads.
        using var server = ServeOverHttp();
        // Further off than the test could wait for on the wall clock.
        Web.RequestTimeout = TimeSpan.FromHours(1);

        Web.Button_Messages("Login");
        if (status == 0)
        {
            // Kept unanswered, the call ends at its deadline on the transport's clock, and not before.
            WaitFor(() => server.Held > 0);
            http.Clock.Advance(Web.RequestTimeout - Slack);
            // Gives a call that ended too early 300 ms of real time to show itself. SpinUntil
            // returning false is the good outcome.
            Assert.False(SpinWait.SpinUntil(() => http.Open == 0, TimeSpan.FromMilliseconds(300)), "the call ended before its deadline");
            // The clock stood 1 ms before the deadline, so 2 ms more puts it 1 ms past.
            http.Clock.Advance(2 * Slack);
            Until(() => http.Open == 0, "the call's end at its deadline");
        }
        WaitFor(() => Driver.Shows(Texts.WebSignInFailed));

        // Also covers the 401 reply, whose body carries a token that must not be taken over.
        Assert.Equal("", Web.Load_Set_ID.token);
    }

    [Fact]
    public void OverRealHttpTheTokenAndTheFormReachTheServer()
    {
        using var server = ServeOverHttp();
        Web.Button_Messages("Login");
        WaitFor(() => Web.Load_Set_ID.token != "");

        // The ampersand, equals sign, space and Korean letter would each garble the form if the
        // data were not escaped.
        Web.SendData_To_Web(DataSpecify.Item_Material_Loot, [new MyMaterial { Unique_Id = "Coal-a&b=c 돌 1", Category = "Loot" }]);
        WaitFor(() => Items.saveData.MyLoot_Info.Count > 0);

        Assert.Equal("Coal-a&b=c 돌 1", Items.saveData.MyLoot_Info[0].Unique_Id);
        // The login goes out without a token, and the two calls after it carry the one it brought.
        Assert.Equal([null, Web.Load_Set_ID.token, Web.Load_Set_ID.token], WebApi.Requests.Select(request => request.Token));
    }

    /// <summary>
    /// The host is compared as a whole, so localhost.example.org is refused although it begins with
    /// localhost. A remote host is accepted over https, while ftp and an address without a scheme
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("http://example.org", false)]
    [InlineData("http://localhost.example.org", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("example.org/api", false)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://[::1]:9", true)]
    [InlineData("http://localhost", true)]
    [InlineData("https://example.org/", true)]
    public void PlainHttpIsRefusedUnlessItStaysOnThisMachine(string address, bool isAllowed)
    {
        var settings = Record.Exception(() => new GameSettings { WebApiAddress = address, WebApiInsertAddress = address });

        Assert.Equal(isAllowed, settings is null);
        Assert.True(isAllowed || settings is JsonException);
    }

    [Fact]
    public void ARetryAfterALossDoesNotEndAPause()
    {
        Time.Scale = 0;
        Network.Current = Reachability.NotReachable;
        Settle();
        Network.Current = Reachability.LocalNetwork;

        // Enter answers the notice of the lost connection. The time scale was 0 before the loss
        // and has to be 0 after the retry, not 1.
        Press(Key.Enter);

        Assert.Equal((0, false), (Time.Scale, Web.network_Disconnect));
    }

    private void Test(params string[] switches)
    {
        foreach (string type in switches)
        {
            Web.Button_Messages(type);
            // Each switch is settled before the next, because SendDataAll, for one, depends on the
            // token from Login.
            Settle();
        }
    }

    private LoopbackWebServer ServeOverHttp()
    {
        server = new LoopbackWebServer(WebApi);
        (Game.Web, Game.Settings) = (http, Game.Settings with { WebApiAddress = server.Address });
        // The base constructor has already started a town with the fake API, so it is started
        // again with this transport and address.
        Game.StartInTown();
        return server;
    }

    /// <summary>
    /// Plays a frame at a time until a condition holds, each once every call over HTTP has been answered or is kept unanswered by the
    /// server, so that the game's time never runs on while an answer is on its way.
    /// </summary>
    private void WaitFor(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            // Turns a condition that never comes true into a failed test instead of an endless
            // loop.
            Assert.True(frames < MostFrames, $"it did not come within {MostFrames} frames");
            Until(() => http.Open <= server!.Held, "an answer");
            Game.Frames();
        }
    }
}
