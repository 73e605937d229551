/*
 * Starts each quest's scene directly and lets a reader who does not skip go through it, collecting
 * the line ids. The scenes themselves must move the quest name on, since the loop sets it only
 * once, before the first. At the end the collected lines are compared with the stage's own.
 */
namespace Tessivar.Workbench;

/// <summary>Reads every scene of the story to its end, and follows the main quest from the first row to the last.</summary>
public sealed class StoryScenario : Scenario
{
    public override string Name => "story";

    public override void Play(Driver game)
    {
        game.StartInTown("MainQuest_1_1");
        var (quests, director) = (Txt_Data.Instance.MainQuest, StoryProduction.Instance);
        List<int> read = [];
        var reader = new Newcomer(game)
        {
            Reading = line =>
            {
                read.Add(line);
                game.Shot(FormattableString.Invariant($"story/{director.StoryTitle}-{line}"));
            },
        };

        TownVisit.Progress.MainQuestName = quests[0].Unique_Id;
        foreach (var quest in quests.SkipLast(1))
        {
            game.Help("a quest's scene is started without its goal having been met");
            director.StorySetting(quest.StoryName);
            reader.WatchStory();
            // The next scene starts from the quest that this one left behind, so a wrong step is
            // caught here, by name.
            game.ExpectEqual(quest.Increase_Story, TownVisit.Progress.MainQuestName, $"the quest after \"{quest.StoryName}\"");
            game.Expect(!director.BackGround.Any(set => set.Active), "the stage to be cleared");
        }

        int[] written = [.. StoryStage.Create().Scenes.SelectMany(scene => scene.Lines)];
        // Comparing sequences also catches a line read twice or scenes staged in another order
        // than the quests play them.
        game.Expect(read.SequenceEqual(written), $"all {written.Length} lines to be read once and in order, but {read.Count} were");
        game.ExpectEqual(Txt_Data.Instance.Area[^1].Idx, TownVisit.Progress.LimitStage, "the last open area");
    }
}
