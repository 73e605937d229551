using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>A start that finds part of a save gone keeps the rest, and a new game keeps aside whatever it replaces.</summary>
public sealed class LostSaveTests : GameTest
{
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
        ItemData.Instance.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        string owned = ItemData.Instance.saveData.MyEquipment_Info[^1].Unique_Id;
        Saves.Save_Data_All();
        Game.World.Quit();
        var kept = Others.ToDictionary(name => name, name => File.ReadAllText(Game.DataPath + name));
        string main = Game.DataPath + FileNameOf(SavePart.SaveData);
        File.Delete(main);
        if (directoryInItsPlace)
            Directory.CreateDirectory(main);

        var faults = Game.CatchFaults(Game.StartCore);
        Game.Frames();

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
        foreach (string name in (string[])[FileNameOf(SavePart.SaveData), FileNameOf(SavePart.Character), ItemData.GameDataFileName])
            File.Delete(Game.DataPath + name);

        Game.StartCore();

        Assert.True(Saves.m_Option.BGM, "a new game");
        Assert.Equal(options, File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Option) + ".damaged"));
        Assert.Contains(Game.World.Host.Files.KeptAside, kept => kept.EndsWith(QuestData.GameDataFileName + ".damaged", StringComparison.Ordinal));
    }
}
