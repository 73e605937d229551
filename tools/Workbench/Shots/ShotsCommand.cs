using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Writes a picture of each view whose name matches.</summary>
public sealed class ShotsCommand : Command
{
    private static readonly Dictionary<string, (string SystemLanguage, FontSet Fonts)> Languages = new()
    {
        ["kr"] = ("ko", FontSet.Korean),
        ["en"] = ("en", FontSet.English),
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
        string language = arguments.Option("--language") ?? "en";
        string patterns = arguments.Word() ?? "*";
        arguments.End();
        if (!Languages.TryGetValue(language, out var chosen))
            throw new UsageException($"There is no language \"{language}\".");

        var views = Matching(patterns);
        if (list)
        {
            views.ForEach(view => Console.WriteLine(view.Name));
            return true;
        }
        if (folder is null)
            throw new UsageException("Name a folder with --out.");
        return views.Count(view => !Shoot(view, NewGame(), chosen.Fonts)) == 0;

        Driver NewGame() => new() { ShotFolder = folder, LargeShots = large, SystemLanguage = chosen.SystemLanguage };
    }

    private static List<View> Matching(string patterns)
    {
        using var game = new Driver();
        game.Boot();
        List<View> views = [.. Discovery.All<Gallery>().SelectMany(gallery => gallery.Views)
            .Where(view => patterns.Split(',').Any(pattern => Discovery.Matches(pattern, view.Name)))];
        return views.Count > 0 ? views : throw new UsageException($"There is no view \"{patterns}\".");
    }

    private static bool Shoot(View view, Driver game, FontSet fonts)
    {
        try
        {
            game.Boot();
            FontSet.Current = fonts;
            view.Arrange(game);
            if (game.ShotsTaken == 0)
                game.Shot(view.Name);
            game.FailOnFaults();
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{view.Name} FAILED: {(failure is ScenarioFailure or ContentException ? failure.Message : failure)}");
            return false;
        }
        finally
        {
            game.Dispose();
        }
    }
}
