namespace Tessivar.Workbench;

/// <summary>
/// Every recipe of the smith, asked with one gold short, then with each ingredient one short, then made: the price on the page and
/// the gold paid are to be the row's <c>Need_Gold</c>, and what each ingredient loses its <c>Need_ItemCount</c>; refused, nothing
/// is taken and nothing made. Before all that, every recipe's cell is pressed on the page with the story one chapter short of the
/// row's <c>Need_Chapter</c>, which is to leave the recipe unchosen, and at that chapter, which is to choose it.
/// </summary>
public sealed class CraftLedger : LedgerSection
{
    public const string Kind = "craft";

    /// <summary>More than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const float Spare = 1000;

    private static readonly string Gold = TableColumns.Of<Craft_Data>(nameof(Craft_Data.Need_Gold));
    private static readonly string Counts = TableColumns.Of<Craft_Data>(nameof(Craft_Data.Need_ItemCount));
    private static readonly string Chapter = TableColumns.Of<Craft_Data>(nameof(Craft_Data.Need_Chapter));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Gold, Counts, Chapter];

    private static ItemData Items => ItemData.Instance;
    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var page = LedgerTown.Enter(game).Info_Craft;
        page.Node.Active = true;
        game.Frames();
        Gate(game, ledger, page);
        foreach (Craft_Data row in Txt_Data.Instance.Craft)
        {
            page.TargetCraftUnique_Id = row.Unique_Id;
            page.DisPlayCraftingItem();
            ledger.Compare(Kind, row.Unique_Id, "price on the page", row.Need_Gold, ShownNumber.Of(game, page.GoldText), tolerance: 0, Gold);

            Supply(row, short_: 0, row.Need_Gold - 1);
            ledger.Observe(Kind, row.Unique_Id, "refused with one gold short", Refused(page, row), Gold);
            Supply(row, short_: 1, row.Need_Gold + Spare);
            ledger.Observe(Kind, row.Unique_Id, "refused with each ingredient one short", Refused(page, row), Counts);

            Supply(row, short_: 0, row.Need_Gold + Spare);
            var (made, paid, taken) = Craft(page, row);
            page.CraftSuccess.Active = false;
            ledger.Compare(Kind, row.Unique_Id, "pieces made", 1, made, tolerance: 0, Counts);
            ledger.Compare(Kind, row.Unique_Id, "gold paid", row.Need_Gold, paid, tolerance: 0, Gold);
            foreach (var (id, count) in row.Need_Item.Zip(row.Need_ItemCount))
                ledger.Compare(Kind, row.Unique_Id, $"{id} used", count, taken[id], tolerance: 0, Counts);
        }
        page.Node.Active = false;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Craft.Select(row => row.Unique_Id));
    }

    /// <summary>Presses each recipe's cell one chapter short of its row's and at it: only the second is to choose the recipe.</summary>
    private static void Gate(Driver game, ShownLedger ledger, Info_Craft page)
    {
        int reached = Progress.LimitChapter;
        foreach (Craft_Data row in Txt_Data.Instance.Craft)
        {
            ledger.Observe(Kind, row.Unique_Id, $"its cell at chapter {row.Need_Chapter - 1} cannot be pressed to choose it",
                !Press(game, page, row, row.Need_Chapter - 1), Chapter);
            ledger.Observe(Kind, row.Unique_Id, $"its cell, pressed at chapter {row.Need_Chapter}, chooses it",
                Press(game, page, row, row.Need_Chapter), Chapter);
        }
        Progress.LimitChapter = reached;
        Reopen(game, page);
    }

    /// <summary>
    /// Presses the recipe's cell, on its tab, with the story at a chapter: whether that chose the recipe. A cell that a player cannot
    /// press (its button disabled) chooses nothing.
    /// </summary>
    private static bool Press(Driver game, Info_Craft page, Craft_Data row, int chapter)
    {
        Progress.LimitChapter = chapter;
        Reopen(game, page);
        var cell = page.Node.AllBelow<Square_Craft_Equipment>(includeInactive: true).Single(each => each.Unique_Id == row.Unique_Id);
        int tab = Array.FindIndex(page.SlotTransform, group => cell.Node.IsWithin(group));
        if (tab >= 0 && page.Page_Idx != tab)
            game.Click(page.TabButton[tab]);
        page.TargetCraftUnique_Id = "";
        game.ScrollTo(cell);
        if (!game.CanReach(cell.SquareButton))
            return false;
        game.Click(cell);
        bool chosen = page.TargetCraftUnique_Id == row.Unique_Id;
        page.Craft_Box.Active = false;
        return chosen;
    }

    /// <summary>The page switched off and on, as the town opens it, so that its cells read the story's chapter again.</summary>
    private static void Reopen(Driver game, Info_Craft page)
    {
        page.Node.Active = false;
        page.Node.Active = true;
        game.Frames();
    }

    private static bool Refused(Info_Craft page, Craft_Data row)
    {
        var (made, paid, taken) = Craft(page, row);
        page.CraftDefeat.Active = false;
        return made == 0 && paid == 0 && taken.Values.All(count => count == 0);
    }

    /// <summary>Presses the smith's button: the pieces of the recipe that were made, the gold paid and what each ingredient lost.</summary>
    private static (double Made, double Paid, Dictionary<string, double> Taken) Craft(Info_Craft page, Craft_Data row)
    {
        double gold = Progress.Gold, pieces = Owned(row.Unique_Id);
        var held = row.Need_Item.ToDictionary(id => id, Owned);
        page.StartCrafting();
        return (Owned(row.Unique_Id) - pieces, gold - Progress.Gold, held.ToDictionary(pair => pair.Key, pair => pair.Value - Owned(pair.Key)));
    }

    /// <summary>Sets the purse to the gold, and each ingredient to its count less <paramref name="short_"/>.</summary>
    private static void Supply(Craft_Data row, int short_, float gold)
    {
        Progress.Add_Goods(Currency.Gold, gold - (float)Progress.Gold, save: false);
        foreach (var (id, count) in row.Need_Item.Zip(row.Need_ItemCount))
        {
            Items.saveData.MyEquipment_Info.RemoveAll(item => item is { Lock: false, IsWorn: false } && item.BaseId == id);
            Items.Remove_Material(id, Items.CountOf(id), save: false);
            for (int each = 0; each < count - short_; each++)
            {
                if (Txt_Data.Instance.Material.ById(id) is null)
                    Items.Add_Equipment(id, Rank.Normal, save: false);
                else
                    Items.Add_Material(id, 1, decomposition: true, save: false);
            }
        }
    }

    /// <summary>Materials by their count, equipment by the pieces that are neither locked nor worn, which the smith may take.</summary>
    private static double Owned(string id) => Txt_Data.Instance.Material.ById(id) is null
        ? Items.saveData.MyEquipment_Info.Count(item => item is { Lock: false, IsWorn: false } && item.BaseId == id)
        : Items.CountOf(id);
}
