using System.Runtime.InteropServices;
using System.Text;

namespace Tessivar.Engine;

/// <summary>A text broken into lines for a box. Keep one for each label: setting the same values again costs nothing.</summary>
public sealed class TextLayout
{
    private const float LineHeightInSizes = 1.25f;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 1e-3f;

    /// <summary>A last line narrower than this share of the box is evened out with the lines above it.</summary>
    private const float ShortLastLine = 0.25f;

    private const float NarrowestBalance = 0.5f;
    private const int BalanceSteps = 10;

    private readonly List<Letter> letters = [];

    // Japanese ends a line between phrases, as other languages do between words.
    private bool isJapanese;
    private readonly List<TextLine> lines = [];
    private readonly Stack<Color> openColors = [];
    private (string Text, bool Bold, FontSet Fonts) source;
    private Vec2 box;

    public TextStyle Style { get; private set; }

    /// <summary>The font's size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vec2 Size { get; private set; }

    public int LineCount => lines.Count;

    public float LineHeight => FontSize * LineHeightInSizes * Style.LineSpacing;

    /// <summary>Whether the text stays inside its box. The air above the first line and below the last may stick out.</summary>
    public bool Fits => (box.X <= 0 || Size.X <= box.X + Tolerance * FontSize)
        && (box.Y <= 0 || (lines.Count - 1) * LineHeight + FontSize <= box.Y + Tolerance * FontSize);

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    internal ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Lays the text out. A side of the box that is 0 or infinite sets no limit.</summary>
    public TextLayout Set(string? text, TextStyle style, Vec2 box = default)
    {
        (string, bool, FontSet) wanted = (text ?? "", style.Bold, FontSet.Current);
        if (wanted != source)
        {
            source = wanted;
            ReadLetters();
        }
        else if (style == Style && box.X == this.box.X && box.Y == this.box.Y)
        {
            return this;
        }

        Style = style;
        this.box = box;
        BreakLines(style.Size);
        while (style.MinSize > 0 && FontSize > style.MinSize && !Fits)
            BreakLines(Math.Max(style.MinSize, FontSize * ShrinkStep));
        return this;
    }

    /// <summary>The characters of one line, without tags.</summary>
    public string LineText(int line) =>
        string.Concat(letters[lines[line].Start..lines[line].End].Select(letter => char.ConvertFromUtf32(letter.Character)));

    private void ReadLetters()
    {
        letters.Clear();
        openColors.Clear();
        ReadOnlySpan<char> rest = source.Text;
        while (!rest.IsEmpty)
        {
            int length = ColorTags.Read(rest, out Color? color);
            if (length == 0)
                length = ReadLetter(rest);
            else if (color is { } opened)
                openColors.Push(opened);
            else
                openColors.TryPop(out _);
            rest = rest[length..];
        }
    }

    private int ReadLetter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out Rune rune, out int length);
        if (rune.Value != '\r')
        {
            Glyph glyph = source.Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, source.Bold);
            letters.Add(new Letter(rune.Value, glyph, openColors.Count > 0 ? openColors.Peek() : null));
        }
        return length;
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        isJapanese = letters.Exists(letter => LineBreaks.IsKana(letter.Character));
        float limit = Style.Wrap && box.X > 0 ? box.X / fontSize + Tolerance : float.PositiveInfinity;
        FillLines(limit);
        if (StrandsItsLastWord(limit))
            FillLines(Style.Align == TextAlign.Left ? LeastLift(limit) : BalancedLimit(limit));
        Size = new Vec2(Widest() * fontSize, lines.Count * LineHeight);
    }

    private void FillLines(float limit)
    {
        lines.Clear();
        for (int start = 0; start < letters.Count;)
        {
            int next = NextLineStart(start, limit);
            lines.Add(LineOf(start, next));
            start = next;
        }
    }

    // A wrapped line that holds no more than a word or two of a wide box reads as a leftover.
    private bool StrandsItsLastWord(float limit) =>
        lines.Count >= 2 && float.IsFinite(limit) && lines[^1].Width < limit * ShortLastLine && IsWrapped(lines[^1].Start);

    // The narrowest box that the text fills with as many lines as before, breaking only where a line may end.
    private float BalancedLimit(float limit)
    {
        (int count, float low, float high) = (lines.Count, limit * NarrowestBalance, limit);
        for (int step = 0; step < BalanceSteps; step++)
        {
            float middle = (low + high) / 2;
            FillLines(middle);
            if (lines.Count == count && BreaksOnlyWhereALineMayEnd())
                high = middle;
            else
                low = middle;
        }
        return high;
    }

    // A left-set paragraph has its box's width beside a heading or a picture: it lifts only as many words as keep its last line
    // from looking stranded, instead of narrowing every line to half the box.
    private float LeastLift(float limit)
    {
        int count = lines.Count;
        (float low, float high) = (BalancedLimit(limit), limit);
        for (int step = 0; step < BalanceSteps; step++)
        {
            float middle = (low + high) / 2;
            FillLines(middle);
            if (lines.Count == count && BreaksOnlyWhereALineMayEnd() && lines[^1].Width >= limit * ShortLastLine)
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    private bool BreaksOnlyWhereALineMayEnd()
    {
        for (int line = 1; line < lines.Count; line++)
        {
            int start = lines[line].Start;
            if (!IsWrapped(start) && letters[start - 1].Character != '\n')
                return false;
        }
        return true;
    }

    private float Widest()
    {
        float widest = 0;
        foreach (TextLine line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private bool IsWrapped(int start) =>
        start > 0 && letters[start - 1].Character != '\n' && LineBreaks.AllowedBetween(letters[start - 1].Character, letters[start].Character);

    private int NextLineStart(int start, float limit)
    {
        float width = 0;
        int lastBreak = -1;
        int lastPhrase = -1;
        for (int i = start; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.Character == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, letter.Character))
                lastBreak = i;
            if (i > start && isJapanese && EndsAPhrase(i))
                lastPhrase = i;
            width += letter.Advance;

            // A word, or a Japanese phrase, that is too long for any line is cut only once shrinking can do no more.
            int wordEnd = isJapanese ? lastPhrase : lastBreak;
            bool mayCutWord = i > start && (Style.MinSize <= 0 || FontSize <= Style.MinSize);
            if (width > limit && !letter.IsSpace && (wordEnd >= 0 || mayCutWord))
                return wordEnd >= 0 ? wordEnd : lastBreak >= 0 ? lastBreak : i;
        }
        return letters.Count;
    }

    private bool EndsAPhrase(int i) => LineBreaks.EndsAPhrase(letters[i - 1].Character, letters[i].Character)
        && !LineBreaks.TiesOneKanji(CharacterAt(i - 3), CharacterAt(i - 2), letters[i - 1].Character, letters[i].Character);

    private int CharacterAt(int i) => i >= 0 ? letters[i].Character : 0;

    private TextLine LineOf(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace && (end < letters.Count || Style.Wrap || letters[end - 1].Character == '\n'))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return new TextLine(start, end, width);
    }
}
