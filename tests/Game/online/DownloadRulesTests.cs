/*
 * Sends a save holding values that the rules forbid up to a server, puts good values back,
 * downloads, and checks that the game has mended what came down and logged it. The same theory
 * runs against two servers, and its string picks the branch in Upload and Download. Both helpers
 * let frames run after each call so that the reply is handled before the next step. Upload has to
 * run first, since Download fetches what it left behind.
 */
namespace Tessivar.Tests;

/// <summary>What comes down from a server is held to the saves' rules as what is read from a file is.</summary>
public sealed class DownloadRulesTests : OnlineTest
{
    private const string UnknownQuest = "MainQuest_Nope";

    public DownloadRulesTests()
    {
        Server.Login_Init(first: false);
        Settle();
    }

    [Theory]
    [InlineData("the backend")]
    [InlineData("the web API")]
    public void ADownloadIsBroughtIntoTheRulesOfTheSaves(string server)
    {
        Furnish();
        string quest = Saves.m_SaveData.MainQuestName;
        // Furnish adds its armour at the end of the list, so the last entry is a piece that can be
        // spoilt.
        MyEquipment piece = Items.saveData.MyEquipment_Info[^1];
        (Saves.m_SaveData.MainQuestName, piece.ReinforceCount) = (UnknownQuest, 1_000_000);
        List<string> logged = [];
        Game.World.Logged += entry => logged.Add(entry.Message);

        Upload(server);
        (Saves.m_SaveData.MainQuestName, piece.ReinforceCount) = (quest, 0);
        // The running save is valid again by now, so only the server's copy can bring the bad
        // values back.
        Download(server);

        Assert.Contains(Saves.m_SaveData.MainQuestName, Tables.MainQuest.Select(row => row.Unique_Id));
        Assert.InRange(Items.saveData.MyEquipment_Info[^1].ReinforceCount, 0, Tables.Reinforce.Count);
        Assert.Contains(logged, line => line.Contains("MainQuestName", StringComparison.Ordinal)
            && line.Contains(UnknownQuest, StringComparison.Ordinal));
        Assert.Contains(logged, line => line.Contains("ReinforceCount", StringComparison.Ordinal));
    }

    private void Upload(string server)
    {
        if (server == "the backend")
        {
            Server.DB_Check("201");
            Settle();
            Assert.True(Driver.Shows(Texts.Uploaded));
            Press(Key.Enter);
        }
        else
        {
            // SendDataAll sends nothing before a sign-in, so the login is settled first.
            NetworkManager.Instance.Button_Messages("Login");
            Settle();
            NetworkManager.Instance.Button_Messages("SendDataAll");
            Settle();
        }
    }

    private void Download(string server)
    {
        if (server == "the backend")
        {
            BackEnd_Server.On_Server = false;
            Server.DB_Check("200");
            Settle();
            Assert.True(Driver.Shows(Texts.Downloaded));
        }
        else
        {
            NetworkManager.Instance.GetData_From_Web_All();
            Settle();
        }
    }
}
