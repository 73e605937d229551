/*
 * Checks what a restart makes of the item file when it is new, damaged, older than the tables or
 * out of step with the other save parts. The tests change the file or the records in memory, call
 * Game.StartCore to load again, and compare the owned records with the tables and the worn slots.
 */
namespace Tessivar.Tests;

public sealed class ItemFileTests : ItemTest
{
    [Fact]
    public void ANewGameWearsItsKitWithFullHealth()
    {
        // The numbers run on across equipment and stacks, so one sequence serves both.
        Assert.Equal(["Pickaxe_Stone_00-0", "Armor_Stone_00-1", "Bag_Stone_00-2", "Resurrectionstone-3"], OwnedIds());
        Assert.All(Owned.MyEquipment_Info, item => Assert.True(item.IsWorn));
        Assert.Equal((3, Stats.TotalMaxHp), (Items.Check_Resurrectionstone(), Stats.Hp));
        // Comparing raw text pins the names and order of the saved properties, which a round trip
        // would not notice.
        Assert.StartsWith("""{"MyEquipment_Info":[{"New":false,"Category":"Pickaxe","Unique_Id":"Pickaxe_Stone_00-0",""",
            File.ReadAllText(ItemFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"MyEquipment_Info":[{"New":tr""")]
    [InlineData("""{"MyEquipment_Info":7}""")]
    public void ADamagedFileIsKeptAsideAndNoSlotGoesOnNamingItsItems(string damaged)
    {
        File.WriteAllText(ItemFile, damaged);

        Assert.Single(Game.CatchFaults(() => Game.StartCore()));

        // The hero owns nothing but a new starter kit, which he wears; no slot names a lost item.
        Assert.Equal(damaged, File.ReadAllText(ItemFile + ".damaged"));
        // BaseOf drops the number, so the new kit may be numbered differently.
        Assert.Equal(["Pickaxe_Stone_00", "Armor_Stone_00", "Bag_Stone_00"], OwnedIds().Select(OwnedId.BaseOf));
        // A slot still holding a lost item's id would find no Worn item, and that id would differ
        // from the empty string.
        Assert.All(EquipmentSlot.All, slot => Assert.Equal(slot.Worn?.Unique_Id ?? "", slot.WornId));
        Assert.Equal(FixedData.Instance.Basic_value.Basic_DungeonInventory + (int)Tables.Equipment.ById("Bag_Stone_00")!.Base_Stat,
            Saves.Bag_Storage);
        Assert.Equal(Tables.Pet.Count, Owned.MyPet_Info.Count);
    }

    [Fact]
    public void ItemsThatOutliveTheFirstSavePartKeepTheirNumbersAndTheirHeroes()
    {
        Items.Add_Soul("Soul_Natalia", 4, save: true);
        int owned = Owned.MyEquipment_Info.Count;
        File.Delete(Game.DataPath + All_Data.FileNameOf(All_Data.SavePart.SaveData));

        Game.StartCore();

        // Only the lost part starts anew: the kit of a new game is not handed out again.
        Assert.Equal(owned, Owned.MyEquipment_Info.Count);
        AssertNumbersAreUnique();
        Assert.Equal(Tables.MemorySoul.Select(row => row.Unique_Id), Owned.MySoul_Info.Select(soul => soul.Unique_Id));
        Assert.Equal(4, Items.FindSoul("Soul_Natalia")!.CurrentStack);
    }

    [Fact]
    public void NumbersThatOnlyTheItemFileKnowsAreNotGivenOutAgain()
    {
        // The piece is added unsaved and then only the items are written, so its number must be
        // recovered from the item file or the next Make could repeat it.
        Items.Add_Equipment("Bag_Iron_00", Rank.Normal, save: false);
        Items.Save();

        Game.StartCore();
        Make("Bag_Iron_00");

        AssertNumbersAreUnique();
    }

    [Fact]
    public void RowsAddedSinceTheSaveGetTheirRecords()
    {
        Items.Add_Pet("Pet_01", 3, save: false);
        // Cutting the list to three imitates a save written when the pet table was shorter.
        Owned.MyPet_Info.RemoveRange(3, Tables.Pet.Count - 3);
        Items.Save();

        Game.StartCore();

        Assert.Equal(Tables.Pet.Select(row => row.Unique_Id), Owned.MyPet_Info.Select(pet => pet.Unique_Id));
        Assert.Equal(3, Owned.MyPet_Info[0].CurrentStack);
    }
}
