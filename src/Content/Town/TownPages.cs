namespace Tessivar.Content;

/// <summary>The town's pages. A new page is one more line here, and <see cref="TownButtons.Add"/> gives it a button.</summary>
public static class TownPages
{
    /// <summary>From the bottom up: later pages lie over earlier ones.</summary>
    public static List<IHasNode> Build(
        GameScreen screen, TownSystem town, NPC_Interaction_Town menu, TownButtons buttons, TownLabels labels)
    {
        List<IHasNode> pages = [];

        pages.Add(town.Info_Storage = StoragePage.Build(screen));

        var sale = SalePage.Build();
        buttons.Add("town_sale", Texts.Sell, Key.S, screen.Opens(sale));
        pages.Add(sale);

        pages.Add(town.Info_Collection = CodexPage.Build());

        pages.Add(town.Info_Craft = CraftPage.Build());

        pages.Add(menu.Enchant = EnchantPage.Build().Node);

        pages.Add(town.Info_Quest = QuestBoardPage.Build());

        pages.AddRange(StoryPage.Build(town));

        pages.Add(town.Info_Store = StandIn(new Info_Store { BuyScreen = new Node("BuyScreen") }));

        pages.Add(town.Info_RandomStore = StandIn(new Info_RandomStore()));

        pages.Add(town.Info_RandomBox = StandIn(new Info_RandomBox()));

        pages.Add(town.Info_EventPage = StandIn(new Info_EventPage()));

        pages.Add(town.Info_EventPage_First_Purchase = StandIn(new Info_EventPage_First_Purchase()));

        pages.Add(town.Info_Setting);

        pages.Add(town.StoryTalkSide = StandIn(new Controller_StoryTalkSide()));

        (menu.Store, menu.RandomStore, menu.RandomBox) = (town.Info_Store.Node, town.Info_RandomStore.Node, town.Info_RandomBox.Node);
        (menu.Craft, menu.Quest) = (town.Info_Craft.Node, town.Info_Quest.Node);
        return pages;
    }

    // TODO: goes when the last page that it stands in for is built.
    private static T StandIn<T>(T page) where T : Component => Page(typeof(T).Name, typeof(T).Name).Add(page);
}
