/*
 * Walks through the settings page: backup and restore, the sign-in warning, and the language
 * choice. Game.Settings and SystemLanguage are set before EnterTown, so that the town starts with
 * them. Screen_Saver is the cover over the page, and several tests check that it is lifted again
 * once an answer or result has come.
 */
namespace Tessivar.Tests;

public sealed class SettingsTests : TownScreenTest
{
    private const int LanguageTab = 2;
    private const int AccountTab = 3;

    [Fact]
    public void A_backup_is_offered_again_after_a_day_and_not_before()
    {
        EnterTown();
        OpenSettings(AccountTab);
        Game.Click(Texts.Upload);
        Press(Key.Enter);
        Game.Until(() => Driver.Shows(Texts.Uploaded), "the result");
        Press(Key.Enter);
        Assert.False(Settings.Screen_Saver.Active);

        // Two steps of 13 hours: after 13 the upload is still withheld and Server_Save is set,
        // after 26 the day is over and both flip. The page is closed and reopened each time, as a
        // player coming back to it would do.
        foreach (bool dayIsOver in new[] { false, true })
        {
            Ui.Close(Settings.Node);
            Game.Clock.Now += TimeSpan.FromHours(13);
            Ui.PopUp(Settings.Node);
            Assert.Equal((dayIsOver, !dayIsOver), (Settings.Server_Upload_Button.Active, Saves.m_Option.Server_Save));
            Assert.True(Settings.Server_Download_Button.Active);
        }
    }

    [Fact]
    public void A_restore_that_fails_says_so_and_lifts_the_cover()
    {
        EnterTown();
        OpenSettings(AccountTab);
        Game.Click(Texts.Download);
        Press(Key.Enter);

        Game.Until(() => Driver.Shows(Texts.DownloadFailed), "the result");
        // One assertion for two conditions: neither the cover nor the Server_Load mark may remain.
        Assert.False(Settings.Screen_Saver.Active || Saves.m_Option.Server_Load);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Either_answer_to_the_sign_in_warning_lifts_the_cover(Key answer)
    {
        EnterTown();
        OpenSettings(AccountTab);
        Settings.Btn_Login_Warning();
        Assert.True(Settings.Screen_Saver.Active);

        Press(answer);

        Assert.False(Settings.Screen_Saver.Active);
    }

    [Fact]
    public void The_korean_edition_offers_no_languages()
    {
        Game.Settings = new() { PublishMode = GameSet.Publish_Mode.Korea };
        EnterTown();
        OpenSettings(0);

        Assert.False(Settings.TabButton[2].Node.Active);
        Assert.Same(FontSet.Korean, FontSet.Current);
    }

    [Fact]
    public void Every_other_language_can_be_chosen_whatever_fonts_the_machine_has()
    {
        Game.SystemLanguage = "ja";
        EnterTown();
        OpenSettings(LanguageTab);

        Button[] offered = [Settings.KoreanButton, Settings.EnglishButton, Settings.ChineseButton, Settings.JapaneseButton];
        // Japanese is in use already, so its button is the one that cannot be pressed. The names
        // must also come in the order of GameLanguage.All.
        Assert.Equal([true, true, true, false], offered.Select(button => button.Interactable));
        Assert.Equal(GameLanguage.All.Select(language => language.OwnName), offered.Select(button => button.Node.AllBelow<Label>().Single().Text));
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("ja")]
    public void Every_text_of_every_tab_fits_its_box(string language)
    {
        Game.SystemLanguage = language;
        EnterTown();
        // Covers tabs 0 to 3; a label fails if its text spills over or is empty.
        for (int tab = 0; tab <= AccountTab; tab++)
        {
            OpenSettings(tab);
            Assert.DoesNotContain(Settings.Node.AllBelow<Label>(), label => label.Overflows || label.Text == "");
        }
    }
}
