/*
 * Breaks saving on disk in three ways (a blocked write, a file cut short, a lost data folder) and
 * reads what the town's dialog then says. Each test lays its fault under Game.DataPath;
 * ChangeTimer then provokes a write, except where the load itself meets the fault. Frames run
 * before the dialog is examined, and Enter closes it, so a notice told twice would show as an open
 * dialog.
 */
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>What the saves could not do is told in the town's dialog: each thing once.</summary>
public sealed class SaveNoticeTests : TownScreenTest
{
    [Fact]
    public void AFailedSaveIsToldOnceAndAgainWhenSavingWorksAgain()
    {
        EnterTown();
        string timer = Game.DataPath + FileNameOf(SavePart.Timer);
        // The save goes through this temporary name, and a folder standing there makes the write
        // fail.
        Directory.CreateDirectory(timer + ".tmp");

        ChangeTimer("first");
        Assert.True(Dialog.IsOpen);
        Assert.Contains(timer, Dialog.Confirm_Text.Text);
        Assert.StartsWith(Tables.DisPlayTalk(Texts.SaveFailed)[..10], Dialog.Confirm_Text.Text);
        Press(Key.Enter);
        ChangeTimer("second");
        Assert.False(Dialog.IsOpen);

        // With the folder gone the same save succeeds, and the dialog tells of the recovery.
        Directory.Delete(timer + ".tmp");
        ChangeTimer("third");
        Assert.Equal(Tables.DisPlayTalk(Texts.SavesWrittenAgain), Dialog.Confirm_Text.Text);
        Press(Key.Enter);
        Game.Frames(3);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void ProgressKeptAsideIsToldOnce()
    {
        Game.StartCore();
        Game.World.Quit();
        // Cut off after the colon, the text is not JSON at all, so the whole file is set aside
        // rather than one value repaired.
        File.WriteAllText(Game.DataPath + FileNameOf(SavePart.Character), "{\"Level\":");

        Game.CatchFaults(EnterTown);
        Game.Frames();

        Assert.True(Dialog.IsOpen);
        Assert.Contains(Game.DataPath + FileNameOf(SavePart.Character) + ".damaged", Dialog.Confirm_Text.Text);
        Press(Key.Enter);
        Game.Frames(3);
        Assert.False(Dialog.IsOpen);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void ALostDataFolderHoldsEverySaveAgainAfterTheNextSaveAndThePlayerIsTold(string how)
    {
        EnterTown();
        string folder = Path.TrimEndingDirectorySeparator(Game.DataPath);
        string[] everySave =
            [.. Enum.GetValues<SavePart>().Select(FileNameOf), ItemData.GameDataFileName, QuestData.GameDataFileName];
        Assert.Equal(9, everySave.Length);
        if (how == "deleted")
        {
            Directory.Delete(folder, recursive: true);
        }
        else
        {
            Directory.Move(folder, folder + ".old");
            Directory.CreateDirectory(folder);
        }

        // Only the timer's part is saved here, yet all nine files have to be back afterwards.
        ChangeTimer("after");

        Assert.All(everySave, save => Assert.True(File.Exists(Game.DataPath + save), $"{save} is missing"));
        Assert.Contains("\"after\"", File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Timer)));
        Assert.True(Dialog.IsOpen);
        Assert.Contains(Game.DataPath, Dialog.Confirm_Text.Text);
        Assert.Contains("made again", File.ReadAllText(Game.DataPath + ExceptionLogger.LogFileName));
        if (how == "replaced")
            Directory.Delete(folder + ".old", recursive: true);
    }

    private void ChangeTimer(string sprite)
    {
        Game.CatchFaults(() =>
        {
            Saves.m_Timer.Exp_Up_Sprite = sprite;
            Saves.Save(SavePart.Timer);
        });
        Game.Frames();
    }
}
