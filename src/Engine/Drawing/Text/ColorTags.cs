using System.Globalization;

namespace Tessivar.Engine;

/// <summary>Reads the "&lt;color=#RRGGBB&gt;" and "&lt;/color&gt;" tags of a text. Anything malformed is ordinary text.</summary>
public static class ColorTags
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Close, StringComparison.OrdinalIgnoreCase))
            return Close.Length;
        if (!text.StartsWith(Open, StringComparison.OrdinalIgnoreCase))
            return 0;

        int digits = text.IndexOf('>') - Open.Length;
        if (digits is not (6 or 8) || !uint.TryParse(text.Slice(Open.Length, digits), NumberStyles.AllowHexSpecifier, null, out uint value))
            return 0;

        uint rgba = digits == 6 ? value << 8 | 0xff : value;
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xff) / 255f, (rgba >> 8 & 0xff) / 255f, (rgba & 0xff) / 255f);
        return Open.Length + digits + 1;
    }
}
