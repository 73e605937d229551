/*
 * Follows the passage between scenes: leaving the title, crossing the loading screens and fading
 * in the new place. The base class is told not to start the game, so each test starts as much of
 * it as it needs before it drives clicks, frames or seconds.
 */
namespace Tessivar.Tests;

public sealed class SceneHandOffTests() : GameTest(start: false)
{
    [Theory]
    [InlineData(true, SceneNames.Prologue)]
    [InlineData(false, SceneNames.Town)]
    public void Touches_on_the_title_load_one_scene_once(bool firstStart, string expected)
    {
        int loads = 0;
        Game.Start();
        // The scene's recipe is replaced before the touches, so each build of it raises the
        // counter; a click, a key and a further second must leave it at 1.
        Game.World.Catalog.Scenes[expected] = () => [new Node($"Load {++loads}")];
        Saves.m_SaveData.FirstStart = firstStart;

        Game.ClickAt(Vec2.Zero);
        Game.Press(Key.Enter);
        Game.UntilScene(expected);
        Game.Seconds(1);

        Assert.Equal(1, loads);
        Assert.Null(TitleSystem.Instance);
    }

    [Fact]
    public void One_tip_and_one_rising_bar_span_the_leaving_and_loading_screens_until_the_arrival_uncovers_the_scene()
    {
        Game.StartInTown();
        Hub.TownSystem!.StartRoutine(Hub.TownSystem.LoadAsyncScene(0, SceneNames.Town, townTotown: false));
        string tip = Tables.DisPlayTalk(Tables.Loading[Hub.NextSceneIdx].Talk);
        List<float> bar = [];

        // The cap of 200 frames ends the loop even if the loading screen never goes away.
        while (World.Find<Controller_LoadingScreen>() is { } screen && bar.Count < 200)
        {
            Assert.True(screen.NpcTalk is null || screen.NpcTalk.Text == tip);
            bar.Add(screen.LoadingBar.FillAmount);
            Game.Frames();
        }

        Assert.Equal(bar.Order(), bar);
        // The first set is the one that must be contained: these four stops have to be seen
        // exactly, with other values allowed between them.
        Assert.Superset(new HashSet<float> { 0, 0.5f, 0.8f, 1 }, bar.ToHashSet());
        Assert.Equal((SceneNames.Town, false), (Game.Scene, Hub.NextSceneActive));
    }

    [Fact]
    public void The_start_fade_keeps_its_texts_for_two_seconds_and_then_switches_itself_off()
    {
        Game.StartCore();
        var fade = PlaceTitle.Build();
        World.Spawn(fade.Node);

        Game.Seconds(1.9f);
        Assert.Equal((0, 1), (fade.FadeImage.Alpha, fade.TitleText[0].Alpha));
        Game.Seconds(0.6f);
        Assert.False(fade.Node.Active);
    }
}
