/*
 * Photographs the item pages and popups, one tour per group of pages. Tour wraps a method as a
 * View: it begins in the town with the granted hoard, or with another arrangement, and hands the
 * method a shoot callback that waits and then names the picture after tour and moment. Within a
 * tour the steps depend on each other, since a click needs the page or popup that the step before
 * left open. EveryRow differs in calling the fill methods directly and keeping pictures only of
 * overflowing text, and Developer begins by itself because its settings must come first.
 */
namespace Tessivar.Workbench;

/// <summary>Every item page and popup, reached by pointer. A view takes several pictures on its way.</summary>
public sealed class ItemPagesGallery : Gallery
{
    public override bool HasWords => true;

    /// <summary>
    /// The empty tour passes its own arrangement in place of the grant.
    /// </summary>
    public override IEnumerable<View> Views =>
    [
        Tour("storage", Storage),
        Tour("equipment", Equipment),
        Tour("reinforce", Reinforcing),
        Tour("sockets", Sockets),
        Tour("collection", Collection),
        Tour("sale", Sale),
        Tour("craft", Crafting),
        Tour("enchant", Enchanting),
        Tour("codex", Codex),
        Tour("every-row", EveryRow),
        Tour("empty", Empty, () => Hoard.Items.saveData.MyImportant_Info.Clear()),
        new("items/developer", Developer),
    ];

    /// <summary>
    /// The name becomes part of the picture's path: tour "sale" at moment "grid" gives
    /// items/sale/grid.
    /// </summary>
    private static View Tour(string name, Action<Driver, Action<string>> tour, Action? arrange = null) => new($"items/{name}", game =>
    {
        TownVisit.Begin(game, arrange ?? Hoard.Grant);
        tour(game, moment =>
        {
            // Gives popups a quarter of a second to settle. This wait adds to the times that the
            // tours count themselves.
            game.Seconds(0.25f);
            game.Shot($"items/{name}/{moment}");
        });
    });

    private static void Storage(Driver game, Action<string> shoot)
    {
        game.OpenStorage(Info_Storage.SheetTab);
        game.Click("Raise Dex");
        shoot("sheet");
        // The raised point is applied first, so that the reset has something to give back.
        game.Click(Texts.ApplyPoints);
        game.Click(Texts.ResetPoints);
        shoot("reset");
        game.Press(Key.Escape);
        foreach (int tab in (int[])[Info_Storage.EquipmentTab, Hoard.LootTab, Hoard.JewelTab])
        {
            game.OpenStorage(tab);
            shoot(Info_Storage.TabCategories[tab]);
        }
        // The loop above ends on the jewel tab, where the ruby lies.
        game.Tap(Hoard.Storage.Info_Item, Hoard.Ruby);
        shoot("material");
        game.Press(Key.Escape);
        game.OpenStorage(Hoard.ImportantTab);
        game.Tap(Hoard.Storage.Info_Item, ItemIds.Resurrectionstone);
        shoot("stone");
        game.Press(Key.Escape);
        game.Tap(Hoard.Storage.Info_Item, "Chest_Rune");
        shoot("chest");
        game.Click(Texts.UseItem);
        shoot("chest-opened");
    }

    private static void Equipment(Driver game, Action<string> shoot)
    {
        foreach (string id in (string[])[ItemIds.StarterBag, Hoard.Relic, ItemIds.Runestone, Hoard.Jewelled])
        {
            // On the first pass no popup is open, and Escape would act on something else. Later
            // passes must close the popup before the next item can be inspected.
            if (Hoard.Popup.Node.Active)
                game.Press(Key.Escape);
            game.Inspect(id);
            shoot(id);
        }
        game.Click(Texts.Compare);
        shoot("comparison");
        game.Press(Key.Escape);
        // Takes apart the last item of the list, whose popup is still open after the comparison.
        game.Click(Texts.Decompose);
        shoot("decomposition");
        game.Press(Key.Enter);
        shoot("decomposed");
    }

    private static void Reinforcing(Driver game, Action<string> shoot)
    {
        // Written straight to the item, to spare seven reinforcements. Success then brings it to 8
        // and the loss back to 7.
        Hoard.Gear(Hoard.Jewelled).ReinforceCount = 7;
        game.Inspect(Hoard.Jewelled);
        game.Click(Texts.Reinforce);
        shoot("offer");
        foreach (var (outcome, chance) in new[] { ("success", 100), ("loss", 0) })
        {
            // At a chance of 100 the loss cannot occur, so one levelLost serves both outcomes.
            Hoard.FixOdds(chance, levelLost: 100);
            game.Press(Key.Enter);
            // With the quarter second in shoot, the pictures fall about 0.65, 2.6 and 3.35 seconds
            // after the press: the smith at work, the smith done, the outcome. A change to the
            // smith's timing needs new waits here.
            game.Seconds(0.4f);
            shoot($"{outcome}-smith");
            game.Seconds(1.7f);
            shoot($"{outcome}-smith-done");
            game.Seconds(0.5f);
            shoot(outcome);
            game.Press(Key.Enter);
        }
        Hoard.FixOdds(0, destroyed: 100);
        game.Press(Key.Enter);
        shoot("destroyed");
    }

    private static void Sockets(Driver game, Action<string> shoot)
    {
        game.Inspect(Hoard.Jewelled);
        game.Click("Socket 3");
        shoot("key");
        // Cancelled, so the key is not spent and the third socket stays as it was.
        game.Click(Texts.Cancel);
        game.Click("Socket 1");
        game.Click(Hoard.Popup.SocketJewelList[2]);
        shoot("input");
        // Leaves without setting the chosen jewel. The upgrade and removal below work on the jewel
        // already in the first socket.
        game.Press(Key.Escape);
        game.Click("Socket 0");
        shoot("jewel");
        game.Click(Texts.Reinforce);
        shoot("upgrade");
        game.Press(Key.Enter);
        shoot("upgraded");
        game.Press(Key.Enter);
        game.Click(Texts.RemoveJewel);
        shoot("removal");
        game.Press(Key.Enter);
        shoot("removed");
    }

    private static void Collection(Driver game, Action<string> shoot)
    {
        // Puts this pet at its last level, taking the number of levels from the last row of the
        // pet table. Its popup then shows the refund used below.
        Hoard.Items.FindPet("Pet_10")!.Level = Txt_Data.Instance.Pet[^1].LevelValue.Count;
        game.OpenStorage(Info_Storage.CollectionTab);
        shoot("grid");
        game.Click(Hoard.Hero);
        shoot("hero");
        game.Click(Texts.Skills);
        game.Click(Texts.LevelUp);
        shoot("skills");
        game.Seconds(0.5f);
        // Pet_10 must come last: Escape is pressed only before each pet, so its popup is still
        // open for the refund.
        foreach (string pet in (string[])[Hoard.Pet, "Pet_10"])
        {
            game.Press(Key.Escape);
            game.Click(pet);
            shoot(pet);
        }
        game.Click(Texts.RefundFragments);
        shoot("refunded");
    }

    private static void Sale(Driver game, Action<string> shoot)
    {
        game.Click("town_sale");
        shoot("grid");
        game.Tap(Hoard.Sale.Info_Item, Hoard.Jewelled);
        shoot("equipment");
        game.Press(Key.Escape);
        game.Click(Texts.JewelTab);
        game.Tap(Hoard.Sale.Info_Item, Hoard.Ruby);
        // Types 25 on the keyboard, where the Sell errand clicks the keypad's own buttons.
        game.Press(Key.Digit2);
        game.Press(Key.Digit5);
        shoot("keypad");
        game.Click(Texts.SellAll);
        shoot("question");
        game.Press(Key.Enter);
        shoot("sold");
    }

    private static void Crafting(Driver game, Action<string> shoot)
    {
        // Switches the page on directly, which spares the walk to the blacksmith.
        Hoard.Craft.Node.Active = true;
        shoot("recipes");
        game.Click("Pickaxe_Copper_01");
        shoot("recipe");
        // Closes the first recipe, so that the next click reaches the list.
        game.Press(Key.Escape);
        game.Click(ItemIds.StarterPickaxe);
        game.Press(Key.Enter);
        shoot("made");
    }

    private static void Enchanting(Driver game, Action<string> shoot)
    {
        Hoard.Enchant.Node.Active = true;
        shoot("grid");
        game.Tap(Hoard.Enchant.Info_Equipment, Hoard.Jewelled);
        shoot("offer");
    }

    private static void Codex(Driver game, Action<string> shoot)
    {
        game.Click("town_codex");
        shoot("jewels");
        game.Click(Texts.RunesTab);
        shoot("runes");
        game.Click(Texts.ArtifactsTab);
        shoot("artifacts");
        game.Click("ArtifactSquare(1)");
        shoot("explained");
    }

    /// <summary>Fills the popups from every table row. Only a text that does not fit gets a picture, and the fullest comparison.</summary>
    private static void EveryRow(Driver game, Action<string> shoot)
    {
        var (tables, items, craft) = (Txt_Data.Instance, Hoard.Items, Hoard.Craft);
        // All pages are switched on together so that their popups can be filled in turn without a
        // pointer.
        Hoard.Storage.Node.Active = Hoard.Sale.Node.Active = Hoard.Enchant.Node.Active = craft.Node.Active = true;
        void Try(string row, params Action[] fills)
        {
            // Runs the fills in order, gives the layout two frames, then looks at every label
            // once. A fill must not overwrite the text of an earlier one in the same call, or that
            // text goes unchecked. Without an overflow there is no picture.
            Array.ForEach(fills, fill => fill());
            game.Frames(2);
            if (World.All<Label>().Any(label => label.Overflows))
                shoot(row);
        }

        foreach (var row in tables.Equipment)
        {
            // Each row is added to the hoard, not saved, because the popups look an item up by the
            // id of the owned piece and not by its row.
            items.Add_Equipment(row.Unique_Id, Rank.Legendary, save: false);
            string id = Hoard.Gear(row.Unique_Id).Unique_Id;
            // Must be set before DisPlayCraftingItem runs among the fills.
            craft.TargetCraftUnique_Id = row.Unique_Id;
            Try(id, () => Hoard.Storage.PopUp_Equipment(id), Hoard.Popup.DisPlayCompare, Hoard.Popup.ReinforcePopup,
                craft.DisPlayCraftingItem, () => Hoard.Sale.PopUp_EquipmentSaleInfo(id), () => Hoard.Enchant.PopUp_Enchant(id));
        }
        foreach (var companion in items.saveData.Companions)
        {
            companion.Level = 5;
            // Opens the popup on this companion before the fills draw its two tabs.
            Hoard.Storage.Info_Collect.PopUp_Info(companion.Unique_Id);
            foreach (string tab in (string[])[Collection_PopUp.SkillTab, Collection_PopUp.StatTab])
                Try(companion.Unique_Id + tab, Hoard.Companion.Setting, () => Hoard.Companion.PopUp_SkillAndStat(tab));
        }
        Try("companions", () => Hoard.Storage.SelectTab(Info_Storage.CollectionTab));
        foreach (var stat in BaseStat.All)
            Try(stat.Name, () => Hoard.Storage.SelectTab(Info_Storage.SheetTab), () => Hoard.Storage.StatClick(stat.Name));

        // Only the storage and its popup are to remain in the last picture.
        Hoard.Sale.Node.Active = Hoard.Enchant.Node.Active = craft.Node.Active = Hoard.Companion.Node.Active = false;
        // At least two runestones are needed, one to wear and one to compare. The loop over the
        // equipment table has added its rows by now.
        var stones = items.saveData.MyEquipment_Info.FindAll(item => item.IsRunestone);
        // Negated lengths sort the longest first, and a rune without a description counts as 0:
        // lengths 40, none and 90 come out as 90, 40, none. The five longest make the fullest
        // popup.
        stones[1].EnchantUnique_Id = [.. tables.Rune.OrderBy(rune => -(Descriptions.Of(rune)?.Length ?? 0)).Take(5)
            .Select(rune => rune.Unique_Id)];
        items.Equip(stones[0].Unique_Id, save: false);
        Hoard.Storage.PopUp_Equipment(stones[1].Unique_Id);
        // The loop above opened the reinforcement part of this popup, which would otherwise still
        // show in the picture.
        Hoard.Popup.ReinforceProgress.Active = false;
        Hoard.Popup.DisPlayCompare();
        shoot("runes-compared");
    }

    private static void Empty(Driver game, Action<string> shoot)
    {
        // Walks a copy, because removing items while the list itself is being enumerated would
        // throw.
        foreach (var item in Hoard.Items.saveData.MyEquipment_Info.ToArray())
            Hoard.Items.Remove_Equipment(item.Unique_Id);
        foreach (int tab in (int[])[Info_Storage.SheetTab, Info_Storage.EquipmentTab, Hoard.ImportantTab, Info_Storage.CollectionTab])
        {
            game.OpenStorage(tab);
            shoot($"tab-{tab}");
        }
        game.Press(Key.Escape);
        game.Click("town_sale");
        shoot("sale");
        game.Press(Key.Escape);
        Hoard.Enchant.Node.Active = true;
        shoot("enchant");
        game.Press(Key.Escape);
        Hoard.Craft.Node.Active = true;
        // Lets the page that was just switched on run a frame before its recipe is clicked.
        game.Frames();
        game.Click(ItemIds.StarterPickaxe);
        game.Press(Key.Enter);
        shoot("craft");
    }

    private static void Developer(Driver game)
    {
        // Set before the town begins, so that the game starts in the developer mode whose pages
        // are pictured.
        game.Settings = game.Settings with { GameMode = GameSet.Game_Mode.Developer_Editor_NonServer };
        TownVisit.Begin(game, Hoard.Grant);
        game.OpenStorage(Info_Storage.SheetTab);
        foreach (string page in (string[])["Sheet", "Tools"])
        {
            game.Click(page);
            game.Seconds(0.25f);
            game.Shot($"items/developer/{page}");
            // Closes the page just shown, so that the button of the next can be reached.
            game.Press(Key.Escape);
        }
    }
}
