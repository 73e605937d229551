/*
 * Parses the small languages that sprite attributes are written in and throws FormatException on
 * text it cannot read, which SvgExpander turns into an error with a line number. Number lists,
 * transforms and colours are matched by the patterns at the end; path data is tried out on Skia.
 * Single, Transform and Colour all build on Numbers.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>Reads and checks attribute values, since the SVG library drops bad ones in silence.</summary>
internal static partial class SvgValues
{
    private const string NumberPattern = @"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?";

    // Shades lean to the ink's violet and highlights to a warm white, which keeps them from looking grey.
    private static readonly SKColor Shade = new(0x1b, 0x14, 0x30);
    private static readonly SKColor Highlight = new(0xff, 0xfd, 0xf4);

    public static float[] Numbers(string text)
    {
        // With the numbers taken out, only commas and white space may remain. Signs can separate
        // too: "1-2" reads as 1 and -2. Blank text gives an empty list, which Single refuses.
        if (Number().Replace(text, "").Any(c => c != ',' && !char.IsWhiteSpace(c)))
            throw new FormatException($"'{text}' is not a list of numbers");
        return [.. Number().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];
    }

    public static float Single(string text) =>
        Numbers(text) is [var value] ? value : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// A decimal comma from the system's culture would read as a separator in SVG.
    /// </summary>
    public static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Spells a transform list out with spaces between all numbers.</summary>
    public static string Transform(string text)
    {
        if (!string.IsNullOrWhiteSpace(TransformStep().Replace(text, "").Replace(',', ' ')))
            throw new FormatException($"'{text}' is not a transform");
        // "translate(3,-4)" becomes "translate(3 -4)"; what stands between the steps is kept.
        return TransformStep().Replace(text, step => $"{step.Groups[1]}({string.Join(' ', Numbers(step.Groups[2].Value).Select(Format))})");
    }

    public static string Path(string text)
    {
        string data = text.Trim();
        using SKPath? path = SKPath.ParseSvgPathData(data);
        // The parsed path serves only as a test. Requiring a leading move also turns away empty
        // text.
        return path is not null && data is ['M' or 'm', ..] ? data : throw new FormatException($"bad path data '{text}'");
    }

    /// <summary>Reads "#rgb" or "#rrggbb", then any steps "-30" (darker) or "+30" (lighter), then an optional opacity "/50".</summary>
    public static SKColor Colour(string text)
    {
        Match match = ColourSteps().Match(text switch { "white" => "#fff", "black" => "#000", _ => text });
        if (!match.Success)
            throw new FormatException($"'{text}' is not a colour");

        SKColor colour = SKColor.Parse(match.Groups[1].Value);
        // Steps apply from left to right and may repeat. "#fff-30/50" first takes red from 255 to
        // 187, then alpha to 128.
        foreach (Capture step in match.Groups[2].Captures)
        {
            // The cap keeps Mix and the alpha within a byte: "-150" acts as "-100".
            float share = Math.Min(Single(step.Value[1..]) / 100, 1);
            colour = step.Value[0] switch
            {
                '-' => Mix(colour, Shade, share),
                '+' => Mix(colour, Highlight, share),
                _ => colour.WithAlpha((byte)MathF.Round(colour.Alpha * share)),
            };
        }
        return colour;
    }

    /// <summary>
    /// Leaves alpha out; callers write it as a separate opacity.
    /// </summary>
    public static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(a + (b - a) * share);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }

    [GeneratedRegex(NumberPattern)]
    private static partial Regex Number();

    [GeneratedRegex(@"(translate|rotate|scale|skewX|skewY|matrix)\s*\(([^)]+)\)")]
    private static partial Regex TransformStep();

    /// <summary>
    /// The second group repeats, so its Captures hold all the steps while its Value is just the
    /// last.
    /// </summary>
    [GeneratedRegex(@"^(#(?:[0-9a-fA-F]{3}){1,2})([-+/]\d+)*$")]
    private static partial Regex ColourSteps();
}
