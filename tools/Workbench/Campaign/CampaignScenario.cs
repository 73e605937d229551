namespace Tessivar.Workbench;

/// <summary>From an empty data folder through every main quest and the four final bosses to the story's end, by keys and pointer.</summary>
public sealed class CampaignScenario : Scenario
{
    public override string Name => "campaign";

    public override void Play(Driver game)
    {
        game.Start();
        game.Expect(TownVisit.Progress.FirstStart, "an empty data folder");
        new Newcomer(game) { Skips = true }.PlayUntil(MainQuests.FirstDungeon);

        var campaign = new Campaign(game);
        campaign.PlayToTheEnd();
        campaign.Report();
    }
}
