using System.Diagnostics;
using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>Plays the scenarios whose names match, each on the seed given, or on one drawn afresh for it that it prints.</summary>
public sealed class PlayCommand : Command
{
    /// <summary>What <c>--seed</c> takes in place of a number to draw a seed afresh for each scenario.</summary>
    public const string Fresh = "random";

    /// <summary>Seeds are drawn from 1 up to this, short enough to be typed again.</summary>
    private const int FreshSeeds = 100_000;

    public override string Name => "play";
    public override string Usage => $"NAME [--seed N|{Fresh}] [--shots DIR] | --list";

    public override bool Run(Arguments arguments)
    {
        bool list = arguments.Flag("--list");
        var seed = Seeds(arguments);
        string? shots = arguments.Option("--shots");
        string pattern = arguments.Word() ?? (list ? "*" : throw new UsageException("Name a scenario."));
        arguments.End();

        var scenarios = Discovery.All<Scenario>().Where(scenario => Discovery.Matches(pattern, scenario.Name)).ToList();
        if (scenarios.Count == 0)
            throw new UsageException($"There is no scenario \"{pattern}\".");
        if (!list)
            return scenarios.Count(scenario => !Play(scenario, seed(), shots)) == 0;

        scenarios.ForEach(scenario => Console.WriteLine(scenario.Name));
        return true;
    }

    /// <summary>The seed of each scenario played: the one named, 1 when none is, or one drawn for each.</summary>
    private static Func<int> Seeds(Arguments arguments)
    {
        if (arguments.Option("--seed") is not { } named)
            return () => 1;
        if (named == Fresh)
            return () => Random.Shared.Next(1, FreshSeeds);
        if (int.TryParse(named, CultureInfo.InvariantCulture, out int seed))
            return () => seed;
        throw new UsageException($"--seed needs a whole number or {Fresh}, not {Quote.Of(named)}.");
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
            Console.WriteLine($"{scenario.Name} plays again the same with: play {scenario.Name} --seed {seed}");
            if (game.FramesPlayed > 0)
                game.Shot($"{scenario.Name}-failure");
            return false;
        }
    }
}
