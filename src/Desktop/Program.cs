/*
 * Reads the command line, plays the game and turns a failed start into an exit code: 0 after play
 * or help, 2 for bad arguments, 1 when the start or the content fails. Play takes its resources in
 * order of need, and its using declarations release them in reverse, so the player folder is
 * unlocked last.
 */
namespace Tessivar.Desktop;

/// <summary>Starts the game in a window. Whatever stops it from starting is told in one line.</summary>
public static class Program
{
    private static readonly string Usage = $"usage: Tessivar [--data-dir DIR] [{LanguageOption.Name} {LanguageOption.Choices}]";

    public static int Main(string[] args)
    {
        // DesktopHost names this same program as the art baker, so such a run must branch off
        // before its arguments are parsed as a player's.
        if (ApartBaker.IsAsked(args))
            return GameContent.BakeArt(args);
        NativeHeap.HandBackWhatIsFreed();
        using var signals = new StopSignals();
        try
        {
            var arguments = new Arguments(args);
            string? folder = arguments.Option("--data-dir");
            string language = LanguageOption.Choose(arguments.Option(LanguageOption.Name));
            bool help = arguments.Flag("--help");
            // Comes before help is shown, so an unknown option beside --help is still an error.
            arguments.End();
            if (help)
                Console.WriteLine(Usage);
            else
                Play(folder ?? PlayerFolder.Default, language, signals);
            return 0;
        }
        catch (UsageException problem)
        {
            StartFailure.Tell($"{problem.Message} {Usage}");
            return 2;
        }
        catch (Exception problem) when (problem is StartException or ContentException)
        {
            StartFailure.Tell(problem.Message);
            return 1;
        }
    }

    private static void Play(string path, string language, StopSignals signals)
    {
        using var folder = new PlayerFolder(path);
        var settings = SettingsFile.Read(folder.Files);
        var compiling = GameContent.CompileAhead();
        using var world = GameContent.CreateWorld(DesktopHost.Create(folder.Files, language), settings, Random.Shared.Next());
        WarmUp.Tell(compiling, world.Host);
        // Attached before the first scene loads, so that warnings from loading reach the error
        // stream.
        world.Logged += entry =>
        {
            if (entry.Kind != LogKind.Info)
                Console.Error.WriteLine($"{entry.Kind}: {entry.Message}");
        };
        world.Scenes.Load(GameContent.FirstScene);
        WarmUp.Tell(GameContent.ReadArtAhead(), world.Host);
        using var window = new GameWindow("Tessivar");
        window.Run(world, signals);
    }
}
