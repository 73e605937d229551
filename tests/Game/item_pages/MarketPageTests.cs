/*
 * Sells, crafts and enchants through the market's pages and checks that gold and goods change
 * together, and only once. The tests call the pages' handlers directly, often twice in a row,
 * because a repeated press is where a double payment would show. Each expected sum starts from
 * Hoard.Gold, the gold that the hero is granted.
 */
namespace Tessivar.Tests;

public sealed class MarketPageTests : ItemPageTest
{
    [Fact]
    public void TheKeypadCountsAllStacksAndASalePaysOnlyForWhatItTakes()
    {
        // The 64 rubies bring the total to 104 over all stacks. The keys type 200, which is cut to
        // 104, and at 60 gold each the price reads 6,240.
        Items.Add_Material(Hoard.Ruby, 64, decomposition: false, save: false);
        var sale = Show(Hoard.Sale);
        sale.DisPlay_SaleMenu(Items.saveData.MyJewel_Info[^1].Unique_Id);
        foreach (int digit in (int[])[2, 0, 0])
            sale.CountButtonClick(digit);
        Assert.Equal(["104", "104", "6,240"], Words([sale.ItemCount, sale.CountText, sale.ItemPrice]));

        // Deleting a digit turns 104 into 10. That typed count is what gets sold, leaving 94; the
        // call for everything after it must sell nothing more.
        sale.BackSpace();
        sale.AllSaleClick();
        sale.ItemSale(Info_Sale.TypedCount);
        sale.ItemSale(Info_Sale.Everything);
        Assert.Equal((Hoard.Gold + 10 * sale.SellPrice, 94), (Progress.Gold, Items.CountOf(Hoard.Ruby)));
    }

    [Fact]
    public void ASaleRefillsTheGridLeavesTheKeypadAndPaysNoSecondTimeForGoodsThatAreGone()
    {
        var sale = Show(Hoard.Sale);
        sale.DisPlay_SaleMenu(Items.saveData.MyJewel_Info.Last(stack => OwnedId.BaseOf(stack.Unique_Id) == Hoard.Ruby).Unique_Id);
        foreach (int digit in (int[])[9, 9])
            sale.CountButtonClick(digit);
        // Counted before the sale, since afterwards the rubies are gone. The typed 99 is more than
        // enough to take them all.
        int all = Items.CountOf(Hoard.Ruby);

        sale.ItemSale(Info_Sale.TypedCount);
        // The second press finds no rubies left and has to pay nothing, without raising the
        // failure notice.
        sale.ItemSale(Info_Sale.TypedCount);

        Assert.Equal((Numerals.Of(all), false, Hoard.Gold + all * sale.SellPrice, 0),
            (sale.TotalCount, sale.FailMenu.Active, Progress.Gold, Items.CountOf(Hoard.Ruby)));
        Assert.DoesNotContain(sale.Info_Item.Slot, slot => slot.Node.Active && OwnedId.BaseOf(slot.Unique_Id) == Hoard.Ruby);
        Assert.Contains(sale.Info_Item.Slot, slot => slot.Node.Active && slot.Unique_Id.StartsWith("Jewel_", StringComparison.Ordinal));
    }

    [Fact]
    public void AnOfferShowsEveryOpenSocketKeepsNoLabelForARelicAndPaysOnce()
    {
        var (sale, armor) = (Show(Hoard.Sale), Hoard.Gear(Hoard.Spare));
        // Only the third socket stays shut, with an open one after it, so the boxes must follow
        // each socket's own state and not a count of open ones.
        ItemData.UnLock_Socket_Jewel(armor, 3);
        sale.PopUp_EquipmentSaleInfo(armor.Unique_Id);
        Assert.Equal([true, true, false, true], sale.SocketBox.Select(box => box.Active));

        // Shown straight after the armor, whose stat labels must be blanked and not left standing
        // for an item without stats.
        sale.PopUp_EquipmentSaleInfo(Hoard.Gear(Hoard.Relic).Unique_Id);
        Assert.Equal([Talk(Texts.RelicKind), "", ""], Words([sale.EquipTypeText, sale.MainStatText, sale.EquipStatText]));

        sale.ItemSale_All_Select(Info_Sale.OnePiece);
        sale.ItemSale(Info_Sale.Everything);
        sale.ItemSale(Info_Sale.Everything);
        Assert.Equal((Hoard.Gold + Tables.Equipment.ById(Hoard.Relic)!.Sale, false), (Progress.Gold, sale.SaleConfirm.Active));
    }

    [Fact]
    public void CraftingTakesAsManySpareItemsAsItNeedsAndCountsThemAfresh()
    {
        const string Part = ItemIds.StarterPickaxe;
        var craft = Show(Hoard.Craft);
        Tables.Craft.Add(new() { Unique_Id = Hoard.Relic, Need_Gold = Hoard.Gold, Need_Item = [Part], Need_ItemCount = [2] });
        for (int i = 0; i < 3; i++)
            Items.Add_Equipment(Part, Rank.Normal, save: false);
        // The list also holds the pickaxe that the hero wears. It is not spare, so the page counts
        // three.
        var pickaxes = Items.saveData.MyEquipment_Info.FindAll(item => item.BaseId == Part);
        craft.TargetCraftUnique_Id = Hoard.Relic;
        craft.DisPlayCraftingItem();
        craft.DisPlayCraftInfo();
        Assert.Equal(["(3/2)", "", ""], Words([craft.MaterialArray[0].CountText, craft.MaterialArray[1].CountText,
            craft.PopUpItemBaseStat]));

        // Two locks leave one spare pickaxe where two are needed, so the craft fails and keeps the
        // gold, although the page last counted three.
        pickaxes[1].Lock = pickaxes[2].Lock = true;
        craft.StartCrafting();
        Assert.Equal((true, Hoard.Gold), (craft.CraftDefeat.Active, Progress.Gold));

        pickaxes[2].Lock = false;
        craft.StartCrafting();
        // The third and fourth are used up; the worn first and the locked second remain.
        Assert.Equal(pickaxes[..2], Items.saveData.MyEquipment_Info.FindAll(item => item.BaseId == Part));
        Assert.Equal((0, Color.Red), (Progress.Gold, craft.MaterialArray[0].CountText.Color));
    }

    /// <summary>
    /// The first two rows have exactly the price, so the refusal must come from the item; the last
    /// is one gold short.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Runestone, Info_Enchant.Cost, Texts.RunestoneNotEnchantable)]
    [InlineData(Hoard.Plain, Info_Enchant.Cost, Texts.NoLinesToEnchant)]
    [InlineData(Hoard.Spare, Info_Enchant.Cost - 1, Texts.CannotAfford)]
    public void ARefusedEnchantmentTakesNoGold(string rowId, int gold, int refusal)
    {
        var page = Show(Hoard.Enchant);
        // A relic is opened first, and the target is then swapped underneath the page, so the
        // check has to be made on the item set at the time of the press.
        page.PopUp_Enchant(Hoard.Gear(Hoard.Relic).Unique_Id);
        Assert.Equal(Talk(Texts.RelicKind), page.ItemText[2].Text);

        (Progress.Gold, Items.TargetItemUniqueId) = (gold, Hoard.Gear(rowId).Unique_Id);
        page.Input_Enchant();
        Assert.Equal((Talk(refusal), gold), (page.NonGoldText.Text, Progress.Gold));
    }
}
