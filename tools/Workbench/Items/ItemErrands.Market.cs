/*
 * Sells, reads the codex, crafts and enchants in the town, driving the pages by pointer and
 * checking the saved items and gold after each deal. The methods lean on Takes and Charges, which
 * measure a balance before and after the action passed to them, and on CloseAll to return to the
 * town. Sell counts on the state that ChangeEquipment leaves: the relic locked and the jewelled
 * pickaxe worn.
 */
using static Tessivar.Workbench.Hoard;

namespace Tessivar.Workbench;

public sealed partial class ItemErrands
{
    public void Sell()
    {
        const string Sold = "Pickaxe_Iron_00";
        game.Click("town_sale");
        foreach (string refused in (string[])[Relic, Jewelled])
        {
            game.Tap(Sale.Info_Item, refused);
            game.Expect(Driver.Shows(Texts.CannotSell), $"{refused} to be refused");
            game.Click(Texts.Ok);
        }
        var item = Gear(Sold);
        game.Tap(Sale.Info_Item, Sold);
        game.Click(Texts.Sell);
        // Charges measures gold taken, so a sale is a negative charge: a price of 50 moves gold
        // from 100 to 150, and 100 - 150 = -50.
        Charges(-item.Row!.Sale, "a pickaxe", () => game.DoubleClick(Texts.Sell));
        game.Expect(Items.FindEquipment(item.Unique_Id) is null, "the pickaxe to be gone");
        CloseAll();

        int price = Tables.Material.ById(Ruby)!.Sell_Gold;
        OfferRubies();
        Acknowledging(Texts.Sell, Texts.NoCountTyped);
        // Types 1, 9, backspace, 2: the 9 is erased and 12 remains, which tries the keypad's
        // backspace as well.
        foreach (string key in (string[])["Digit 1", "Digit 9", "ui_backspace", "Digit 2"])
            game.Click(key);
        // Nesting the two checks lets one double press answer for both the rubies and the gold.
        Takes(Ruby, 12, () => Charges(-12 * price, "twelve rubies", () => game.DoubleClick(Texts.Sell)));
        CloseAll();

        // Counted after the twelve are gone, so it is exactly what the button for selling all must
        // take.
        int rest = Items.CountOf(Ruby);
        OfferRubies();
        game.Click(Texts.SellAll);
        Takes(Ruby, rest, () => Charges(-rest * price, "the other rubies", () => game.DoubleClick(Texts.Sell)));
        CloseAll();
    }

    public void ReadCodex()
    {
        game.Click("town_codex");
        (int? Tab, string Cell, int Says)[] entries =
        [
            (null, "JewelSquare(2)", Tables.Material[2].Comment),
            (Texts.RunesTab, "RuneSquare(1)", Tables.Rune[1].Name),
            (Texts.ArtifactsTab, "ArtifactSquare(3)", Tables.Artifact[3].Name),
        ];
        foreach (var (tab, cell, says) in entries)
        {
            // A null tab stands for the one that the codex opens on.
            if (tab is { } caption)
                game.Click(caption);
            game.Click(cell);
            var popup = GameManager.Instance.UI_Game!;
            game.Expect(popup.ExplainPopUp.Active && popup.ExplainText.Any(label => label.Text == Tables.DisPlayTalk(says)),
                $"{cell} explained");
            game.Click("Close");
        }
        CloseAll();
    }

    public void Craft()
    {
        var recipe = Tables.Craft.ById(ItemIds.StarterBag)!;
        int pieces = Items.saveData.MyEquipment_Info.Count;
        Visit(NpcIds.Blacksmith, Texts.CraftService);
        game.Click(Texts.BagKind);
        game.Click(recipe.Unique_Id);
        // The price is read from the page before the press, as an argument of Charges, and then
        // compared with the gold really taken.
        Takes(ItemIds.Stone, recipe.Need_ItemCount[0],
            () => Charges((float)ShownNumber.Of(game, Hoard.Craft.GoldText), "a bag", () => game.DoubleClick(Texts.CraftService)));
        game.ExpectEqual(pieces + 1, Items.saveData.MyEquipment_Info.Count, "the number of pieces of equipment");
        CloseAll();
    }

    public void Enchant()
    {
        var item = Gear(Jewelled);
        // Pairs each line's id with its tier and reads the item anew at each call, so a change of
        // tier alone also counts as new lines.
        string Lines() => string.Join(' ', item.EnchantUnique_Id.Zip(item.EnchantTier));

        string before = Lines();
        Visit(NpcIds.Isolet, Texts.EnchantService);
        game.Tap(Hoard.Enchant.Info_Equipment, Jewelled);
        Charges(Info_Enchant.Cost, "an enchantment", () => game.DoubleClick(Texts.EnchantService));
        game.Expect(Lines() != before, "new lines");
        game.Until(() => !Hoard.Enchant.Flourish.Active, "the stars to fade");
        CloseAll();
    }

    private void OfferRubies()
    {
        game.Click("town_sale");
        game.Click(Texts.JewelTab);
        game.Tap(Sale.Info_Item, Ruby);
    }

    private void Visit(string keeper, int service)
    {
        TownVisit.Use(game, TownVisit.Person(keeper));
        game.Click(service);
    }
}
