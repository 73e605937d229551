/*
 * Plays story scenes and checks how they advance the main quest. Play starts the town on a quest
 * and hands its story to the director, and AwaitEnd waits until the story camera is off, after
 * which the quest name and the hero's control are settled. The dungeon tests start in town too,
 * then clear Run.InTown and enter at the story's stage. Bot and Newcomer act as the player there.
 */
namespace Tessivar.Tests;

public sealed class StoryTests() : GameTest(start: false)
{
    private static StoryProduction Director => StoryProduction.Instance;
    private static All_Data.SaveGameData Progress => Saves.m_SaveData;

    [Fact]
    public void ATouchCompletesATypingLineAndOnlyTheNextResumesTheScene()
    {
        Play("MainQuest_1_2");
        Game.Until(() => Director.IsTyping, "a line");
        // The clip stands still while a line is open, so this time must be unchanged after the
        // first touch and must have grown after the second.
        float paused = Director.MyAnimation.ClipTime;

        Game.ClickAt(Vec2.Zero);
        Game.Seconds(1);
        Assert.Equal((Tables.DisPlayTalk(Director.TalkIdx), paused), (Director.TalkText.Text, Director.MyAnimation.ClipTime));
        Assert.Equal("Natalia", Director.Trace_Talkbox.Name.Text);

        Game.ClickAt(Vec2.Zero);
        Game.Frames(2);
        Assert.True(!Director.Talkbox.Active && Director.MyAnimation.ClipTime > paused);
    }

    /// <summary>
    /// Skipping is tried almost at once and again well into the scene.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void HammeringOnSkipAndTheActionKeyAdvancesOneQuestAndOpensNoFurtherLine(float watchedSeconds)
    {
        Play("MainQuest_1_1");
        Game.Seconds(watchedSeconds);
        // Further presses must neither reopen the talk nor free the hero early, and the quest must
        // move on by one, not once per press.
        for (int press = 0; press < 8; press++)
        {
            Game.Press(Key.Escape);
            Game.Press(Key.X);
            Assert.False(Director.TalkScreen.Active || Hero.state.Start);
        }

        AwaitEnd();
        Assert.Equal(("MainQuest_1_2", true), (Progress.MainQuestName, Hero.state.Start));
    }

    [Fact]
    public void OnlyTheRelayOfAStoryInTwoScenesAdvancesTheQuest()
    {
        Play(MainQuests.FirstDungeon);
        Game.Press(Key.Escape);
        Game.Until(() => Director.StoryTitle == "Story_01_04_2", "the relay");
        // Skipping the first scene only starts the relay, so the quest has not moved yet.
        Assert.Equal((MainQuests.FirstDungeon, true), (Progress.MainQuestName, Run.Storying));

        Game.Until(() => Director.Talkbox.Active, "the relay's first line", seconds: 20);
        Assert.Same(Director.Trace_Talkbox.DirectionSprite[1], Director.Trace_Talkbox.TalkImage.Sprite);
        Game.Press(Key.Escape);
        AwaitEnd();
        Assert.Equal(MainQuests.AfterFirstDungeon, Progress.MainQuestName);
    }

    [Fact]
    public void ACollectionAlreadyOwnedIsMetAtOnceAndCostsExactlyItsAmounts()
    {
        Play("MainQuest_1_6");
        // Given while the scene before the collection still plays, so the new quest must count
        // what is already owned when it begins.
        ItemData.Instance.Add_Material("SlimeJelly", 5, decomposition: false, save: true);
        ItemData.Instance.Add_Material("Ore_Copper", 3, decomposition: false, save: true);
        Game.Press(Key.Escape);
        AwaitEnd();
        Assert.Equal(("MainQuest_1_7", true), (Progress.MainQuestName, Progress.StoryComplete));

        new Newcomer(Game) { Skips = true }.PlayUntil("MainQuest_1_8");
        // The quest takes 3 jelly and 3 ore: 5 - 3 leaves 2, and 3 - 3 leaves 0.
        Assert.Equal((2, 0, 4), (ItemData.Instance.CountOf("SlimeJelly"), ItemData.Instance.CountOf("Ore_Copper"), Progress.LimitStage));
    }

    [Fact]
    public void WilhelmsSceneIsPlayedInTheDungeonByTheTownsDirectorAndEndsTheRun()
    {
        Game.StartInTown("MainQuest_2_2");
        // Kept to show that the same director plays the scene in the dungeon and is still there
        // when the town loads again.
        var director = Director;
        Run.InTown = false;
        DungeonStart.Enter(Game, area: Progress.LimitStage);
        new Bot(Game).WaitForControl();
        DungeonStart.Rooms.Rooms.SelectMany(room => room.Node.AllBelow<NPC>(includeInactive: true))
            .Single(person => person.Unique_Id == NpcIds.Wilhelm).DungeonAction();

        new Newcomer(Game).WatchStory();
        Game.Until(() => Hub.DungeonSystem!.ResultMenu.IsOn, "the result");
        Assert.Equal("MainQuest_2_3", Progress.MainQuestName);
        Game.Load(SceneNames.Town);
        Assert.Same(director, Director);
    }

    [Fact]
    public void TheLairsSceneComesBeforeItsBossAndLeavesTheKillToTheNextQuest()
    {
        Game.StartInTown("MainQuest_4_7");
        Run.InTown = false;
        DungeonStart.Enter(Game, area: Progress.LimitStage);
        Game.Until(() => Run.Storying, "the scene");
        var lair = World.Find<BossRoom_Last>()!;
        // Well into the scene, the boss must still be waiting; his script begins once the story
        // has been watched.
        Game.Seconds(8);
        Assert.False(lair.HasScriptBegun);

        new Newcomer(Game).WatchStory();
        // The scene advances the quest, but the new one is still unfinished, since it asks for the
        // kill.
        Assert.Equal(("MainQuest_4_8", false, true), (Progress.MainQuestName, Progress.StoryComplete, lair.HasScriptBegun));
    }

    private void Play(string quest)
    {
        Game.StartInTown(quest);
        Director.StorySetting(MainQuests.Current!.StoryName);
        Game.Frames();
    }

    private void AwaitEnd() => Game.Until(() => !Director.StoryCamera.IsOn, "the story to end");
}
