using System.Diagnostics;
using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Times the bench scenes and ends with the worst figures as one line of JSON.</summary>
public sealed class BenchCommand : Command
{
    public override string Name => "bench";
    public override string Usage => "[SCENE] [--frames N] [--software]";

    public override bool Run(Arguments arguments)
    {
        bool software = arguments.Flag("--software");
        int? frames = arguments.Number("--frames");
        string pattern = arguments.Word() ?? "*";
        arguments.End();
        var scenes = Discovery.All<BenchScene>().Where(scene => Discovery.Matches(pattern, scene.Name)).ToList();
        if (scenes.Count == 0)
            throw new UsageException($"There is no bench scene \"{pattern}\".");
        if (frames is < 1)
            throw new UsageException("--frames needs a number above 0.");

        using var renderer = Start(software, out double startTime, out double warmUpTime);
        Console.WriteLine($"drawn by SDL's {renderer.DriverName} driver; warmed up in {warmUpTime:0} ms");
        List<BenchFigures> results = [];
        foreach (var scene in scenes)
        {
            var figures = new BenchRun(scene, renderer, frames ?? scene.Frames).Measure();
            results.Add(figures with { StartMs = startTime });
            Console.WriteLine($"{scene.Name}: {results[^1].ToJson()}");
        }
        Console.WriteLine(BenchFigures.Worst(results).ToJson());
        return true;
    }

    /// <summary>Starts as the program does, and gives the milliseconds from the start of the process to the first picture.</summary>
    /// <remarks>
    /// What the program does on spare cores while the title is shown is then waited for, so that no scene is timed against it;
    /// <paramref name="warmUpMilliseconds"/> is how long that took from the start.
    /// </remarks>
    private static SdlRenderer Start(bool software, out double milliseconds, out double warmUpMilliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        var code = GameContent.CompileAhead();
        using var game = new Driver();
        game.Boot();
        game.Load(GameContent.FirstScene);
        var art = GameContent.ReadArtAhead();
        var renderer = SdlRenderer.Headless(software: software);
        renderer.Draw(game.World);
        renderer.Finish();
        using var process = Process.GetCurrentProcess();
        milliseconds = Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds);
        Task.WaitAll(code, art);
        foreach (string failure in code.Result.Concat(art.Result))
            Console.WriteLine($"the warm-up could not finish {failure}");
        // As the title would, whose frames are not played here.
        if (WarmUp.TakeOwedCollection())
            LoadingSystem.HandBackTheOldScene();
        warmUpMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return renderer;
    }
}
