/*
 * Takes a new player from the title through the prologue to MainQuest_1_1, then turns the music
 * off and the language to Korean in the town's settings. A restart must show both choices on the
 * title, before the town is entered once more. The order matters, since Settings is reached
 * through the town system and the restart checks what the two switches left behind.
 */
namespace Tessivar.Workbench;

/// <summary>A new player starts, changes the settings and the language, and finds them kept at the next start.</summary>
public sealed class FirstStartScenario : Scenario
{
    public override string Name => "first-start";

    private static All_Data.Option Options => All_Data.Instance.m_Option;

    private static MusicPlayer Music => BGM.Instance.MyAudioSource;

    private static Info_Setting Settings => GameManager.Instance.TownSystem!.Info_Setting;

    public override void Play(Driver game)
    {
        game.Start();
        game.Seconds(1);
        game.Expect(Driver.Shows(Texts.TouchToStart), "the title to ask for a touch");
        // Counted before the first touch, so the save parts have to be written by the start alone.
        game.ExpectEqual(7, Directory.GetFiles(game.DataPath, "Tessivar_SModule_*.json").Length, "the number of save parts");
        // The names are joined to the path as they are, with no separator put between.
        game.Expect(File.Exists(game.DataPath + ItemData.GameDataFileName) && File.Exists(game.DataPath + QuestData.GameDataFileName),
            "the item and quest files to be written");
        game.Expect(Music is { Song: not null, Volume: > 0 }, "the title to play music");
        game.Shot("first-start/title");
        game.ClickAt(Vec2.Zero);
        game.Frames(2);
        game.Expect(TitleSystem.Instance!.start_Slider.Node.Active && !TitleSystem.Instance.TouchToScreen.Node.Active,
            "a touch to swap the prompt for the loading bar");
        game.UntilScene(SceneNames.Prologue);
        new Newcomer(game) { Skips = true }.PlayUntil("MainQuest_1_1");

        SwitchMusicOff(game);
        SwitchToKorean(game);

        game.Restart();
        game.Frames();
        // Looks for Korean text on the title, and for silence in the player itself and not just in
        // the option.
        game.Expect(!Options.BGM && Music.Volume == 0 && Driver.Shows("화면을 누르거나"), "the second start to read the options");
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
    }

    private static void SwitchMusicOff(Driver game)
    {
        game.Click("Settings");
        game.Click(Settings.SoundTabText);
        game.Click(Texts.Off);
        // Sound effects still being on shows that the click reached the music's switch and not
        // theirs.
        game.Expect(!Options.BGM && Options.SoundEffect, "only the music to be off");
        game.Press(Key.Escape);
        game.Expect(!Settings.Node.Active, "Esc to close the settings");
    }

    private static void SwitchToKorean(Driver game)
    {
        game.Click("Settings");
        game.Click(Settings.LanguageTabText);
        game.Click(Settings.KoreanButton);
        game.Press(Key.Enter);
        // The change of language reloads the town through the loading scene, so the settings have
        // to be opened again to read their heading.
        game.UntilScene(SceneNames.Loading);
        game.Shot("first-start/loading");
        game.UntilScene(SceneNames.Town);
        game.Frames(2);
        game.Click("Settings");
        game.Expect(Driver.Shows("설정"), "the town to come back in Korean");
    }
}
