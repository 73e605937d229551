/*
 * Builds the "shops/" views, each a script that drives the game until the wanted page is on
 * screen. Most go through On, which starts in town, adds money, activates the page, runs the
 * view's own step and lets it settle. InStore, Guide and Opening wrap On with a tab, a talk step
 * or a number of key presses. The dungeon pedlar and the guide tour do not use On and do their own
 * setup.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>The stores, the boxes and the event pages, with their popups.</summary>
public sealed class ShopsGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        InStore("supplies", Info_Store.TerraTab),
        InStore("supplies-further", Info_Store.TerraTab, game => game.ScrollTo(Town.Info_Store.Item_Terra[^1])),
        InStore("exchange", Info_Store.GoodsTab, game => game.Click("To Terranite")),
        InStore("bargains", Info_Store.EventTab, game => Buy(game, Town.Info_Store.Item_Event[0], dismiss: true)),
        InStore("gifts", Info_Store.RewardTab, game => Buy(game, Town.Info_Store.Item_Reward[0], dismiss: true)),
        InStore("gift-received", Info_Store.RewardTab, game => Buy(game, Town.Info_Store.Item_Reward[0], dismiss: false)),
        InStore("question", Info_Store.TerraTab, game => game.Click(Town.Info_Store.Item_Terra[0].SelectButton)),
        InStore("bought", Info_Store.TerraTab, game => Buy(game, Town.Info_Store.Item_Terra[0], dismiss: false)),
        On("pedlar", () => Town.Info_RandomStore, game => Buy(game, Town.Info_RandomStore.RandomStoreItem[4], dismiss: true)),
        On("pedlar-bought", () => Town.Info_RandomStore, game => Buy(game, Town.Info_RandomStore.RandomStoreItem[3], dismiss: false)),
        On("pedlar-renewal", () => Town.Info_RandomStore, game => game.Click("Renew for terranite")),
        new("shops/pedlar-below", game =>
        {
            // On cannot serve here, because this store belongs to the DungeonSystem and not to
            // Town. The room has to be entered first, since the store is reached through the
            // running dungeon.
            game.StartCore();
            DungeonStart.EnterIn(game, SharedRooms.Shop, area: 1);
            GameManager.Instance.DungeonSystem!.Info_RandomStore.Node.Active = true;
            game.Seconds(3);
        }),
        On("boxes", () => Town.Info_RandomBox),
        On("boxes-question", () => Town.Info_RandomBox, game => game.Click("Ten boxes")),
        On("boxes-chances", () => Town.Info_RandomBox, game => game.Click(Texts.BoxChances)),
        Opening("box-shut", presses: 0, seconds: 0),
        Opening("box-bursting", presses: 1, seconds: 0.55f),
        Opening("box-dealt", presses: 1, seconds: 1.3f),
        Opening("box-prizes", presses: 2, seconds: 0.9f),
        .. Enumerable.Range(0, 5).Select(tab => On($"events-{tab}", () => Town.Info_EventPage, game =>
        {
            // On has already activated the page by now, so the clock is moved and the month
            // initialised again by hand. With a festival on the 10th the clock would stand on the
            // 7th. The tab, 0 to 4, is chosen last, once the reward count is set and a second has
            // passed.
            game.Clock.Now = EventWindow.Festival.AddDays(-3);
            Info_EventPage.Month_Initialize();
            Progress.DailyRewardCount = 9;
            game.Seconds(1);
            Town.Info_EventPage.Button_Notice(tab);
        })),
        Guide("line", GuideSteps.First),
        Guide("right", "4917"),
        Guide("khan", "4953"),

        // The whole guide, a picture at each step; each highlight must leave its arrow clear of every caption.
        new("shops/guide-tour", game => new TownGuideScenario().Play(game)),
        On("welcome", () => Town.Info_EventPage_First_Purchase, _ =>
        {
            // The day is changed after On has activated the page, so Set is called explicitly
            // afterwards.
            All_Data.Instance.m_Personal_Option.Purchase_Fisrt_Reward_Day = 1;
            Town.Info_EventPage_First_Purchase.Set();
        }),
    ];

    /// <summary>
    /// The page comes as a function because the list of views is built before any town is started;
    /// it is called only after StartInTown. The step in act may rely on the page having been active
    /// for 0.2 seconds, and another 0.4 seconds follow it. Without a step the page is simply left
    /// to settle.
    /// </summary>
    private static View On(string name, Func<Component> page, Action<Driver>? act = null) => new($"shops/{name}", game =>
    {
        game.StartInTown();
        // The sums are added to whatever the started game holds, with save set to false.
        Progress.Add_Goods(Currency.Gold, 18450, save: false);
        Progress.Add_Goods(Currency.Terranite, 1320, save: false);
        game.Seconds(2.1f);
        page().Node.Active = true;
        game.Seconds(0.2f);
        act?.Invoke(game);
        game.Seconds(0.4f);
    });

    /// <summary>
    /// The name gains two prefixes: "gifts" becomes "shops/store-gifts". The tab is displayed once
    /// the store is active, and two frames pass before act clicks or scrolls in it.
    /// </summary>
    private static View InStore(string name, int tab, Action<Driver>? act = null) => On($"store-{name}", () => Town.Info_Store, game =>
    {
        Town.Info_Store.DisPlay_Info(tab);
        game.Frames(2);
        act?.Invoke(game);
    });

    private static View Guide(string name, string step) => On($"guide-{name}", () => Town.StoryTalkSide, game =>
    {
        Town.StoryTalkSide.Start_Talk(step);
        // Waits on the typing flag instead of a fixed time, so a line of any length is complete in
        // the view.
        game.Until(() => !Town.StoryTalkSide.check_Typing, "the line to be typed");
    });

    /// <summary>
    /// Opens the box popup, then waits two seconds before each Enter. The given seconds count from
    /// the last press, or from the opening when presses is 0, and On adds its own 0.4. So
    /// "box-prizes" ends 0.9 + 0.4 = 1.3 seconds after its second press.
    /// </summary>
    private static View Opening(string name, int presses, float seconds) => On(name, () => Town.Info_RandomBox, game =>
    {
        Town.Info_RandomBox.RandomBox_Open(instance_Popup: true);
        for (int press = 0; press < presses; press++)
        {
            game.Seconds(2);
            game.Press(Key.Enter);
        }
        game.Seconds(seconds);
    });

    /// <summary>
    /// With dismiss true, one more Enter follows the purchase; with false, the view keeps whatever
    /// the purchase left on screen.
    /// </summary>
    private static void Buy(Driver game, StoreItem slot, bool dismiss)
    {
        ShopVisit.Buy(game, slot);
        if (dismiss)
            game.Press(Key.Enter);
    }
}
