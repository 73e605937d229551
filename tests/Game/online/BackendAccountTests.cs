/*
 * Checks signing in and the score ranking against a scripted store and backend. A test may set
 * Backend.Script, whose null result leaves a call to its usual answer, then calls Server, lets
 * pending work finish with Settle, and reads the recorded calls and the state left behind.
 */
using Tessivar.Services;
using static Tessivar.Services.BackendCall;

namespace Tessivar.Tests;

public sealed class BackendAccountTests : OnlineTest
{
    [Fact]
    public void TheFirstSignInMakesTheAccountAndTheSecondFindsItWithoutSettingUpAgain()
    {
        Server.Login_Init(first: false);
        Settle();
        Assert.Equal(("201", true), (BackEnd_Server.New_User, BackEnd_Server.On_Server_Login_BackEnd));
        Assert.NotEmpty(Saves.m_SaveData.Player_ID);

        Server.Login_Init(first: false);

        Assert.Equal("200", BackEnd_Server.New_User);
        // Each setup step appears once although Login_Init ran twice, so the second sign-in reused
        // the first.
        Assert.Equal(["Configure", "Activate", "SignIn"], Store.Calls);
        Assert.Single(Plugin.Events, "act_login_succeed");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusalByTheStoreOrTheBackendOffersTheSignInAgain(bool byStore)
    {
        Store.Refuses = byStore;
        Backend.Script = call => call is FederationSignIn ? new("401") : null;

        Server.Login_Init(first: false);

        Assert.True(Settings.Login_Button.Active);
        Assert.False(BackEnd_Server.On_Server_Login_BackEnd);
        Assert.Contains("act_login_failed", Plugin.Events);
    }

    [Fact]
    public void ABuildWithoutAServerSetsNothingUp()
    {
        // The empty settings must be in place before the restart, which is when they are to take
        // effect.
        Game.Settings = new();
        Game.StartInTown();

        Server.Login_Init(first: false);

        Assert.False(Backend.IsInitialized);
        Assert.Empty(Store.Calls);
    }

    [Fact]
    public void AScoreIsInsertedOnceAndThenRankedUnderTheNickname()
    {
        Server.Login_Init(first: false);
        Assert.Equal(0, Server.DuplicateNickNameCheck("Marsen"));
        Server.UpdateNickname("Marsen");
        // The first score inserts a row and the second updates it, so one Write is recorded and
        // the rank shows 300.
        foreach (int score in (int[])[120, 300])
        {
            Server.UpdateScore2(score);
            Settle();
        }
        // 17.9 hours is 17:54, yet the expected rank time below is 12, so it is not simply the
        // current hour.
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(17.9);
        Server.GetRank();
        Settle();

        Assert.Single(Backend.Calls.OfType<Write>());
        Assert.Equal(new("Marsen", "300", "1"), Server.myRankData);
        Assert.Equal([Server.myRankData], Server.rankTop10DataList);
        // The nickname check gave 0 while the name was free and gives 409 now that it is taken.
        Assert.Equal((12, 409), (Server.lastUpdatedRankTime, Server.DuplicateNickNameCheck("Marsen")));
    }

    [Theory]
    [InlineData(typeof(Read), 0, false)]
    [InlineData(typeof(Write), 1, false)]
    [InlineData(typeof(UpdateScore), 1, true)]
    public void AFailedScoreStepIsLoggedAsAFailureAndGoesNoFurther(Type failing, int inserts, bool keepsRow)
    {
        Server.Login_Init(first: false);
        // The cases follow the order of the steps. A failed read stops before the insert, a failed
        // insert is still counted as one call but leaves no row id, and a failed update keeps the
        // id of the inserted row.
        Backend.Script = call => call.GetType() == failing ? new("500") : null;

        Server.UpdateScore2(120);
        Settle();

        var log = Backend.Calls.OfType<InsertLog>().Last();
        Assert.Equal(("BestScoreUpdateFailed", "Failed : 120"), (log.Kind, log.Columns["content"]));
        Assert.Equal((inserts, keepsRow), (Backend.Calls.OfType<Write>().Count(), Server.userInDateScore != ""));
    }
}
