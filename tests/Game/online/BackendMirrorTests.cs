/*
 * Checks that the save mirrored to the backend can be uploaded, kept up to date and downloaded
 * again without loss or half-finished replacement. DB_Check with "201" uploads the whole save and
 * with "200" downloads it, while BackEnd_Server.On_Server decides whether later local saves are
 * sent as well. Everything turns the compared state into one string, taken before and after a
 * transfer.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessivar.Services;
using static Tessivar.Services.BackendCall;

namespace Tessivar.Tests;

public sealed class BackendMirrorTests : OnlineTest
{
    /// <summary>
    /// Runs before each test, as the transfers need a signed-in account.
    /// </summary>
    public BackendMirrorTests()
    {
        Server.Login_Init(first: false);
        Settle();
    }

    private static BackEnd_Server_DB Mirror => BackEnd_Server_DB.Instance;

    [Fact]
    public void AWholeSaveAndTheChangesAfterItComeBackEqualAcrossALostConnection()
    {
        Furnish();
        SwitchMirrorOn();
        Items.Add_Important(ItemIds.Compass, 2, save: true);
        Settle();

        Network.Current = Reachability.NotReachable;
        Saves.m_SaveData.Add_Goods(Currency.Terranite, 40, save: true);
        // Frames pass while offline, so the change meets the lost connection before the network
        // returns.
        Game.Frames(60);
        Network.Current = Reachability.Carrier;
        Settle();
        string expected = Everything();

        // The mirror goes off before the local items are changed; otherwise those changes would be
        // sent too and the download would bring them back.
        BackEnd_Server.On_Server = false;
        Items.Clear_Equipment();
        Furnish();
        Server.DB_Check("200");
        Settle();

        Assert.True(Driver.Shows(Texts.Downloaded));
        Assert.Equal(expected, Everything());
    }

    [Theory]
    [InlineData("SaveData", false)]
    [InlineData("MyPet_Info", false)]
    [InlineData("MyPet_Info", true)]
    public void AReadOfWhichOneHalfFailsOrIsUnsoundReplacesNothing(string table, bool unsound)
    {
        SwitchMirrorOn();
        // The unsound row has to be sent while the mirror is on and the backend still answers
        // normally.
        if (unsound)
            Mirror.SetUpdateDataAsync(BackEnd_Server_DB.SendType.Async, table, Items.Item_Option.MyPet_Info,
                new() { ["Data"] = "nonsense" });
        BackEnd_Server.On_Server = false;
        Furnish();
        string before = Everything();
        // Only the reading that includes the named table fails, so the other half arrives and
        // still must not be applied.
        Backend.Script = call => !unsound && call is ReadAll read && read.Tables.Contains(table) ? new("500") : null;

        Mirror.GetData_All_From_Server();
        Settle();

        Assert.True(Driver.Shows(Texts.DownloadFailed));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public void AnInsertWhoseRowIdsCannotBeReadIsAFailure()
    {
        // The read succeeds but carries no rows, so there is no row id to take from it.
        Backend.Script = call => call is Read { Table: "Timer" } ? new("200") : null;

        Mirror.InsertData_All_To_Server();
        Settle();

        Assert.True(Driver.Shows(Texts.UploadFailed));
    }

    [Fact]
    public void ABurstGoesRoundAFullQueueAndNothingIsSentWhileTheMirrorIsOff()
    {
        Saves.m_SaveData.Add_Goods(Currency.Gold, 1, save: true);
        Assert.Equal(0, Backend.QueuedCount);

        SwitchMirrorOn();
        for (int i = 0; i < 12; i++)
            Saves.m_SaveData.Add_Goods(Currency.Gold, 1, save: true);

        // Of twelve saves, ten fill the queue and two go straight to the backend.
        Assert.Equal((10, 2), (Backend.QueuedCount, Backend.Calls.OfType<Write>().Count()));
    }

    [Theory]
    [InlineData("400", 2, true)]
    [InlineData("404", 1, false)]
    public void OnlyALostConnectionIsRetriedAndOnlyOnce(string error, int sends, bool quits)
    {
        SwitchMirrorOn();
        // Set only after the mirror is on, because the upload needs normal answers.
        Backend.Script = _ => new(error);

        Saves.m_SaveData.Add_Goods(Currency.Gold, 1, save: true);
        Settle();
        // With "400" the write is sent twice and confirming the dialog quits the game; with "404"
        // it is sent once and the game runs on.
        if (Dialog.IsOpen)
            Press(Key.Enter);

        Assert.Equal((sends, quits), (Backend.Calls.OfType<Write>().Count(), Game.World.QuitRequested));
    }

    [Fact]
    public void ARecordSurvivesTheTypedForm()
    {
        // Passes a record through the parameters sent, the backend's typed row form and the
        // parser, so a field lost at any stage breaks the equality.
        static T ThereAndBack<T>(T twin) where T : class, new() => BackEnd_Server_DB.ParseBackendData<T>(
            TypedValues.TypedRow(JsonSerializer.SerializeToNode(BackEnd_Server_DB.MakeParam(twin))!.AsObject()));

        var character = new All_Data.Character_T { Level = 12, Exp = 2.5f, Pet_UniqueId = "Pet_01" };
        var events = new All_Data.Unique_Events_T { Event_List = [new() { Unique_Id = "Festival", Get = true }] };

        Assert.Equivalent(character, ThereAndBack(character), strict: true);
        Assert.Equivalent(events, ThereAndBack(events), strict: true);
        // The fixed count makes a saved field that is added or dropped show up here.
        Assert.Equal(22, BackEnd_Server_DB.MakeParam(new All_Data.SaveGameData_T()).Count);
    }

    // The options are left out, since each transfer notes its time in them, and so are the latest and furthest trusted times, which that keeps.
    private static string Everything() => Regex.Replace(SaveFile.ToJson(new object[]
        { Saves.m_SaveData, Saves.m_Store, Saves.m_Character, Saves.m_Timer, Saves.m_Unique_Events, Items.saveData,
            QuestData.Instance.saveData }), "\"(Furthest)?TrustedTime\":\"[^\"]*\"", "");

    /// <summary>
    /// Uploads first and sets the flag last, so that single changes are sent only once their rows
    /// exist. Enter closes the message so that it does not stay open over the test's own.
    /// </summary>
    private void SwitchMirrorOn()
    {
        Server.DB_Check("201");
        Settle();
        Assert.True(Driver.Shows(Texts.Uploaded));
        Press(Key.Enter);
        BackEnd_Server.On_Server = true;
    }
}
