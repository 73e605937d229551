namespace Tessivar.Game;

/// <summary>
/// Chooses between the two forms of a Korean particle that a text writes as a pair, such as "을(를)", by how the word
/// before it ends: a number as it is read, and colour tags looked past. A word it cannot read keeps the pair.
/// </summary>
public static class KoreanParticles
{
    private const char FirstSyllable = '가';
    private const char LastSyllable = '힣';
    private const int FinalsASyllableMayHave = 28;
    private const int RieulFinal = 8;

    /// <summary>Each pair as a text writes it, its form after a final consonant and its form after none.</summary>
    private static readonly (string Pair, string AfterConsonant, string AfterVowel)[] Pairs =
    [
        ("을(를)", "을", "를"), ("를(을)", "을", "를"),
        ("이(가)", "이", "가"), ("가(이)", "이", "가"),
        ("은(는)", "은", "는"), ("는(은)", "은", "는"),
        ("과(와)", "과", "와"), ("와(과)", "과", "와"),
        ("(으)로", "으로", "로"),
    ];

    /// <summary>How each digit is read when it comes last: 일 and 칠 and 팔 end in ㄹ, 이 사 오 구 in a vowel.</summary>
    private static readonly Ending[] LastDigit =
    [
        Ending.Consonant, Ending.Rieul, Ending.Vowel, Ending.Consonant, Ending.Vowel,
        Ending.Vowel, Ending.Consonant, Ending.Rieul, Ending.Rieul, Ending.Vowel,
    ];

    // A number that ends in zeros ends in the word of its last place: 십 백 천 within a group of four, then 만 억 조 경;
    // of these only 조, the third group's, ends in a vowel.
    private const int PlacesInAGroup = 4;
    private const int GroupEndingInAVowel = 3;

    private enum Ending { Unknown, Vowel, Consonant, Rieul }

    public static string Fit(string text)
    {
        foreach (var (pair, afterConsonant, afterVowel) in Pairs)
        {
            for (int at = text.IndexOf(pair, StringComparison.Ordinal); at >= 0; at = text.IndexOf(pair, at + 1, StringComparison.Ordinal))
            {
                string? form = EndingBefore(text, at) switch
                {
                    Ending.Consonant => afterConsonant,
                    Ending.Rieul => pair == "(으)로" ? afterVowel : afterConsonant,
                    Ending.Vowel => afterVowel,
                    _ => null,
                };
                if (form is not null)
                    text = string.Concat(text.AsSpan(0, at), form, text.AsSpan(at + pair.Length));
            }
        }
        return text;
    }

    private static Ending EndingBefore(string text, int at)
    {
        int last = LastSeen(text, at);
        if (last < 0)
            return Ending.Unknown;
        char c = text[last];
        if (c is >= FirstSyllable and <= LastSyllable)
        {
            int final = (c - FirstSyllable) % FinalsASyllableMayHave;
            return final == 0 ? Ending.Vowel : final == RieulFinal ? Ending.Rieul : Ending.Consonant;
        }
        return char.IsAsciiDigit(c) ? NumberEnding(text, last) : c == '%' ? Ending.Vowel : Ending.Unknown;
    }

    /// <summary>The last character before <paramref name="at"/> that is not inside a tag, or -1.</summary>
    private static int LastSeen(string text, int at)
    {
        int i = at - 1;
        while (i >= 0 && text[i] == '>')
        {
            int open = text.LastIndexOf('<', i);
            if (open < 0)
                return i;
            i = open - 1;
        }
        return i;
    }

    /// <summary>A fraction's digits are read one by one; a whole number ending in zeros ends in its place's word.</summary>
    private static Ending NumberEnding(string text, int last)
    {
        int start = last;
        while (start > 0 && (char.IsAsciiDigit(text[start - 1]) || text[start - 1] is '.' or ','))
            start--;
        string number = text[start..(last + 1)].Replace(",", "", StringComparison.Ordinal);
        string significant = number.TrimEnd('0');
        if (number.Contains('.', StringComparison.Ordinal) || significant.Length == number.Length || significant.TrimStart('0').Length == 0)
            return LastDigit[text[last] - '0'];

        int zeros = number.Length - significant.Length;
        return zeros % PlacesInAGroup == 0 && zeros / PlacesInAGroup == GroupEndingInAVowel ? Ending.Vowel : Ending.Consonant;
    }
}
