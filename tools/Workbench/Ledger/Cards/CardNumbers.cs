using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>The numbers that a card's text shows, in the order it shows them, with the rounding of each.</summary>
public static partial class CardNumbers
{
    /// <summary>The figures that a description colours in.</summary>
    public static List<Shown> Coloured(string? text) =>
        text is null ? [] : [.. ColouredPiece().Matches(text).Select(match => Of(match.Groups[1].Value, match.Groups[2].Value))];

    /// <summary>The figures of a plain text: digits, and the few number words that the statues use.</summary>
    public static List<Shown> Plain(string text) => [.. PlainPiece().Matches(text).Select(match => match.Groups[1].Success
        ? Of(match.Groups[1].Value, match.Groups[2].Value)
        : new Shown(Words[match.Groups[3].Value.ToLowerInvariant()], "", 0))];

    private static readonly Dictionary<string, double> Words = new()
    {
        ["half"] = 50,
        ["all"] = 100,
        ["one"] = 1,
        ["two"] = 2,
        ["three"] = 3,
        ["four"] = 4,
        ["five"] = 5,
        ["six"] = 6,
        ["ten"] = 10,
    };

    private static Shown Of(string digits, string unit)
    {
        double value = double.Parse(digits, CultureInfo.InvariantCulture);
        int decimals = digits.Contains('.', StringComparison.Ordinal) ? digits.Length - digits.IndexOf('.', StringComparison.Ordinal) - 1 : 0;
        return new(value, unit, 0.5 * Math.Pow(10, -decimals));
    }

    [GeneratedRegex(@"<color=#FFFF00>(-?\d+(?:\.\d+)?)([^<]*)</color>")]
    private static partial Regex ColouredPiece();

    // "All" is a figure when it stands for the whole of something, not in "all four".
    [GeneratedRegex(@"(\d+(?:\.\d+)?)(%?)|\b(half|all(?! four)|one|two|three|four|five|six|ten)\b", RegexOptions.IgnoreCase)]
    private static partial Regex PlainPiece();
}

/// <summary>One figure of a card: its value as printed, its unit, and half of its last digit.</summary>
public sealed record Shown(double Value, string Unit, double Rounding);
