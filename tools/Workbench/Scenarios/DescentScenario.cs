/*
 * Plays one dungeon in two stretches with the same healed bot. PlayArea has to end in the second
 * area with gold in hand, and PlayRun then has to end in a cleared result with more of it.
 */
namespace Tessivar.Workbench;

/// <summary>A dungeon of two areas: the bot takes the rest room's exit, and the run carries on to its result.</summary>
public sealed class DescentScenario : Scenario
{
    private const string Dungeon = "Stage1_3";

    public override string Name => "descent";

    public override void Play(Driver game)
    {
        game.StartCore();
        // Finds the dungeon's first row; its second area is expected in the row right after.
        int first = Txt_Data.Instance.Area.FindIndex(area => area.StageName == Dungeon);
        DungeonStart.Enter(game, first);
        var bot = new Bot(game) { IsHealed = true };
        var run = GameData.Instance;

        bot.PlayArea();
        int gold = run.CurrentGold;
        game.ExpectEqual((first + 1, 2), (All_Data.Instance.m_SaveData.CurrentStage, run.CurrentStageAreaNum), "the area and its number");
        game.Expect(gold > 0, "the first area's gold to be carried along");

        bot.PlayRun();
        game.Expect(run.CurrentGold > gold && GameManager.Instance.DungeonSystem is { ResultMenu.IsClear: true }, "a cleared dungeon");
        // Meeting the same elite in both areas would count as 1 and fail.
        game.ExpectEqual(2, run.Spawned_BossList.Distinct().Count(), "the number of different elites met");
    }
}
