/*
 * Each test plays a first session, saves and quits, deletes or replaces files in the data folder,
 * then starts the game again and checks what came back. The order matters: records are changed in
 * memory, written, and the world is quit before the files are touched, so that a running game
 * cannot write them again. Losing the main save alone keeps the rest, losing three files at once
 * makes a new game that sets the remaining files aside, and losing the character or item file
 * makes the hero dress again.
 */
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>A start that finds part of a save gone keeps the rest, and a new game keeps aside whatever it replaces.</summary>
public sealed class LostSaveTests : GameTest
{
    /// <summary>
    /// Holds the file names of every part but the main save, with the item and quest files, so that
    /// one comparison covers all that must stay untouched.
    /// </summary>
    private static readonly string[] Others =
    [
        .. Enum.GetValues<SavePart>().Where(part => part != SavePart.SaveData).Select(FileNameOf),
        ItemData.GameDataFileName, QuestData.GameDataFileName,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingMainSaveStartsOnlyItsOwnPartAnew(bool directoryInItsPlace)
    {
        Saves.m_SaveData.FirstStart = false;
        Saves.m_Character.Level = 30;
        // The experience table is indexed from zero, so level 30 takes row 29.
        Saves.m_Character.MaxExp = Tables.Exp[29].Needed();
        ItemData.Instance.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        string owned = ItemData.Instance.saveData.MyEquipment_Info[^1].Unique_Id;
        Saves.Save_Data_All();
        Game.World.Quit();
        // Read after the world has quit, so that anything written on the way out is already in the
        // snapshot.
        var kept = Others.ToDictionary(name => name, name => File.ReadAllText(Game.DataPath + name));
        string main = Game.DataPath + FileNameOf(SavePart.SaveData);
        File.Delete(main);
        // A file that is simply absent gives no fault, while a folder under its name gives one and
        // is moved to ".damaged".
        if (directoryInItsPlace)
            Directory.CreateDirectory(main);

        var faults = Game.CatchFaults(Game.StartCore);
        Game.Frames();

        // FirstStart is true in a new save, so false here shows that the start was not taken for a
        // first one although the main save was gone.
        Assert.Equal((30, false), (Saves.m_Character.Level, Saves.m_SaveData.FirstStart));
        Assert.Contains(ItemData.Instance.saveData.MyEquipment_Info, item => item.Unique_Id == owned);
        Assert.True(File.Exists(main), "the main save is written again");
        Assert.Equal(directoryInItsPlace ? 1 : 0, faults.Count);
        Assert.Equal(directoryInItsPlace, Directory.Exists(main + ".damaged"));
        Game.World.Quit();
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllText(Game.DataPath + file.Key)));
    }

    [Fact]
    public void ANewGameKeepsAsideTheFilesThatItWritesOver()
    {
        Saves.m_Option.BGM = false;
        Saves.Save(SavePart.Option);
        Game.World.Quit();
        string options = File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Option));
        // With the main, character and item files gone together the start counts as a new game,
        // though the option and quest files are still there.
        foreach (string name in (string[])[FileNameOf(SavePart.SaveData), FileNameOf(SavePart.Character), ItemData.GameDataFileName])
            File.Delete(Game.DataPath + name);

        Game.StartCore();

        Assert.True(Saves.m_Option.BGM, "a new game");
        // BGM was saved as false and a new game has it true, so the old text can only be in the
        // file set aside.
        Assert.Equal(options, File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Option) + ".damaged"));
        Assert.Contains(Game.World.Host.Files.KeptAside, kept => kept.EndsWith(QuestData.GameDataFileName + ".damaged", StringComparison.Ordinal));
    }

    /// <summary>A hero who lost the record of what he wears, or his items, wears the best he owns of each kind, or a starter piece.</summary>
    [Theory]
    [InlineData(SavePart.Character)]
    [InlineData(null)]
    public void AHeroWhoseKitWasLostWearsTheBestHeOwns(SavePart? lost)
    {
        var pickaxes = Tables.Equipment.Where(row => row.Category == ItemCategory.Pickaxe).OrderBy(row => row.Base_Stat).ToList();
        // The strongest pickaxe is added before a weaker one, so a choice by the newest item would
        // fail.
        foreach (var row in (Equipment_Data[])[pickaxes[^1], pickaxes[1]])
            ItemData.Instance.Add_Equipment(row.Unique_Id, Rank.Normal, save: false);
        var owned = ItemData.Instance.saveData.MyEquipment_Info;
        // The dash ends the base id, so an id that merely begins with the same letters does not
        // match.
        string best = owned.Single(item => item.Unique_Id.StartsWith(pickaxes[^1].Unique_Id + "-", StringComparison.Ordinal)).Unique_Id;
        // No bag is owned any more.
        ItemData.Instance.Remove_Equipment(Saves.m_Character.Bag_UniqueId);
        string armour = Saves.m_Character.Armor_UniqueId;
        Saves.Save_Data_All();
        Game.World.Quit();
        // A null case stands for the item file, which is no SavePart.
        File.Delete(Game.DataPath + (lost is { } part ? FileNameOf(part) : ItemData.GameDataFileName));

        Game.StartCore();
        Game.Frames();

        var hero = Saves.m_Character;
        if (lost is null)
        {
            // Nothing is owned: the starter kit is made anew and worn.
            Assert.Equal(["Pickaxe_Stone_00", "Armor_Stone_00", "Bag_Stone_00"],
                new[] { hero.Weapon_UniqueId, hero.Armor_UniqueId, hero.Bag_UniqueId }.Select(OwnedId.BaseOf));
        }
        else
        {
            // Only the bag is a new starter piece, because the armour was still owned and the bag
            // was removed before saving.
            Assert.Equal((best, armour, "Bag_Stone_00"), (hero.Weapon_UniqueId, hero.Armor_UniqueId, OwnedId.BaseOf(hero.Bag_UniqueId)));
        }
        Assert.All(EquipmentSlot.All.Where(slot => slot.WornId != ""), slot => Assert.NotNull(slot.Worn));
        // Weapon_Power is not read from the character file alone: it has to follow the weapon
        // chosen at this start.
        Assert.Equal(Tables.Equipment.ById(OwnedId.BaseOf(hero.Weapon_UniqueId))!.Base_Stat, Saves.Weapon_Power);
        Game.World.Quit();
        Assert.Contains($"\"Weapon_UniqueId\":\"{hero.Weapon_UniqueId}\"", File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Character)));
    }
}
