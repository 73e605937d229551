namespace Tessivar.Engine;

/// <summary>
/// Says where a line may end: at spaces, and between Chinese or Japanese characters unless that strands punctuation or cuts a
/// word written in katakana, which reads as one word like a name. Japanese lines end between phrases where they can: hiragana
/// carries the endings and particles of the word before it, kanji beside kanji are one word, and kanji after hiragana starts a
/// phrase only after a particle (呑み込む is one word, スライムが呑み込む two).
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…‥）」』】〕》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.:;?!)]%";
    private const string NeverLast = "（「『【〔《〈“‘([";

    // The one-letter particles and the te of a joined verb, after which a phrase may end before kanji.
    private const string Particles = "がをにはでともへのやかて";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (NeverFirst.Contains((char)after) || NeverLast.Contains((char)before) || (IsKatakana(before) && IsKatakana(after)))
            return false;
        return IsUnspaced(before) || IsUnspaced(after) || (before == '-' && char.IsLetter((char)after));
    }

    /// <summary>A place where a line may end that also lies between two Japanese phrases.</summary>
    public static bool EndsAPhrase(int before, int after) =>
        AllowedBetween(before, after) && !(IsHiragana(after) && IsJapaneseLetter(before)) && !(IsIdeograph(before) && IsIdeograph(after))
        && !(IsHiragana(before) && IsIdeograph(after) && !Particles.Contains((char)before));

    /// <summary>Whether の ties a one-kanji word to the kanji after it, as in 地の底, which reads as one word.</summary>
    public static bool TiesOneKanji(int beforeWord, int word, int particle, int after) =>
        particle == 'の' && IsIdeograph(word) && !IsIdeograph(beforeWord) && IsIdeograph(after);

    /// <summary>Whether a character is written only in Japanese, so that its text is broken between phrases.</summary>
    public static bool IsKana(int character) => IsHiragana(character) || IsKatakana(character);

    private static bool IsJapaneseLetter(int character) => IsKana(character) || IsIdeograph(character);

    private static bool IsKatakana(int character) => character is >= 0x30a1 and <= 0x30fa or 0x30fc;

    private static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309f;

    private static bool IsIdeograph(int character) => character is (>= 0x3400 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff);

    // Hangul is left out: Korean has spaces and breaks at them.
    private static bool IsUnspaced(int character) =>
        character is (>= 0x2e80 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xff9f);
}
