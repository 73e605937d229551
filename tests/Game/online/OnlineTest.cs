/*
 * Starts a town whose network, backend, store, web API and phone plugin are fakes that a derived
 * test can script and inspect. The constructor hands the fakes to the host and then starts the
 * game; a test then calls the game, and Settle runs frames until the exchange is over. Furnish
 * fills the save with known values for tests that send it away and fetch it back.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

/// <summary>A town in a game mode with a server, with every outside service faked.</summary>
public abstract class OnlineTest : TownScreenTest
{
    protected OnlineTest()
    {
        // These two need Game.DataPath, so they are made here and not in initializers, which run
        // before the base constructor.
        Backend = new(new(Game.DataPath), Network);
        Store = new(new(Game.DataPath));
        Game.Settings = new() { GameMode = GameSet.Game_Mode.Publish_WithServer, WebApiTestToken = "TESTING" };
        Game.ProvideFakes = host => host.Provide<IReachability>(Network).Provide<IBackendClient>(Backend).Provide<IStoreSignIn>(Store)
            .Provide<IWebApi>(WebApi).Provide<IPhonePlugin>(Plugin);
        // Comes last, so that the town starts with the settings and fakes given above.
        Game.StartInTown();
    }

    protected LocalReachability Network { get; } = new();
    protected FakeBackendClient Backend { get; }
    protected FakeStoreSignIn Store { get; }
    protected FakeWebApi WebApi { get; } = new();
    protected FakePhonePlugin Plugin { get; } = new();

    protected static BackEnd_Server Server => BackEnd_Server.Instance;
    protected static ItemData Items => ItemData.Instance;

    /// <summary>Puts something into every list.</summary>
    protected static void Furnish()
    {
        Saves.m_SaveData.Add_Goods(Currency.Gold, 750, save: true);
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);
        Items.Add_Equipment("Armor_Iron_01", Rank.Legendary, save: true);
        // The armour just added is the last entry.
        Items.saveData.MyEquipment_Info[^1].Lock = true;
        Items.Add_Material("Coal", 5, decomposition: false, save: true);
        Items.Add_Material("Jewel_Ruby", 2, decomposition: false, save: true);
        QuestData.Instance.saveData.MyDailyQuest.Add(new() { Unique_Id = "Daily_01", Category = "MonsterKill", Show = false, Current_Amount = [3] });
    }

    /// <summary>Lets queued calls be sent and answered, and what their handlers send in turn.</summary>
    protected void Settle() => Game.Frames(8);
}
