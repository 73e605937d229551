using System.Globalization;

namespace Tessivar.Game;

/// <summary>Numbers as the pages write them, whatever the machine's culture.</summary>
public static class Numerals
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Cut towards zero.</summary>
    public static string Whole(float value) => Of((int)value);

    /// <summary>The shortest form, with seven digits at most.</summary>
    public static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>With one decimal at most: 12.5 is "12.5%".</summary>
    public static string Percent(float value) => OneDecimal(value) + "%";

    /// <summary>A fraction as a percentage: 0.2 is "20%".</summary>
    public static string Hundredths(float fraction) => Percent(fraction * 100);
}
