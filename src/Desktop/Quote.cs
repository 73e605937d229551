namespace Tessivar.Desktop;

/// <summary>Quotes a value from outside, typed or read, in a message: cut to a length that a message box shows whole.</summary>
public static class Quote
{
    /// <summary>The most characters of a value that a message shows.</summary>
    public const int Shown = 40;

    public static string Of(string value)
    {
        if (value.Length <= Shown)
            return $"\"{value}\"";

        // A pair of UTF-16 halves stays whole, or goes.
        int cut = char.IsHighSurrogate(value[Shown - 1]) ? Shown - 1 : Shown;
        return $"\"{value[..cut]}…\" ({value.Length:N0} characters)";
    }
}
