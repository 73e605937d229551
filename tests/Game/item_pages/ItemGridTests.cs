/*
 * Fills item grids and single cells directly from the owned items, without opening the storage
 * page. Filled builds a grid with a chosen number of slots, which lets a test have more items than
 * slots or the other way round. The tests then read each slot's frame, picture and marks, and some
 * change the owned list and fill again.
 */
namespace Tessivar.Tests;

public sealed class ItemGridTests : GameTest
{
    private static ItemData Items => ItemData.Instance;

    [Fact]
    public void EquipmentShowsItsRankUntilTheCapacityAndRedBeyond()
    {
        Items.saveData.MyEquipment_Info.Clear();
        // Three items against a capacity of 2 and four slots give each case: two in their rank's
        // colour, one red beyond the capacity, and one empty slot that stays closed.
        Saves.m_Character.InventorySize_Equipment = 2;
        for (int i = 0; i < 3; i++)
            Items.Add_Equipment(ItemIds.StarterPickaxe, Rank.Epic, save: false);
        var grid = Filled(ItemCategory.Equipment, slots: 4);

        Assert.Equal([new(1, 0, 1), new(1, 0, 1), Color.Red, Color.White], grid.Slot.Select(slot => slot.FrameImage.Color));
        Assert.Equal([true, true, true, false], grid.Slot.Select(slot => slot.FrameImage.Sprite == slot.OpenSprite));
        Assert.False(grid.Slot[3].InfoButton.Interactable);
    }

    [Fact]
    public void ANewStackIsMarkedOnce()
    {
        Items.Add_Material("Jewel_Ruby", 3, decomposition: false, save: false);
        Assert.True(Filled(ItemCategory.Jewel, slots: 1).Slot[0].SignImage.Node.Active);

        // The data is loaded again before the second fill, so the mark has to stay off across a
        // load and not just in the grid that showed it.
        Items.Load();
        Assert.False(Filled(ItemCategory.Jewel, slots: 1).Slot[0].SignImage.Node.Active);
    }

    [Fact]
    public void RefreshesSkipItemsPastTheLastSlot()
    {
        for (int i = 0; i < 3; i++)
            Items.Add_Equipment(ItemIds.StarterArmor, Rank.Normal, save: false);
        // With one slot, the last item has no cell of its own; both refreshes below must pass over
        // it without failing.
        var grid = Filled(ItemCategory.Equipment, slots: 1);
        grid.DisPlayItemEquip();
        grid.DisPlayTargetItemInfo(Items.saveData.MyEquipment_Info[^1].Unique_Id);

        Assert.Equal(Items.saveData.MyEquipment_Info[0].Unique_Id, grid.Slot[0].Unique_Id);
    }

    [Fact]
    public void RefillingWithTheSameItemsLeavesTheGridAsItWas()
    {
        Items.saveData.MyEquipment_Info.Clear();
        foreach (string row in (string[])[ItemIds.StarterPickaxe, ItemIds.StarterArmor, ItemIds.StarterArmor])
            Items.Add_Equipment(row, Rank.Normal, save: false);
        var owned = Items.saveData.MyEquipment_Info;
        // Clearing New leaves the worn item as the only reason for a sign, which is why just the
        // first slot shows one.
        owned.ForEach(item => item.New = false);
        Items.Equip(owned[0].Unique_Id, save: false);
        owned[1].Lock = true;
        var grid = Filled(ItemCategory.Equipment, slots: 4);
        // Taken before the refill: an equal number afterwards is the evidence that the same items
        // caused no change to the structure under the grid.
        int version = grid.Item_Slot.StructureVersion;
        var pictures = grid.Slot.Select(slot => slot.ItemImage.Sprite).ToList();

        grid.DisPlayItemInfo(ItemCategory.Equipment);

        Assert.Equal(version, grid.Item_Slot.StructureVersion);
        Assert.Equal([true, false, false, false], grid.Slot.Select(slot => slot.SignImage.Node.Active));
        Assert.Equal([false, true, false, false], grid.Slot.Select(slot => slot.Lock.Active));
        Assert.Equal(pictures, grid.Slot.Select(slot => slot.ItemImage.Sprite));
        // The reversal below proves something only if the two pictures differ.
        Assert.NotEqual(pictures[0], pictures[1]);

        owned.Reverse();
        grid.DisPlayItemInfo(ItemCategory.Equipment);
        // The pickaxe moves from the first slot to the third, so reused slots must take on their
        // new pictures.
        Assert.Equal([pictures[2], pictures[1], pictures[0], null], grid.Slot.Select(slot => slot.ItemImage.Sprite));
    }

    [Fact]
    public void ACellAwayFromItsIndexShowsTheItemOfItsId()
    {
        Items.saveData.MyEquipment_Info.Clear();
        foreach (var rank in (Rank[])[Rank.Normal, Rank.Epic, Rank.Rare])
            Items.Add_Equipment(ItemIds.StarterPickaxe, rank, save: false);
        var owned = Items.saveData.MyEquipment_Info;
        var cell = Widgets.ItemSlot();
        Color Framed(int index)
        {
            cell.Show(ItemCategory.Equipment, owned[index].Unique_Id);
            return cell.FrameImage.Color;
        }

        // The cell jumps about the list and returns to 2, so a colour left from the item before
        // would show: Rare is cyan, Epic magenta and Normal white.
        Assert.Equal([new(0, 1, 1), new(1, 0, 1), Color.White, new(0, 1, 1)], ((int[])[2, 1, 0, 2]).Select(Framed));

        // Removing the first item moves the Rare one from index 2 to 1. The cell shows the same id
        // as before and must find it at its new place.
        owned.RemoveAt(0);
        Assert.Equal(new(0, 1, 1), Framed(1));
    }

    [Theory]
    [InlineData(Currency.Gold, "3 Gold")]
    [InlineData("Coal", "Coal x3")]
    [InlineData("Unknown", "")]
    public void ARewardIsCaptionedByItsKind(string id, string caption)
    {
        var cell = Widgets.RewardCell();
        cell.DisPlay_Result(id, 3);
        Assert.Equal(caption, cell.Name.Text);
    }

    private static Info_Item Filled(string category, int slots)
    {
        var grid = Widgets.ItemGrid(columns: 4, slots: slots);
        grid.DisPlayItemInfo(category);
        return grid;
    }
}
