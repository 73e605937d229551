/*
 * Builds the crafting page and wires its widgets into an Info_Craft. Build makes the page object
 * first, then hands its fields their widgets as the layout is put together, so the object and the
 * screen share the same nodes. Recipe is passed on as a method for making recipe cells, while
 * Sheet and Ingredient build the detail popup at once. Pressing the sheet's button runs
 * StartCrafting, and the prize and defeat popups are held ready for the outcome.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>Borga's page: her recipes in three groups, and a sheet for the chosen one.</summary>
public static class CraftPage
{
    public static Info_Craft Build()
    {
        var page = new Info_Craft { InfoSquare = Recipe };
        // The groups are made before the layout because their content nodes go into SlotTransform
        // and the same groups, in the same order, become the tab pages. The three tab captions
        // below have to keep that order too.
        ScrollView[] groups = Several(3, _ => ScrollGrid(3, new(210, 225)));
        page.SlotTransform = [.. groups.Select(group => group.Content.Node)];
        var recipes = Panel(Text(Texts.ChooseRecipe, Theme.Heading).Height(34), TabPages(page, [.. groups])).Padded(4, 14);
        var tabs = Column(10, TabButtons(page, Texts.PickaxeKind, Texts.ArmorKind, Texts.BagKind)).Aligned(Anchors.Left);

        return Page("Info_Craft", Texts.CraftService)
            .WithPinned(
                Keeper(Townsfolk.Borga(), page.NpcTalk = Text(), Scenery.WarmLight, scale: 1.6f).Pinned(-494, -37, 236, 610),
                recipes.Pinned(-18, -37, 696, 610),
                tabs.Pinned(443, 99, 183, 245))
            .InHeader(Wallet())
            .Holding(
                page.Craft_Box = Sheet(page),
                page.CraftSuccess = Prize(page.SuccessText = Text(), page.ResultItem = PrizeCell(), CraftedHeight).At(0, -CraftedDrop),
                page.CraftDefeat = Notice(page.DefeatText = Text()))
            .Add(page);
    }

    // The town guide lights the crafted pickaxe's popup in a frame of a set size: its ribbon is brought down into that frame.
    private const float CraftedDrop = 18;
    /// <summary>
    /// 215 - 2 * 18 = 179. Lowering the centre by 18 and cutting the height by 36 brings the top
    /// down by 36 and leaves the bottom edge where it was.
    /// </summary>
    private const float CraftedHeight = 215 - 2 * CraftedDrop;

    /// <summary>
    /// Build hands this over uncalled, so it makes no recipe cells itself. The cell's images and
    /// labels must exist before the button is laid out around them.
    /// </summary>
    private static Node Recipe()
    {
        var cell = new Square_Craft_Equipment
        {
            ItemImage = Blank(),
            NameText = Paragraph().Height(Fill),
            LockImage = [Picture("ui_rounded", Fill, Fill).Tinted(Theme.Ink.WithAlpha(0.6f)).Floating().Node,
                Icon("ui_lock", 56).Floating().At(0, 32).Node],
        };
        cell.SquareButton = Pressable("ui_card", Column(6, Framed(cell.ItemImage, 132), cell.NameText).Padded(14), cell.ButtonClick)
            .Undimmed().Holding(cell.LockImage);
        return cell.SquareButton.Node.With(cell);
    }

    private static Node Sheet(Info_Craft page)
    {
        // Makes as many ingredient cells as the longest recipe needs: recipes with 2, 4 and 3
        // ingredients give four. The recipe table must be loaded and have a row, because Max
        // throws on an empty one.
        page.MaterialArray = Several(Txt_Data.Instance.Craft.Max(recipe => recipe.Need_Item.Count), _ => Ingredient());
        return Modal(Panel(
            Row(20,
                Framed(page.PopUpItemImage = Blank(), 216),
                Column(6,
                    page.PopUpItemName = Text(Theme.Title with { Size = 30 }).Left(),
                    page.PopUpItemComment = Paragraph(Theme.Quiet).Left().Top().Height(Fill),
                    page.PopUpItemBaseStat = Text(Theme.Heading).Left(),
                    page.PopUpItemPrefixComment = Text(Theme.Good).Left()).Height(216)),
            Text(Texts.Ingredients, Theme.Heading).Left(),
            Row(page.MaterialArray).Height(Fill),
            page.WarnningText = Text(Theme.Small).Left(),
            Row(20,
                PriceRow(page.GoldText = Text()),
                PrimaryButton(page.CraftText = Text(), page.StartCrafting).Size(187, 58).OnKey(Key.Enter))).Pinned(222, -2, 694, 566)
                    .Padded(24)).Closable();
    }

    private static Square_Craft_NeedItem Ingredient()
    {
        var cell = new Square_Craft_NeedItem
        {
            ItemImage = Blank(),
            NameText = Paragraph().Left(),
            CountText = Text(Theme.Heading).Left(),
        };
        return Card(Row(Framed(cell.ItemImage, 88), Column(0, cell.NameText, cell.CountText)).Height(Fill)).Padded(14, 6).Height(Fill)
            .Add(cell);
    }
}
