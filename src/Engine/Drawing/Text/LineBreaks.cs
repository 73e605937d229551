namespace Tessivar.Engine;

/// <summary>
/// Says where a line may end: at spaces, and between Chinese or Japanese characters unless that strands punctuation, cuts a
/// word written in katakana, which reads as one word like a name, or cuts a Japanese phrase: hiragana carries the endings and
/// particles of the word before it, so a line never starts with hiragana that follows a letter.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…‥）」』】〕》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.:;?!)]%";
    private const string NeverLast = "（「『【〔《〈“‘([";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (NeverFirst.Contains((char)after) || NeverLast.Contains((char)before) || (IsKatakana(before) && IsKatakana(after)))
            return false;
        if (IsHiragana(after) && (IsHiragana(before) || IsKatakana(before) || IsIdeograph(before)))
            return false;
        return IsUnspaced(before) || IsUnspaced(after) || (before == '-' && char.IsLetter((char)after));
    }

    private static bool IsKatakana(int character) => character is >= 0x30a1 and <= 0x30fa or 0x30fc;

    private static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309f;

    private static bool IsIdeograph(int character) => character is (>= 0x3400 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff);

    // Hangul is left out: Korean has spaces and breaks at them.
    private static bool IsUnspaced(int character) =>
        character is (>= 0x2e80 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xff9f);
}
