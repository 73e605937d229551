/*
 * Parses a command line by removal: each method takes what it recognises out of one shared list,
 * and whatever is left makes End throw. Options go before plain words because Word cannot tell an
 * option's value from a word of its own.
 */
using System.Globalization;

namespace Tessivar.Desktop;

/// <summary>A command line. Take the options, then the plain words, then call <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> words = [.. words];

    /// <summary>
    /// Removes the first match only, so a flag given twice leaves one behind for End to refuse.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        int at = words.IndexOf(name);
        if (at < 0)
            return null;
        // A value may not look like an option: "--data-dir --help" throws here rather than naming
        // a folder "--help".
        if (at + 1 == words.Count || words[at + 1].Length == 0 || IsOption(words[at + 1]))
            throw new UsageException($"{name} needs a value.");

        string value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not {Quote.Of(text)}."),
    };

    public string? Word()
    {
        string? word = words.Find(candidate => !IsOption(candidate));
        return word is not null && words.Remove(word) ? word : null;
    }

    public void End()
    {
        if (words.Count > 0)
            throw new UsageException($"Unknown option {Quote.Of(words[0])}.");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
