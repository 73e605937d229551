/*
 * Checks what a new game begins with: its language, the values it draws from tables and clock, and
 * the developer switches. The base class is told not to start the game, so each test first sets
 * the system language or the settings and then calls StartCore itself. Results are read from the
 * records in Saves.
 */
namespace Tessivar.Tests;

public sealed class NewGameTests() : GameTest(start: false)
{
    /// <summary>
    /// Chinese is taken for zh-CN and zh-Hans-HK, but zh-TW falls to English just as German does.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", Language_Data.Korean)]
    [InlineData("ja", Language_Data.Japanese)]
    [InlineData("zh-CN", Language_Data.Chinese)]
    [InlineData("zh-Hans-HK", Language_Data.Chinese)]
    [InlineData("zh-TW", Language_Data.English)]
    [InlineData("de-DE", Language_Data.English)]
    public void OnlyTheFirstStartTakesTheSystemsLanguage(string system, int language)
    {
        Game.SystemLanguage = system;
        Game.StartCore();
        Game.SystemLanguage = "fr";
        // This start finds the files of the first one, so the saved language has to win over the
        // new system language.
        Game.StartCore();

        Assert.Equal(language, Saves.m_Option.Language);
    }

    [Theory]
    [InlineData("ko", Language_Data.Korean)]
    [InlineData("ja", Language_Data.Japanese)]
    [InlineData("zh", Language_Data.Chinese)]
    [InlineData("en", Language_Data.English)]
    public void TheLanguageNamedAtStartStandsForTheSystems(string option, int language)
    {
        Game.SystemLanguage = Desktop.LanguageOption.Choose(option);
        Game.StartCore();

        Assert.Equal(language, Saves.m_Option.Language);
    }

    /// <summary>
    /// French is accepted as a system language above, but as an explicit option it throws.
    /// </summary>
    [Fact]
    public void AnUnknownLanguageAtStartIsRefusedWithTheChoices() =>
        Assert.Contains("ko|ja|zh|en", Assert.Throws<Desktop.UsageException>(() => Desktop.LanguageOption.Choose("fr")).Message);

    [Fact]
    public void DefaultsComeFromTheTablesAndTheClock()
    {
        Game.StartCore();
        Game.Clock.Now = new(2027, 12, 31, 23, 59, 0);
        Tables.Area.Clear();
        // Five areas in three chapters give four flags, with only the first set.
        Tables.Area.AddRange(new[] { 1, 1, 2, 2, 3 }.Select(chapter => new Area_Data { Chapter = chapter }));

        // The start above used the old table and clock, so the defaults are made again here.
        Saves.Initialize_Data();

        Assert.Equal([true, false, false, false], Saves.m_SaveData.OpenChapter);
        // One minute before the new year the next day already falls in 2028, and 23:59 plus six
        // minutes gives 00:05.
        Assert.Equal(("2028-01-01 00:00:00", "2028-01-01 00:05:00"), (Saves.m_Timer.NextDayTime, Saves.m_Timer.AutoRewardTime));
        Assert.Equal(["Non", "Non", "Non"], Saves.m_Timer.RewardStoreTime);
        Assert.Equal(Tables.Exp[0].Needed(), Saves.m_Character.MaxExp);
    }

    [Theory]
    [InlineData(GameSet.Game_Mode.Publish_NonServer, false)]
    [InlineData(GameSet.Game_Mode.Developer_Editor_NonServer, true)]
    public void DeveloperSwitchesActOnlyInADeveloperMode(GameSet.Game_Mode mode, bool act)
    {
        // Both cases ask for every switch, so only the game mode can make the difference.
        Game.Settings = new() { GameMode = mode, DeveloperSwitches = Enum.GetValues<DeveloperSwitch>() };
        Game.StartCore();

        Saves.OpenModePlay();

        Assert.Equal(act, GameSet.Instance.UnDead);
        Assert.Equal(act ? (46, 100, 1_000_000f) : (0, 10, 0f),
            (Saves.m_SaveData.LimitStage, Saves.m_Character.Stat_Hp, Saves.m_SaveData.Gold));
    }
}
