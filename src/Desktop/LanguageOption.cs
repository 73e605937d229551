using System.Globalization;

namespace Tessivar.Desktop;

/// <summary>The language that the command line names, which the game takes in place of the system's.</summary>
public static class LanguageOption
{
    public const string Name = "--language";

    private static readonly Dictionary<string, string> Cultures = new(StringComparer.Ordinal)
    {
        ["ko"] = "ko",
        ["ja"] = "ja",
        ["zh"] = "zh-Hans",
        ["en"] = "en",
    };

    public static string Choices => string.Join('|', Cultures.Keys);

    /// <returns>The culture name that the game is told is the system's.</returns>
    public static string Choose(string? option) => option is null
        ? CultureInfo.CurrentUICulture.Name
        : Cultures.GetValueOrDefault(option) ?? throw new UsageException($"{Name} takes {Choices}, not {Quote.Of(option)}.");
}
