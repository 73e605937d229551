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
        Directory.CreateDirectory(timer + ".tmp");

        ChangeTimer("first");
        Assert.True(Dialog.IsOpen);
        Assert.Contains(timer, Dialog.Confirm_Text.Text);
        Assert.StartsWith(Tables.DisPlayTalk(Texts.SaveFailed)[..10], Dialog.Confirm_Text.Text);
        Press(Key.Enter);
        ChangeTimer("second");
        Assert.False(Dialog.IsOpen);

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
        File.WriteAllText(Game.DataPath + FileNameOf(SavePart.Character), "{\"Level\":");

        Game.CatchFaults(EnterTown);
        Game.Frames();

        Assert.True(Dialog.IsOpen);
        Assert.Contains(Game.DataPath + FileNameOf(SavePart.Character) + ".damaged", Dialog.Confirm_Text.Text);
        Press(Key.Enter);
        Game.Frames(3);
        Assert.False(Dialog.IsOpen);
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
