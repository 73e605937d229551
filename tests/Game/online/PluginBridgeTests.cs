/*
 * Checks the traffic between the game and the phone plugin: analytics events, rewarded adverts and
 * cloud save answers. A fake plugin records the calls it gets and sends back the answers scripted
 * for a method, or those a test passes to Send. Answers sent that way take effect when a frame is
 * played, so the tests look at the state before and after Game.Frames. Only the core is started
 * here, not the town.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

public sealed class PluginBridgeTests : GameTest
{
    private readonly FakePhonePlugin plugin = new() { Script = { [PluginMethods.Init] = [PluginAnswer.Started] } };

    /// <summary>
    /// The base must not start the game itself, because the fake plugin has to be provided before
    /// StartCore.
    /// </summary>
    public PluginBridgeTests() : base(start: false)
    {
        Game.ProvideFakes = host => host.Provide<IPhonePlugin>(plugin);
        Game.StartCore();
        Game.Frames();
    }

    private static AdManager Ads => AdManager.Instance;

    private int AdRequests => plugin.Calls.Count(call => call.Method == PluginMethods.ShowAd);

    /// <summary>
    /// Keeps the order of the advert events and leaves out others, such as af_activate, that would
    /// upset an exact comparison.
    /// </summary>
    private string AdEvents => string.Join(' ', plugin.Events.Where(name => name.StartsWith("iaa_", StringComparison.Ordinal)));

    [Fact]
    public void ThePluginStartsOnceEvenIfTheTitleIsLoadedAgain()
    {
        Game.Load(() => [CoreRoot.Build()]);
        Game.Frames(2);
        AnalyticManager.Instance.Get_Message("later");

        Assert.Single(plugin.Calls, call => call.Method == PluginMethods.Init);
        Assert.Single(plugin.Events, "af_activate");
        Assert.Contains("later", plugin.Events);
    }

    [Fact]
    public void EventsKeepTheirNamesAndParameters()
    {
        // Drops the calls made during the start, so that indexes 0 and 1 below are the two
        // messages sent here.
        plugin.Calls.Clear();
        (Saves.m_Character.Soul_UniqueId, Saves.m_Character.Pet_UniqueId, Saves.m_Character.Level) = ("Tammy", "Non", 12);
        // The name gets a running number: the first call sends act_newbie_kill_1 and the second
        // act_newbie_kill_2. Without parameters the map is null, not empty.
        AnalyticManager.Instance.Get_Message_For_Tutorial_Enemy("act_newbie_kill_");
        AnalyticManager.Instance.Get_Message_For_Tutorial_Enemy("act_newbie_kill_", AnalyticManager.RunParameters());

        Assert.Equal(["act_newbie_kill_1", "act_newbie_kill_2"], plugin.Events);
        Assert.Null(plugin.Calls[0].Map);
        Assert.Equal("[hero, Tammy][pet, Non][level, 12]", string.Concat(plugin.Calls[1].Map!));
    }

    [Theory]
    [InlineData("GoDungeon", "stamina")]
    [InlineData("AdRandomBox", "chest")]
    [InlineData("Resurrection", "replay")]
    [InlineData("RandomStore", "itemrefresh")]
    [InlineData("DungeonExit", "backcamp")]
    [InlineData("DailyQuest_Reset", "questrefresh")]
    [InlineData("RewardStore", "free_diamond")]
    public void AnAdvertIsAnsweredBetweenFramesEvenWhilePaused(string type, string kind)
    {
        // Both answers are handled within one frame although the time scale is 0. Each stage logs
        // a general event and then one for the kind, so GoDungeon gives iaa_rwdall_click,
        // iaa_stamina_click and so on through show and reward.
        plugin.Script[PluginMethods.ShowAd] = [PluginAnswer.AdShown, PluginAnswer.AdRewarded];
        Time.Scale = 0;
        Ads.AdControl(type);
        Assert.Equal((true, false, type), (Ads.play, Ads.AD_Switch, Ads.AdType));

        Game.Frames();

        Assert.Equal((false, false, ""), (Ads.play, Ads.AD_Switch, Ads.AdType));
        Assert.Equal($"iaa_rwdall_click iaa_{kind}_click iaa_rwdall_show iaa_{kind}_show iaa_rwdall_reward iaa_{kind}_reward", AdEvents);
    }

    [Fact]
    public void RequestsAreRefusedUntilTheLastOneIsPaid()
    {
        Ads.AdControl(AdTypes.GoDungeon);
        // A refused request still logs iaa_rwdall_click but no event of its kind, and it neither
        // reaches the plugin nor changes AdType. The third request is refused too, as the reward
        // has come in but no frame has yet paid it out.
        Ads.AdControl(AdTypes.AdRandomBox);
        SDK_JNI.Instance.Admob_Receive_Callback("OnReward");
        Ads.AdControl(AdTypes.AdRandomBox);
        Assert.Equal((AdTypes.GoDungeon, 1), (Ads.AdType, AdRequests));
        Assert.Equal(
            "iaa_rwdall_click iaa_stamina_click iaa_rwdall_click iaa_rwdall_reward iaa_stamina_reward iaa_rwdall_click", AdEvents);

        Game.Frames();
        Ads.AdControl(AdTypes.AdRandomBox);
        Assert.Equal((AdTypes.AdRandomBox, 2), (Ads.AdType, AdRequests));
    }

    /// <summary>
    /// Only Show_Failed logs a failure. In all three cases AdType keeps its value, whereas a paid
    /// advert empties it.
    /// </summary>
    [Theory]
    [InlineData("Admob_Receive_Callback", "Show_Failed", "iaa_rwdall_click iaa_rwdall_adfail")]
    [InlineData("Admob_Receive_Callback", "Anything", "iaa_rwdall_click")]
    [InlineData("Admob_Need_ReFill_Time", "", "iaa_rwdall_click")]
    public void AnyOtherAnswerReleasesTheAdvertUnpaid(string message, string argument, string events)
    {
        Ads.AdControl("Unlisted");
        plugin.Send(new PluginAnswer(message, argument));
        Game.Frames();

        Assert.Equal((false, "Unlisted", events), (Ads.play, Ads.AdType, AdEvents));
    }

    [Fact]
    public void WithoutAPluginAnAdvertIsNotReady()
    {
        // This host has no phone plugin. The world is stepped by hand because Game does not drive
        // it.
        using var bare = new World(GameContent.CreateCatalog(), new Host { Files = new(Game.DataPath) }.Provide(new GameSettings()));
        World.Spawn(CoreRoot.Build());
        Ads.AdControl(AdTypes.GoDungeon);
        Assert.True(Ads.play);

        bare.Step();

        Assert.Equal((false, AdTypes.GoDungeon), (Ads.play, Ads.AdType));
    }

    [Fact]
    public void TransferAnswersAreDroppedOutsideTheTown()
    {
        var save = Saves.m_SaveData;
        string snapshot = Simple_GPGS.Instance.OnSavedGameSaved();
        SDK_JNI.Instance.Set_Login(save: false);
        plugin.Send(PluginAnswer.SignedIn, PluginAnswer.SignInRefused, PluginAnswer.Saved, PluginAnswer.Loaded(snapshot));
        Game.Frames();

        Assert.DoesNotContain(plugin.Calls, call => call.Method == PluginMethods.Load);
        // The snapshot is taken from the running save, so equal contents would prove nothing; the
        // object itself must be the same one.
        Assert.Same(save, Saves.m_SaveData);
    }
}
