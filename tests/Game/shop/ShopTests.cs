/*
 * Drives the town's shops by calling their pages directly, so that the checks inside the purchase
 * code are tested even where a button would be covered or disabled. The constructor starts a town
 * with a scripted phone plugin and a known purse of 10,000 gold and 1000 terranite. Each test then
 * sets saved counts, sizes or timers, buys or opens something, and compares the purse, the pages
 * shown and the phone's recorded calls and events. Expected amounts such as 10,500 gold rest on
 * that starting purse.
 */
using Tessivar.Services;
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Tests;

/// <summary>The guards behind the covers and disabled buttons, which a player's presses cannot reach.</summary>
public sealed class ShopTests : GameTest
{
    private readonly FakePhonePlugin phone = new();

    /// <summary>
    /// The base must not start the game itself: the advert's script and the fake plugin have to be
    /// in place before StartInTown. The purse is filled last, so that nothing in the first two
    /// seconds alters it.
    /// </summary>
    public ShopTests() : base(start: false)
    {
        phone.Script[PluginMethods.ShowAd] = [PluginAnswer.AdShown, PluginAnswer.AdRewarded];
        Game.ProvideFakes = host => host.Provide<IPhonePlugin>(phone);
        Game.StartInTown();
        Game.Seconds(2);
        (Progress.Gold, Progress.Terranite) = (10_000, 1000);
    }

    private static Info_Store Store => Town.Info_Store;
    private static Info_RandomBox Boxes => Town.Info_RandomBox;
    private static (double Gold, double Terranite) Purse => (Progress.Gold, Progress.Terranite);

    /// <summary>
    /// Counts the adverts requested from the phone, whether or not a reward followed.
    /// </summary>
    private int Adverts => phone.Calls.Count(call => call.Method == PluginMethods.ShowAd);

    [Fact]
    public void WhatIsSoldOutIsNotSoldAgain()
    {
        var pedlar = Town.Info_RandomStore;
        // Buys the store's currently chosen offer and the pedlar's first one, without going
        // through their buttons.
        void BuyBoth()
        {
            Store.BuyConfirmation();
            pedlar.Buy(pedlar.RandomStoreItem[0].Unique_Id);
        }

        Store.Item_Event[0].Click();
        BuyBoth();
        var once = Purse;
        BuyBoth();

        // Proves that the first round did buy something; otherwise an unchanged purse after the
        // second would prove nothing.
        Assert.NotEqual((10_000, 1000), once);
        Assert.Equal(once, Purse);
        Assert.Contains("act_exchange_Terranite", phone.Events);
    }

    // The pedlar's "20  Terranite" had two blanks: the currencies' names begin with one of their own.
    [Fact]
    public void AnOfferOfACurrencyPutsOneBlankAfterItsAmount()
    {
        var slot = Town.Info_RandomStore.RandomStoreItem[0];
        // One slot is filled with each currency row in turn, so every such offer in the table is
        // checked and not only those on show today.
        var names = Tables.RandomStore.Where(row => row.Get_Item_Category == "Goods").Select(row =>
        {
            slot.Initialize(Tables.RandomStore.IndexOf(row));
            return slot.Name.Text;
        }).ToArray();

        Assert.Contains("20 Terranite", names);
        Assert.All(names, name => Assert.DoesNotContain("  ", name));
    }

    [Fact]
    public void AnAdvertBuysTheGiftThatAskedForItAndIsNotShownForNothing()
    {
        // With the count at 1, only the first of the two presses below may show an advert.
        Saves.m_Timer.RewardStoreCount[2] = 1;
        var gold = Store.Item_Reward[2];
        // A paid offer is chosen first, so a reward credited to the last choice instead of the
        // gift would show up in the purse: the gift adds 500 gold and leaves the terranite at
        // 1000.
        Store.Item_Terra[0].Click();
        for (int press = 0; press < 2; press++)
        {
            gold.BuyClick();
            Game.Frames(5);
        }

        Assert.Equal(((10_500, 1000), 1, false), (Purse, Adverts, Store.BuyScreen.Active));
        Assert.All(Saves.m_Timer.RewardStoreTime, cooldown => Assert.Equal(RealTimer.NotRunning, cooldown));
    }

    // Tammy's free renewal asked "Pay 0 terranite", her receipt named a sack of ten stones "Stone", and Luna's advert gift said
    // that it was bought.
    [Theory]
    [InlineData(Language_Data.Korean, "무료")]
    [InlineData(Language_Data.English, "free")]
    [InlineData(Language_Data.Chinese, "免费")]
    [InlineData(Language_Data.Japanese, "無料")]
    public void WhatIsFreeSaysSoAndAReceiptNamesTheAmountOfABundle(int language, string free)
    {
        Saves.m_Option.Language = language;
        var pedlar = Town.Info_RandomStore;
        pedlar.RenewalButtonControl();
        pedlar.RenewalPopUp_Terra();
        Assert.Contains(free, pedlar.RenewalText.Text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("0", pedlar.RenewalText.Text, StringComparison.Ordinal);

        // Puts the stone bundle in the pedlar's first place; DisplayStoreItem must then run so
        // that the slot shows it before it is bought.
        Saves.m_Store.RandomStoreIdx[0] = Tables.RandomStore.FindIndex(row => row.Get_Item_Unique_Id == "Stone");
        pedlar.DisplayStoreItem();
        pedlar.Buy(pedlar.RandomStoreItem[0].Unique_Id);
        Assert.Contains("10", pedlar.ItemName.Text, StringComparison.Ordinal);

        Saves.m_Timer.RewardStoreCount[2] = 1;
        Store.Item_Reward[2].BuyClick();
        Game.Frames(5);
        Assert.Contains(free, Store.CompleteMessage.Text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("500", Store.ItemName.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewChapterAddsItsWaresOnce()
    {
        int Offered(string category) => Tables.Store.Count(row => row.Category == category && row.Chapter <= 2);

        // Makes sure that chapter 2 has wares still to add, or the counts below would pass without
        // any being added.
        Assert.True(Store.Item_Terra.Count < Offered(StoreCategory.Terra));
        Progress.LimitChapter = 2;
        Store.Node.Active = true;
        Store.ChapterCheck();

        // The page is shown and then checked explicitly, so wares appended twice would exceed the
        // table's count.
        Assert.Equal(Offered(StoreCategory.Terra), Store.Item_Terra.Count);
        Assert.Equal(Offered(StoreCategory.Event), Store.Item_Event.Count);
        Assert.Equal(Store.Item_Event.Select(slot => slot.Unique_Id), Store.Item_EventPage.Select(slot => slot.Unique_Id));
    }

    [Theory]
    [InlineData(InventoryExpansion.FullSize - 1, true)]
    [InlineData(InventoryExpansion.FullSize, false)]
    public void AnExpansionIsSoldUntilTheInventoryIsFull(int size, bool isSold)
    {
        var expansion = InventoryExpansion.All[0];
        var offer = Store.Item_Terra.Single(slot => Tables.Store.ById(slot.Unique_Id)!.Get_Item_Unique_Id[0] == expansion.Id);
        var row = Tables.Store.ById(offer.Unique_Id)!;
        Saves.m_Character.InventorySize_Equipment = size;

        // Only the present size decides: one place below full still sells, and the row's whole
        // amount is added without being cut to fit. At full size nothing is paid and the failure
        // page shows.
        offer.BuyIn();

        Assert.Equal(isSold ? (size + row.Get_Item_Amount[0], 1000 - row.Need_Goods_Amount) : (size, 1000),
            (expansion.Capacity(), Progress.Terranite));
        Assert.Equal((isSold, !isSold), (Store.BuyComplete.Active, Store.BuyFail.Active));
    }

    /// <summary>
    /// Below the full size the gift widens the inventory by 10 and its line shows no amount. At
    /// full size the same 10 places become 400 terranite, 40 for each, and the line shows the
    /// currency's icon and that sum.
    /// </summary>
    [Theory]
    [InlineData(InventoryExpansion.FullSize - 1, "expansion_Loot", null, 0, 10)]
    [InlineData(InventoryExpansion.FullSize, Currency.Terranite, 400.0, 400, 0)]
    public void AGiftedExpansionOfAFullInventoryIsListedAsTheTerraniteThatItPays(int size, string icon, double? listed, float paid, int widened)
    {
        var loot = InventoryExpansion.ById("Expension_Loot")!;
        Saves.m_Character.InventorySize_Loot = size;

        Town.Common_Get_Item_List("", [loot.Id], [10]);

        var line = Town.Common_Confirm.Item_Icon_List.Single(row => row.Node.Active);
        Assert.Equal((icon, listed), (line.Item_Sprite.Sprite?.Name, ShownNumber.Amount(line.Item_Name.Text)));
        Assert.Equal((1000 + paid, size + widened), (Progress.Terranite, loot.Capacity()));
    }

    [Theory]
    [InlineData(Info_RandomBox.Free)]
    [InlineData(Info_RandomBox.Ad)]
    public void ATimedBoxCannotBeConfirmedWhileItsWaitRuns(string type)
    {
        // Both waits end one second from now, so the same body serves either type of box.
        Saves.m_Timer.FreeRewardTime = Saves.m_Timer.ADRewardTime = RealTimer.ToText(RealTimer.GameTime.AddSeconds(1));
        Boxes.Non_TerraBoxOpen(type);
        // Confirms directly, as a press would; a running wait must stop both the result page and
        // the advert.
        Boxes.ResultPopUp();
        Game.Frames(5);

        Assert.Equal((false, 0), (Boxes.ResultPage.Active, Adverts));
    }

    [Fact]
    public void HidingThePageOpensATicketsBoxesOnce()
    {
        Boxes.RandomBox_Open(instance_Popup: true);
        Game.Frames();
        // The page is hidden twice, but the ten boxes may be opened and reported only the first
        // time. The terranite stays at 1000, since the opening is not charged to it.
        foreach (bool shown in (bool[])[false, true, false])
            Boxes.Node.Active = shown;

        Assert.Equal((10, 1000, false), (Saves.m_Personal_Option.Open_Suspicious_Box, Progress.Terranite, Boxes.ResultPage.Active));
        Assert.Single(phone.Events, "act_chest_10");
    }

    /// <summary>
    /// The first two cases set the boundary: the last day itself counts, the day before does not.
    /// The next two show that the year outweighs month and day, and a text that is no date is
    /// refused without throwing.
    /// </summary>
    [Theory]
    [InlineData("2027.03.10", true)]
    [InlineData("2027.03.09", false)]
    [InlineData("2028.01.01", true)]
    [InlineData("2026.12.31", false)]
    [InlineData("soon", false)]
    public void ACouponIsValidThroughItsLastDay(string day, bool isValid) => Assert.Equal(isValid, GameManager.Check_NextDay(day));

    [Fact]
    public void ANewVersionRenewsTheCouponKeysAndSavesThem()
    {
        Progress.GameVersion = "0.9";
        // One key already used that the coupon table holds, and one that must not keep its mark.
        Saves.m_Unique_Events.Event_CouponKey = [new("TESSIVAR", true, "2099.12.31"), new("GONE", true, "2020.01.01")];
        Hub.Check_GameVersion();

        // Read back from the save instead of memory, which proves that the renewed keys were
        // written. They follow the table's rows in order, and only TESSIVAR is still marked as
        // taken.
        var saved = Saves.Load<All_Data.Unique_Events>(All_Data.SavePart.Unique_Events)!.Event_CouponKey;
        Assert.Equal(Tables.Coupon_List.Select(row => (row.Unique_Id, row.Unique_Id == "TESSIVAR")),
            saved.Select(key => (key.Unique_Id, key.Get)));
    }

    [Fact]
    public void TheGuideWorksOnThePickaxeThatItMadeWhateverElseIsOwned()
    {
        Game.Reach(MainQuests.OpensContents);
        // Other equipment is owned before the guide begins, so a guide that took any piece at hand
        // could pick the wrong one.
        ItemData.Instance.Add_Equipment("Armor_Iron_00", Rank.Rare, save: true);
        ItemData.Instance.Add_Equipment("Relic_01", Rank.Rare, save: true);
        PassGate(Game);
        Town.StoryTalkSide.Start_Talk(GuideSteps.First);

        // Nothing is asserted here: the test fails if a step of the guide throws.
        TownGuideScenario.Follow(Game);
    }
}
