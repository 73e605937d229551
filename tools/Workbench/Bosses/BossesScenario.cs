/*
 * Runs the chosen bosses one after another, noting each failure and going on, and fails as a whole
 * only at the end, so that one run names every boss that did not pass.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Puts every boss through its <see cref="BossTrial"/>; the variable TESSIVAR_BOSSES narrows them to a pattern of names.
/// </summary>
public sealed class BossesScenario : Scenario
{
    public override string Name => "bosses";

    public override void Play(Driver game)
    {
        game.StartCore();
        string wanted = Environment.GetEnvironmentVariable("TESSIVAR_BOSSES") ?? "*";
        // The variable may hold several patterns separated by commas, and a boss is taken if any
        // of them matches.
        List<Encounter> encounters =
            [.. Encounter.All.Where(encounter => wanted.Split(',').Any(name => Discovery.Matches(name, encounter.Name)))];
        game.Expect(encounters.Count > 0, $"a boss named \"{wanted}\"");

        using var hidden = CoverWatch.Start(game);
        List<string> failed = [];
        foreach (var encounter in encounters)
        {
            try
            {
                // The constructor already enters the arena, so it stands inside the try as well.
                new BossTrial(game, encounter).Play();
            }
            catch (ScenarioFailure failure)
            {
                Driver.Say($"{encounter.Name} FAILED: {failure.Message}");
                game.Shot($"bosses/{encounter.Name}-failure");
                failed.Add(encounter.Name);
            }
        }

        game.Expect(failed.Count == 0, $"{string.Join(", ", failed)} to pass");
        hidden.Expect();
    }
}
