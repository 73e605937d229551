/*
 * Finds the views that match the patterns and photographs each in a game of its own. Run reads the
 * arguments, Matching boots a passing game just to collect the views, and ShootAll goes through
 * them for one language at a time. Shoot boots, arranges, takes and checks a single view, and
 * turns any exception into a printed line and false. A failed view therefore does not stop the
 * others, but makes the whole command return false.
 */
using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>
/// Writes a picture of each view whose name matches: all of them in English, and those with words in the other languages too,
/// each language in a folder of its own. A text that does not fit its box fails the view.
/// </summary>
public sealed class ShotsCommand : Command
{
    private const string FirstLanguage = "en";

    /// <summary>
    /// The keys are what --language accepts and also the names of the folders; each value pairs the
    /// language told to the driver with the fonts to draw it in.
    /// </summary>
    private static readonly Dictionary<string, (string SystemLanguage, FontSet Fonts)> Languages = new()
    {
        ["kr"] = ("ko", FontSet.Korean),
        [FirstLanguage] = ("en", FontSet.English),
        ["cn"] = ("zh-CN", FontSet.Chinese),
        ["jp"] = ("ja", FontSet.Japanese),
    };

    public override string Name => "shots";
    public override string Usage => "[PATTERN[,PATTERN...]] --out DIR [--language kr|en|cn|jp] [--large] | --list";

    public override bool Run(Arguments arguments)
    {
        bool list = arguments.Flag("--list");
        bool large = arguments.Flag("--large");
        string? folder = arguments.Option("--out");
        string? language = arguments.Option("--language");
        string patterns = arguments.Word() ?? "*";
        arguments.End();
        if (language is not null && !Languages.ContainsKey(language))
            throw new UsageException($"There is no language \"{language}\".");

        // Comes before the folder is asked for, so that --list works without --out.
        var views = Matching(patterns);
        if (list)
        {
            views.ForEach(view => Console.WriteLine(view.Name));
            return true;
        }
        if (folder is null)
            throw new UsageException("Name a folder with --out.");

        // A language asked for by name gets every matching view, with words or without, straight
        // in the folder given.
        if (language is not null)
            return ShootAll(views, language, folder, large);
        bool allShot = ShootAll(views, FirstLanguage, folder, large);
        // With --out shots, English lies in shots and Korean in shots/kr. The &= evaluates its
        // right side even after a failure, so the remaining languages are still taken.
        foreach (string other in Languages.Keys.Where(name => name != FirstLanguage))
            allShot &= ShootAll(views.FindAll(view => view.HasWords), other, Path.Combine(folder, other), large);
        return allShot;
    }

    private static bool ShootAll(List<View> views, string language, string folder, bool large)
    {
        var (systemLanguage, fonts) = Languages[language];
        Directory.CreateDirectory(folder);
        // Counts the failures instead of stopping at the first, so that each view gets its turn
        // and its own new game.
        return views.Count(view => !Shoot(view, NewGame(), fonts, language)) == 0;

        Driver NewGame() => new() { ShotFolder = folder, LargeShots = large, SystemLanguage = systemLanguage };
    }

    /// <summary>
    /// The views are copied into a list before the game is disposed, because galleries may need its
    /// running world while they are walked. A view has words if it or its gallery says so, and
    /// matching one of the comma-separated patterns is enough.
    /// </summary>
    private static List<View> Matching(string patterns)
    {
        using var game = new Driver();
        game.Boot();
        List<View> views = [.. Discovery.All<Gallery>()
            .SelectMany(gallery => gallery.Views.Select(view => view with { HasWords = view.HasWords || gallery.HasWords }))
            .Where(view => patterns.Split(',').Any(pattern => Discovery.Matches(pattern, view.Name)))];
        return views.Count > 0 ? views : throw new UsageException($"There is no view \"{patterns}\".");
    }

    /// <summary>
    /// Takes over the game it is given and disposes of it, whether the view succeeds or fails.
    /// </summary>
    private static bool Shoot(View view, Driver game, FontSet fonts, string language)
    {
        try
        {
            game.Boot();
            // The current fonts are shared by the whole process, so each view sets them again for
            // its language.
            FontSet.Current = fonts;
            view.Arrange(game);
            if (game.ShotsTaken == 0)
                game.Shot(view.Name);
            // The checks come after the picture, so a view that fails here has already been taken.
            game.FailOnFaults();
            if (game.Overflowing.Count > 0)
                throw game.Failure($"{game.Overflowing.Count} texts do not fit their boxes, the first \"{game.Overflowing[0]}\"");
            return true;
        }
        catch (Exception failure)
        {
            // Failures of these two kinds explain themselves by their message; any other exception
            // is printed whole, with its stack trace.
            Console.WriteLine($"{view.Name} ({language}) FAILED: {(failure is ScenarioFailure or ContentException ? failure.Message : failure)}");
            return false;
        }
        finally
        {
            game.Dispose();
        }
    }
}
