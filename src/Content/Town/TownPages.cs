/*
 * Builds the town's pages into one list and, on the way, stores many of them in the fields of
 * TownSystem. The menu's store, craft and quest nodes are set last, because they are read from
 * those fields, which are filled only once the pages are built.
 */
namespace Tessivar.Content;

/// <summary>The town's pages. A new page is one more line here, and <see cref="TownButtons.Add"/> gives it a button.</summary>
public static class TownPages
{
    /// <summary>From the bottom up: later pages lie over earlier ones.</summary>
    public static List<IHasNode> Build(
        GameScreen screen, TownSystem town, NPC_Interaction_Town menu, TownButtons buttons, TownLabels labels)
    {
        // Made before the pages, because the event window and StorePage are both given this same
        // object.
        town.Info_Store = new();
        List<IHasNode> pages = [town.Info_EventPage = EventWindow.Build(town.Info_Store)];

        pages.Add(town.Info_Storage = StoragePage.Build(screen));

        var sale = SalePage.Build();
        buttons.Add("town_sale", Texts.Sell, Key.S, screen.Opens(sale));
        pages.Add(sale);

        pages.Add(town.Info_Collection = CodexPage.Build());

        pages.Add(town.Info_Craft = CraftPage.Build());

        pages.Add(menu.Enchant = EnchantPage.Build().Node);

        pages.Add(town.Info_Quest = QuestBoardPage.Build());

        pages.AddRange(StoryPage.Build(town));

        pages.AddRange(StorePage.Build(town.Info_Store));

        pages.Add(town.Info_RandomStore = PedlarPage.Build(inDungeon: false));

        pages.Add(town.Info_RandomBox = BoxesPage.Build(buttons.Balances));

        pages.Add(town.Info_EventPage_First_Purchase = WelcomeGiftPage.Build(labels));

        // Not built here: the caller must have set it before Build runs.
        pages.Add(town.Info_Setting);

        pages.Add(town.StoryTalkSide = GuidePanel.Build());

        (menu.Store, menu.RandomStore, menu.RandomBox) = (town.Info_Store.Node, town.Info_RandomStore.Node, town.Info_RandomBox.Node);
        (menu.Craft, menu.Quest) = (town.Info_Craft.Node, town.Info_Quest.Node);
        return pages;
    }
}
