/*
 * Uses keys, chests and books from the storage's popup and checks the stock, the notices and the
 * reported events. Use goes through Open, which finds the owned stack by its row id, and then
 * presses the popup's use button by calling Use_Item.
 */
namespace Tessivar.Tests;

public sealed class ConsumableTests : ItemPageTest
{
    private const string Key = "Ticket_Open_00";

    private static Important_PopUp Important => Storage.Important_PopUp;

    [Fact]
    public void AKeyForAnOpenChapterIsRefundedAtItsPriceOrKeptIfNoStoreSellsIt()
    {
        // With no store row for the key there is no price to refund, so the second use below must
        // keep it.
        Tables.Store.RemoveAll(row => row.Get_Item_Unique_Id.Contains(Key));
        Use(Key);
        Assert.True(Progress.OpenChapter[1]);

        // Closed by hand, so that a notice found open after the next use could come only from that
        // use.
        Important.NormalMenu.Active = false;
        Use(Key);
        Assert.Equal((1, false), (Items.CountOf(Key), Important.NormalMenu.Active));

        Tables.Store.Add(new() { Get_Item_Unique_Id = [Key], Need_Goods_Amount = 350 });
        Use(Key);
        Assert.Equal((0, 350, Talk(Texts.ChapterKeyRefunded)), (Items.CountOf(Key), Progress.Terranite, Important.NormalText.Text));
    }

    [Theory]
    [InlineData("Chest_Ore", "x10", "act_shop_Chest_Ore_use")]
    [InlineData("Chest_Rune", ")", "act_shop_runechest_use")]
    [InlineData("Chest_Soul", "x5", null)]
    public void AChestShowsItsOnePrizeAfterThePopupHasGone(string chest, string captionEnd, string? reported)
    {
        // A spare result cell gives Assert.Single something to catch if more than one cell were
        // switched on.
        Important.ResultItem.Add(Important.OpenResult.Add(Widgets.RewardCell().Node).Get<ResultItem>());
        Use(chest);

        var shown = Assert.Single(Important.ResultItem, cell => cell.IsOn);
        Assert.EndsWith(captionEnd, shown.Name.Text, StringComparison.Ordinal);
        Assert.Equal((1, false), (Items.CountOf(chest), Important.Node.Active));
        // A null expectation means that no event ending in _use was reported at all.
        Assert.Equal(reported, Plugin.Events.SingleOrDefault(name => name.EndsWith("_use", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASecondBookIsRefusedWhileTheFirstIsAtWorkAndACompassHasNoButton()
    {
        Use("Expbook_1");
        Use("Expbook_2");
        Assert.Equal((1, 2, true), (Items.CountOf("Expbook_1"), Items.CountOf("Expbook_2"), Important.Node.Active));
        Assert.True(Driver.Shows(Texts.ExpBookStillRunning));

        Open(ItemIds.Compass);
        Assert.False(Important.UseButton.Active);
    }

    private void Open(string rowId) =>
        Show(Storage).PopUp_Important(Items.saveData.MyImportant_Info.Find(stack => stack.BaseId == rowId)!.Unique_Id);

    private void Use(string rowId)
    {
        Open(rowId);
        Important.Use_Item();
    }
}
