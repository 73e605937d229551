namespace Tessivar.Desktop;

/// <summary>Quotes a value from outside, typed or read, in a message: cut to a length that a message box shows whole.</summary>
public static class Quote
{
    /// <summary>The most characters of a value that a message shows.</summary>
    public const int Shown = 40;

    public static string Of(string value) =>
        value.Length <= Shown ? $"\"{value}\"" : FormattableString.Invariant($"\"{Cut(value, Shown)}\" ({value.Length:N0} characters)");

    /// <summary>The text as it is when it is no longer than the given length, and otherwise its start and an ellipsis.</summary>
    public static string Cut(string text, int most)
    {
        if (text.Length <= most)
            return text;

        // A pair of UTF-16 halves stays whole, or goes.
        int cut = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return text[..cut] + "…";
    }
}
