using System.Globalization;

namespace Tessivar.Game;

/// <summary>Numbers as the pages write them, whatever the machine's culture.</summary>
public static class Numerals
{
    // Beyond this a float has no fraction left to read, and a decimal may not hold it.
    private const float ReadableLimit = 1e15f;

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Cut towards zero as the number reads: 52.999996, which is 0.53 x 100 in single precision, is 53.</summary>
    public static string Whole(float value) => Of(IsReadable(value) ? (int)Reading(value) : (int)value);

    /// <summary>A stat as every page writes it: one decimal at most, of the number as it reads, so that a reinforce's gain of 0.8
    /// shows and 52.999996 is 53.</summary>
    public static string Stat(float value) => IsReadable(value) ? OneDecimal(Reading(value)) : OneDecimal(value);

    /// <summary>The shortest form, with seven digits at most.</summary>
    public static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string OneDecimal(decimal value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>With one decimal at most: 12.5 is "12.5%".</summary>
    public static string Percent(float value) => OneDecimal(value) + "%";

    /// <summary>A fraction as a percentage: 0.2 is "20%".</summary>
    public static string Hundredths(float fraction) => Percent(InHundredths(fraction));

    /// <summary>A fraction times 100, worked out on the number as it reads, so that 0.53 gives exactly 53.</summary>
    public static float InHundredths(float fraction) => IsReadable(fraction) ? (float)(Reading(fraction) * 100) : fraction * 100;

    private static bool IsReadable(float value) => Math.Abs(value) < ReadableLimit;

    // A float's seven significant digits, without the binary remainder that single precision leaves behind them.
    private static decimal Reading(float value) => (decimal)value;
}
