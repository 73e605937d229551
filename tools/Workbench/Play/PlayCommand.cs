using System.Diagnostics;

namespace Tessivar.Workbench;

/// <summary>Plays the scenarios whose names match.</summary>
public sealed class PlayCommand : Command
{
    public override string Name => "play";
    public override string Usage => "NAME [--seed N] [--shots DIR] | --list";

    public override bool Run(Arguments arguments)
    {
        bool list = arguments.Flag("--list");
        int seed = arguments.Number("--seed") ?? 1;
        string? shots = arguments.Option("--shots");
        string pattern = arguments.Word() ?? (list ? "*" : throw new UsageException("Name a scenario."));
        arguments.End();

        var scenarios = Discovery.All<Scenario>().Where(scenario => Discovery.Matches(pattern, scenario.Name)).ToList();
        if (scenarios.Count == 0)
            throw new UsageException($"There is no scenario \"{pattern}\".");
        if (!list)
            return scenarios.Count(scenario => !Play(scenario, seed, shots)) == 0;

        scenarios.ForEach(scenario => Console.WriteLine(scenario.Name));
        return true;
    }

    private static bool Play(Scenario scenario, int seed, string? shots)
    {
        Console.WriteLine($"{scenario.Name}, seed {seed}");
        var watch = Stopwatch.StartNew();
        using var game = new Driver(seed) { ShotFolder = shots };
        try
        {
            scenario.Play(game);
            game.FailOnEveryFault();
            game.SayHelps();
            Console.WriteLine($"{scenario.Name} passed: {game.FramesPlayed} frames in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception failure)
        {
            game.SayHelps();
            Console.WriteLine($"{scenario.Name} FAILED: {(failure is ScenarioFailure ? failure.Message : failure)}");
            if (game.FramesPlayed > 0)
                game.Shot($"{scenario.Name}-failure");
            return false;
        }
    }
}
