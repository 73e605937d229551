/*
 * Plays one long shop session in town through a scripted driver and checks what each purchase,
 * refusal, advert, renewal and restart does to the purse and the goods. Play stores the driver in
 * a field, and its steps then run in a fixed order, since they hand the game on to one another:
 * Purchases, for instance, leaves the gifts tab open that AdvertGifts starts from. Prices, amounts
 * and waits are mostly read from what the screen shows and compared with what really changes. Fund
 * sets up a purse, Refused and BuyExactly trade with it, and Crash restarts the game to prove that
 * the result was saved.
 */
using Tessivar.Services;
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>A player buys, is refused, watches adverts, opens boxes and claims gifts, and the game is killed now and then.</summary>
public sealed partial class ShopsScenario : Scenario
{
    /// <summary>
    /// The answers to adverts come from this one plugin: AdvertsWill writes its script, and the
    /// steps that ask for adverts depend on what was written last.
    /// </summary>
    private readonly FakePhonePlugin phone = new();
    private Driver game = null!;

    public override string Name => "shops";

    private static All_Data Saves => All_Data.Instance;
    private static ItemData Items => ItemData.Instance;
    private static Info_Store Store => Town.Info_Store;

    private static (double Gold, double Terranite) Purse => (Progress.Gold, Progress.Terranite);

    public override void Play(Driver game)
    {
        this.game = game;
        // Has to be set before StartInTown, so that the fake phone is there when the game starts.
        game.ProvideFakes = host => host.Provide<IPhonePlugin>(phone);
        game.StartInTown();
        game.Seconds(2);

        Purchases();
        AdvertGifts();
        PedlarInTown();
        Boxes();
        OwedBoxes();
        Attendance();
        Festival();
        WelcomeGifts();
        Coupons();
        StonesAtTheMine();
        PedlarBelow();
    }

    /// <summary>
    /// Matches the first reward of the slot's table row, and throws if no slot on the shelf has it.
    /// Callers look an offer up again after a restart, because the shelves are those of the game
    /// now running.
    /// </summary>
    private static NormalStoreItem Offer(List<NormalStoreItem> shelf, string reward) =>
        shelf.First(slot => Txt_Data.Instance.Store.ById(slot.Unique_Id)!.Get_Item_Unique_Id[0] == reward);

    /// <summary>Sets the purse to what a purchase needs, whatever it held.</summary>
    private void Fund(float gold, float terranite)
    {
        game.Help("the purse is set to what a purchase needs", gold + terranite, "gold and terranite held at the settings");
        // Adds the difference, which is negative when too much is held: with 300 gold in the
        // purse, funding 0 adds -300. Without a save here, it stays the game's own task to save a
        // purchase, which is what Crash tests.
        Progress.Add_Goods(Currency.Gold, gold - Progress.Gold, save: false);
        Progress.Add_Goods(Currency.Terranite, terranite - Progress.Terranite, save: false);
    }

    /// <summary>Kills the program, so that only what was saved at the time comes back: all that was paid and given.</summary>
    private void Crash()
    {
        // Taken before the restart, as the same properties read the reloaded game afterwards. No
        // save is asked for here, so a change that the game had not saved itself shows up as a
        // difference at the end.
        string before = Belongings();
        game.World.Host.Files.Flush();
        game.Start();
        game.Seconds(1);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        game.Seconds(2);

        // The inn's board greets every start; a player closes it.
        if (Town.Info_EventPage.Node.IsShown)
        {
            game.Press(Key.Escape);
            game.Seconds(0.5f);
        }
        game.ExpectEqual(before, Belongings(), "the purse and the items after the game was killed");
    }

    /// <summary>
    /// One string holds the whole save data and the three balances, so a single comparison notices
    /// a change in any field that is serialised.
    /// </summary>
    private static string Belongings() =>
        SaveFile.ToJson(new { Items.saveData, Progress.Gold, Progress.Terranite, Progress.Immunestone });

    private void Pass(TimeSpan time)
    {
        game.Help("the clock is moved on", time.TotalSeconds, "s of clock moved");
        game.Clock.Now += time;
        // The clock jumps at once, but the game needs frames to notice it, so a little play
        // follows.
        game.Seconds(2.2f);
    }

    private void Click(string button)
    {
        game.Click(button);
        game.Seconds(0.3f);
    }

    /// <summary>
    /// Finds the caption by its number in the text table, so the click follows the table's wording.
    /// </summary>
    private void Click(int text) => Click(Txt_Data.Instance.DisPlayTalk(text));

    private void Dismiss(int message)
    {
        // The message has to be the expected one before OK is clicked, or a wrong message would be
        // closed unnoticed.
        game.Expect(Driver.Shows(message), $"the message \"{Txt_Data.Instance.DisPlayTalk(message)}\"");
        Click(Texts.Ok);
    }

    private void Visit(string keeper, int service)
    {
        // The gate leads both ways, so passing it from inside the market would take the hero back
        // to the square.
        if (!Town.Market.Active)
            PassGate(game);
        Use(game, Person(keeper));
        Click(service);
    }

    /// <summary>
    /// Replaces the script rather than adding to it, so answers left from an earlier step do not
    /// leak into the next one.
    /// </summary>
    private void AdvertsWill(params PluginAnswer[] answers) => phone.Script[PluginMethods.ShowAd] = answers;

    /// <summary>Asks for an advert that fails, then when there is none, and leaves the next ones to be rewarded.</summary>
    private void TryWithoutReward(Action ask, Func<bool> isUnchanged)
    {
        // Only the second request is followed by a message to close. The state is compared once
        // both have run, so neither may change it. The pair of answers set last is for the
        // caller's next request.
        AdvertsWill(PluginAnswer.AdFailed);
        ask();
        AdvertsWill(PluginAnswer.NoAdReady);
        ask();
        Dismiss(Texts.NoAdReady);
        game.Expect(isUnchanged(), "adverts without a reward to change nothing");
        AdvertsWill(PluginAnswer.AdShown, PluginAnswer.AdRewarded);
    }

    private void Refused(StoreItem offer, int reason)
    {
        var before = Purse;
        ShopVisit.Buy(game, offer);
        Dismiss(reason);
        game.ExpectEqual(before, Purse, $"the purse after {offer.Unique_Id} was refused");
    }

    /// <summary>Buys with exactly the price that the card shows in hand, and gets what it shows.</summary>
    private void BuyExactly(NormalStoreItem offer, Func<float> owned)
    {
        // Tries the price from both sides. For a price of 100 the purse first holds 99 and the
        // purchase must be refused, then it holds 100, and the purchase must go through and leave
        // exactly 0.
        var row = Txt_Data.Instance.Store.ById(offer.Unique_Id)!;
        bool forGold = row.Need_Goods == Currency.Gold;
        // Puts the amount in the currency that the offer costs and empties the other one, so the
        // other cannot pay for it.
        void Hold(float amount) => Fund(forGold ? amount : 0, forGold ? 0 : amount);

        float price = (float)ShownNumber.Of(game, offer.Need_Goods_Amount);
        Hold(price - 1);
        Refused(offer, forGold ? Texts.GoldShort : Texts.BalanceShort);
        Hold(price);
        // Read only after the purse is set: when the goods are a currency themselves, Hold has
        // just changed the balance that is counted here.
        float before = owned();
        float paid = Charges.Of(row.Need_Goods, () => ShopVisit.Buy(game, offer));
        Dismiss(Texts.PurchaseComplete);
        game.ExpectEqual(0f, Progress.Balance(row.Need_Goods), $"the {row.Need_Goods} left after {row.Unique_Id}");
        game.ExpectMoved(price, paid, $"the {row.Need_Goods} paid for {row.Unique_Id}");
        game.ExpectMoved(ShownAmount(offer, row.Get_Item_Amount[0]), owned() - before, $"what {row.Unique_Id} gave");
    }

    /// <summary>What a card says that it sells: the number before a currency's name, or the table's amount of an item it names alone.</summary>
    private static double ShownAmount(StoreItem offer, int unnamed) =>
        ShownNumber.All(offer.Name.Text) is [var amount, ..] && offer.Name.Text.StartsWith(Numerals.Of((int)amount), StringComparison.Ordinal)
            ? amount : unnamed;

    private void Purchases()
    {
        const string Pass = "Ticket_Open_00";
        Visit(NpcIds.Luna, Texts.ShopService);
        BuyExactly(Offer(Store.Item_Terra, ItemIds.Compass), () => Items.CountOf(ItemIds.Compass));
        BuyExactly(Offer(Store.Item_Terra, Pass), () => Items.CountOf(Pass));
        foreach (var expansion in InventoryExpansion.All)
        {
            BuyExactly(Offer(Store.Item_Terra, expansion.Id), () => expansion.Capacity());
            int slots = InventoryExpansion.FullSize - expansion.Capacity();
            game.Help("a bag is filled up to its largest size", slots, "slots");
            // Tops the bag up by whatever the purchase left missing, so the next attempt meets the
            // limit. The 500 terranite are there so that the refusal is for the size and not for
            // the purse.
            expansion.Expand(slots);
            Fund(0, 500);
            Refused(Offer(Store.Item_Terra, expansion.Id), Texts.ExpansionAtLimit);
        }

        // Bought by keyboard, unlike the others: the card is selected and Enter confirms. No Fund
        // comes before it, so it is paid from the purse that the loop left.
        var crate = Offer(Store.Item_Terra, "Chest_Ore").SelectButton;
        game.ScrollTo(crate);
        game.Click(crate);
        game.Seconds(0.3f);
        game.Press(Key.Enter);
        game.Seconds(0.3f);
        Dismiss(Texts.PurchaseComplete);

        Click(Texts.ExchangeTab);
        foreach (string currency in (string[])[Currency.Gold, Currency.Terranite, Currency.Immunestone])
        {
            Click($"To {currency}");
            // The jump button has to bring the card into reach by itself, so this is checked
            // before the purchase.
            game.Expect(game.CanReach(ShopVisit.PriceOf(Offer(Store.Item_Goods, currency))), $"the button to scroll to {currency}");
            BuyExactly(Offer(Store.Item_Goods, currency), () => (float)Progress.Balance(currency));
        }
        Click("Close");

        Click("town_attendance");
        Click(Texts.BargainsTab);
        BuyExactly(Offer(Store.Item_EventPage, ItemIds.GoldTicket), () => Items.CountOf(ItemIds.GoldTicket));

        Crash();
        // Exactly one of each: the session must begin without them, and the restart may neither
        // lose nor double them.
        game.Expect(new[] { Pass, ItemIds.Compass, ItemIds.GoldTicket, "Chest_Ore" }.All(id => Items.CountOf(id) == 1),
            "the goods to be saved");
        Click("town_reward");
        Click(Texts.BargainsTab);
        // Bought from Item_EventPage and looked up on Item_Event, so the purchase has to count on
        // both shelves as well as after the restart.
        game.Expect(!game.CanReach(ShopVisit.PriceOf(Offer(Store.Item_Event, ItemIds.GoldTicket))), "the bargain to stay sold out");
        // Leaves the gifts tab open, because AdvertGifts goes straight to its cards.
        Click(Texts.GiftsTab);
    }

    private void AdvertGifts()
    {
        // A function and not a variable, because the loop below restarts the game and each use has
        // to find the card of the game that is running.
        NormalStoreItem Gems() => Offer(Store.Item_Reward, Currency.Terranite);

        Fund(0, 0);
        TryWithoutReward(() => ShopVisit.Buy(game, Gems()), () => Purse == (0, 0) && !Store.BuyScreen.Active);
        ShopVisit.Buy(game, Offer(Store.Item_Reward, Currency.Gold));
        Dismiss(Texts.FreeGiftReceived);
        for (int taken = 1; taken <= All_Data.Timer.RewardsPerDay[0]; taken++)
        {
            ShopVisit.Buy(game, Gems());
            // The 500 gold are from the free gift taken above and stay the same, while each advert
            // adds 20 terranite: after the third the purse is (500, 60).
            game.ExpectEqual((500f, 20f * taken), Purse, "the purse after an advert");
            Crash();
            Click("town_reward");
            game.Expect(!game.CanReach(ShopVisit.PriceOf(Gems())), "the gift to be covered, also after a restart");
            // While gifts remain, a countdown covers the card, and waiting it out frees the card
            // for the next round. After the day's last gift no countdown is shown, so the loop
            // ends without a wait.
            if (Gems().TimerBG.Node.IsShown)
                game.ExpectDueAfter(ShownWait.Of(game, Gems().TimerText), () => game.CanReach(ShopVisit.PriceOf(Gems())), "the next advert's gift");
        }
        game.Expect(Gems().BlackBG.Node.IsShown && !Gems().TimerBG.Node.IsShown, "the day's gifts to be used up");
        game.Shot("shops/gifts-used-up");
        Pass(TimeSpan.FromDays(1));
        game.Expect(game.CanReach(ShopVisit.PriceOf(Gems())), "a new day to bring new gifts");
        Click("Close");
    }

    /// <summary>
    /// Needs the pedlar's page open with nothing bought yet, and leaves every offer sold out, which
    /// the callers go on to check.
    /// </summary>
    private void TradeWith(Info_RandomStore pedlar)
    {
        Fund(0, 0);
        Refused(pedlar.RandomStoreItem[0], Texts.BalanceShort);
        foreach (var offer in pedlar.RandomStoreItem)
        {
            var row = Txt_Data.Instance.RandomStore.ById(offer.Unique_Id)!;
            string id = row.Get_Item_Unique_Id;
            // An offer may be a currency, an item or a piece of equipment. Adding up all three
            // places finds the goods wherever they land, since only the difference matters and
            // unchanged parts cancel out.
            double Owned() => Progress.Balance(id) + Items.CountOf(id) + Items.saveData.MyEquipment_Info.Count(item => item.BaseId == id);

            // Refilled for each offer, so that the price is 5000 less what remains: 4880 left
            // means 120 paid. It has to come before Owned is read, which may count the same
            // balance.
            Fund(5000, 5000);
            double before = Owned();
            double price = ShownNumber.Of(game, offer.Need_Goods_Amount);
            ShopVisit.Buy(game, offer);
            // Read before the message is closed. A single piece need not be counted on the
            // receipt, but a larger amount has to be named.
            game.Expect(row.Get_Item_Amount == 1 || ShownNumber.All(pedlar.ItemName.Text).Contains(row.Get_Item_Amount),
                $"the receipt \"{pedlar.ItemName.Text}\" to name the {row.Get_Item_Amount} of {id}");
            Dismiss(Texts.PurchaseComplete);
            game.ExpectMoved(price, 5000 - Progress.Balance(row.Need_Goods), $"the {row.Need_Goods} paid for {id}");
            game.ExpectMoved(ShownAmount(offer, row.Get_Item_Amount), Owned() - before, $"what the pedlar's {id} gave");
            game.Expect(!game.CanReach(ShopVisit.PriceOf(offer)), "a bought offer to be sold out");
        }
    }

    private void PedlarInTown()
    {
        if (!Saves.m_Store.RandomStore)
            Pass(TimeSpan.FromHours(2));
        Visit(NpcIds.Tammy, Texts.ShopService);
        TradeWith(Town.Info_RandomStore);
        Crash();
        Visit(NpcIds.Tammy, Texts.ShopService);
        // Fetched after the restart, so that the checks below look at the page of the running
        // game.
        var pedlar = Town.Info_RandomStore;
        bool IsSoldOut() => pedlar.RandomStoreItem.TrueForAll(offer => offer.SoldoutObject.Active);
        void Renew(string how)
        {
            Click(how);
            Click(Texts.Ok);
        }

        // Nothing has been bought since the restart, so IsSoldOut also proves that the sold-out
        // offers were saved.
        TryWithoutReward(() => Renew("Renew by advert"), IsSoldOut);
        Renew("Renew by advert");
        game.Expect(!pedlar.Bought.Contains(true) && !pedlar.RenewalButton[Info_RandomStore.ByAd].Interactable, "one renewal by advert");
        TradeWith(pedlar);
        // The first renewal for terranite is free and must work with 9 in hand. The second costs
        // something and must be refused for the same 9. The free one is clicked step by step, as
        // its question is checked before OK closes it.
        Fund(0, 9);
        Click("Renew for terranite");
        game.Expect(Driver.Shows(Texts.AskFreeStockRenewal), "the first renewal to say that it is free");
        Click(Texts.Ok);
        Renew("Renew for terranite");
        Dismiss(Texts.RenewalLacksTerranite);
        Fund(0, 100);
        // The four paid renewals must use up the 100 exactly. With the free one that makes five,
        // after which the button is locked. After each, no offer may stand in two places.
        for (int paid = 0; paid < 4; paid++)
        {
            Renew("Renew for terranite");
            game.Expect(Saves.m_Store.RandomStoreIdx.Distinct().Count() == Info_RandomStore.Places, "six different offers");
        }
        game.Expect(Purse == (0, 0) && !pedlar.RenewalButton[Info_RandomStore.ForTerranite].Interactable, "five renewals for 100 in all");
        // Read while the page is open, as the time is shown there, and used after closing it to
        // check when she leaves.
        var open = ShownWait.Of(game, pedlar.Timer);
        Click("Close");

        game.ExpectDueAfter(open, () => !Person(NpcIds.Tammy).Node.IsShown, "the pedlar's leaving");
        game.ExpectDueAfter(ShownWait.Of(game, Town.BreakTimeText), () => Person(NpcIds.Tammy).Node.IsShown, "the pedlar's return");
        WalkTo(game, TownMap.Gate);
        Visit(NpcIds.Tammy, Texts.ShopService);
        game.Expect(pedlar.RenewalButton.All(button => button.Interactable), "her return to bring the renewals back");
        Click("Close");
    }

    /// <summary>Leaves the dungeon by its menu, as a player does.</summary>
    private void GoHome()
    {
        game.Press(Key.Escape);
        game.Seconds(0.2f);
        Click(Texts.HomeTab);
        // The caption is taken from the dungeon's own button, so the click does not depend on its
        // wording.
        game.Click(RunStart.Dungeon.BackTown_ButtonText!);
        game.UntilScene(SceneNames.Town, seconds: 30);
        game.Seconds(1);
    }

    private void TakeTheStones()
    {
        game.Help("the immunestones held are taken away", Progress.Immunestone, "immunestones");
        Progress.Remove_Goods(Currency.Immunestone, Progress.Immunestone, save: false);
    }

    private void StonesAtTheMine()
    {
        // Closes the page that the step before left open.
        Click("Close");
        TakeTheStones();
        // Below its cap the stock grows by one when the purse's countdown runs out, which starts once a second.
        var display = GameManager.Instance.Goods_Text!;
        game.Until(() => display.StoneTimer.Any(timer => timer.IsShown), "the wait for the next immunestone");
        // Longer than one of those seconds, so that the countdown is running by the time its text
        // is read.
        game.Seconds(1.1f);
        game.ExpectDueAfter(ShownWait.Of(game, display.StoneTimerText[0]), () => Progress.Immunestone > 0, "the next immunestone");
        game.ExpectEqual(1f, Progress.Immunestone, "the immunestones after one wait");
        // Without stones the mine cannot be entered, and Enter brings up the way to the shop,
        // whose button is clicked next.
        TakeTheStones();
        WalkIntoMine(game);
        Click("Chapter 1");
        Click("Enter");
        Click(Dungeons.Go_StoreText.Text);
        game.Expect(game.CanReach(ShopVisit.PriceOf(Offer(Store.Item_Goods, Currency.Immunestone))), "immunestones on offer");
    }

    private void PedlarBelow()
    {
        Room NewRun() => DungeonStart.EnterIn(game, SharedRooms.Shop, area: 1);

        Info_RandomStore Meet(Room room)
        {
            // Throws unless exactly one character stands in the room.
            new Bot(game).Use(room.Node.AllBelow<NPC>().Single().Node);
            game.Seconds(0.3f);
            var page = GameManager.Instance.DungeonSystem!.Info_RandomStore;
            game.Expect(page.Node.IsShown && !page.Timer.Node.IsShown && !page.RenewalButton[0].Node.IsShown, "her shop without renewals");
            return page;
        }

        // Copied before the run, so that a change to the saved list while below would be noticed.
        int[] inTown = [.. Saves.m_Store.RandomStoreIdx];
        var shop = NewRun();
        TradeWith(Meet(shop));
        Click("Close");
        game.Expect(!Meet(shop).Bought.Contains(false), "the same run to keep its offers");
        // Nothing was bought in town after her return renewed the stock, so a set flag would come
        // from the trade below.
        game.Expect(inTown.SequenceEqual(Saves.m_Store.RandomStoreIdx) && !Saves.m_Store.RandomStoreBuy.Contains(true),
            "the town's offers to stay");
        Click("Close");
        GoHome();
        game.Expect(!Meet(NewRun()).Bought.Contains(true), "a new run to bring new offers");
    }
}
