/*
 * Builds the enchanting page: the keeper, a grid of items and the popup that offers new lines for
 * an item. The grid and the page object refer to each other, so a choice in the grid can reach the
 * page. Offer fills the page's label and icon arrays before it lays them out, and its main button
 * runs Input_Enchant. The flourish and the notice about gold are held beside the popup.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>Isolet's page, where she draws an item's enchant lines anew.</summary>
public static class EnchantPage
{
    private const int Lines = 4;
    /// <summary>
    /// ItemText has 2 + 4 = 6 labels. Labels 0 and 1 stand alone, and the last four, 2 to 5, are
    /// paired with the four captions in TypeText.
    /// </summary>
    private const int Facts = 4;

    public static Info_Enchant Build()
    {
        var page = new Info_Enchant { Info_Equipment = ItemGrid(columns: 8, cell: 92), VoidSprite = UiSprite("line_empty") };
        // The link back can be set only now, since the grid is made inside the page's own
        // initializer.
        page.Info_Equipment.Info_Enchant = page;
        return Page("Info_Enchant", page.Title = Text(),
                Keeper(Townsfolk.Isolet(), page.NpcTalk = Text(), Scenery.ColdLight).Width(300),
                Panel(page.ExplainText = Text(Theme.Heading), page.Info_Equipment).Padded(18))
            .InHeader(Wallet())
            .Holding(
                page.EquipmentPopUp = Offer(page),
                page.Flourish = Flourish(Scenery.ColdLight, 170, 60),
                page.NonGold_PopUp = Notice(page.NonGoldText = Text()))
            .Add(page);
    }

    private static Node Offer(Info_Enchant page)
    {
        (page.TypeText, page.ItemText) = (Labels(Facts), [Text(Theme.Heading), Text(Theme.Good), .. Labels(Facts)]);
        (page.EnchantTypeImage, page.EnchantStat, page.JewelImageSmall) = (Icons(Lines, 32), Labels(Lines), Icons(Sockets, 28));
        return Popup(820, Row(24,
            Column(5,
            [
                page.ItemText[0],
                page.RankFrame = Framed(page.ItemImage = Blank(), 130),
                SmallSockets(page.JewelImageSmall),
                page.ItemText[1],
                .. page.TypeText.Zip(page.ItemText[^Facts..], (caption, value) => StatRow(caption, value)),
            ]).Width(310),
            Column(8,
                page.EnchantText = Text(Theme.Heading).Left(),
                LineList(page.EnchantTypeImage, page.EnchantStat, height: 48),
                page.WarningText = Paragraph(Theme.Small).Height(Fill),
                PriceRow(page.Price = Text()),
                PrimaryButton(page.ButtonText = Text(), page.Input_Enchant).Width(240).OnKey(Key.Enter)).Height(Fill)).Height(440))
                    .Closable();
    }
}
