using System.Diagnostics;
using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Fifty runs in one sitting must leave the game's peak of memory about where ten did, and under its budget.</summary>
public sealed class EnduranceScenario : Scenario
{
    private const int SettledAfter = 10;
    private const int Runs = 50;
    private const double MostGrowth = 1.1;
    private const double MostMegabytes = 340;
    private const double Megabyte = 1 << 20;

    // Often enough for every picture to reach the renderer, whose textures count.
    private const int DrawEvery = 120;

    public override string Name => "endurance";

    public override void Play(Driver game)
    {
        using var renderer = SdlRenderer.Headless();
        void DrawNowAndThen()
        {
            if (game.FramesPlayed % DrawEvery != 0)
                return;
            renderer.Draw(game.World);
            renderer.Present();
        }

        // As a player who waits on the title for the warm-up, whose collection the title then makes; as in the bench, the title's
        // frames are not played. One who leaves the title sooner carries the warm-up's garbage to the next loading picture.
        GameContent.CompileAhead().Wait();
        if (WarmUp.TakeOwedCollection())
            LoadingSystem.HandBackTheOldScene();
        game.StartInTown();
        WarmUp.Tell(GameContent.ReadArtAhead(), game.World.Host);
        var townsman = new Townsman(game);
        var bot = new Bot(game) { IsHealed = true, IsThorough = false, AfterFrame = DrawNowAndThen };
        double settled = 0;
        for (int run = 1; run <= Runs; run++)
        {
            new Outfitter(game, townsman).Prepare();
            townsman.SetOut(Txt_Data.Instance.Area[0].StageName);
            bot.PlayRun();
            townsman.ComeHome();
            renderer.Draw(game.World);
            if (run == SettledAfter)
                settled = PeakAfter($"run {run}");
        }

        game.Expect(PeakAfter($"run {Runs}") < settled * MostGrowth, "memory to stay where it was");

        game.Help("the hero is put into the first room of every area");
        foreach (var area in Txt_Data.Instance.Area)
        {
            // A set-out goes through the loading scene, which hands back the scene before; this shortcut does not.
            LoadingSystem.HandBackTheOldScene();
            DungeonStart.Enter(game, area.Idx);
            bot.WaitForControl();
            renderer.Draw(game.World);
            renderer.Present();
        }
        game.Expect(PeakAfter("every area") <= MostMegabytes, $"a peak of at most {MostMegabytes} MB");
    }

    private static double PeakAfter(string played)
    {
        using var process = Process.GetCurrentProcess();
        double peak = process.PeakWorkingSet64 / Megabyte;
        Driver.Say(FormattableString.Invariant($"after {played}: {peak:0} MB at the peak"));
        return peak;
    }
}
