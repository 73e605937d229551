/*
 * Lays out texts within given bounds and compares the lines, joined by bars, or the font size that
 * results. Widths are measured from sample texts rather than written as numbers, so the cases do
 * not hang on the exact widths of a font's letters.
 */
namespace Tessivar.Tests;

public sealed class TextLayoutTests : EngineTest
{
    private static readonly TextStyle Wrapping = new(20) { Wrap = true };

    /// <summary>
    /// Set without bounds, so the size is that of the text on unbroken lines.
    /// </summary>
    private static Vec2 Measure(string text) => new TextLayout().Set(text, Wrapping).Size;

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("a\r\n\nb", "abc", "a||b")]
    [InlineData("mmmmm", "mmm", "mmm|mm")]
    [InlineData("a <color=#FF0000>red</color> gem", "a red gem", "a red gem")]
    [InlineData("1 <color=#XYZ> 2", "1 <color=#XYZ> 2", "1 <color=#XYZ> 2")]
    [InlineData("矿井深处", "矿井深", "矿井深|处")]
    [InlineData("矿井深。处", "矿井深", "矿井|深。处")]
    [InlineData("낡은 등불이", "낡은 등불", "낡은|등불이")]
    [InlineData("モグラのホリー", "モグラのホ", "モグラの|ホリー")]
    [InlineData("aaaa bbbb c", "aaaa bbbb", "aaaa|bbbb c")]
    [InlineData("矿井深处有灯光和水晶。", "矿井深处有灯光和水", "矿井深处有灯|光和水晶。")]
    [InlineData("aaaa bbbb\nc", "aaaa bbbb", "aaaa bbbb|c")]
    [InlineData("町でなんでも買えます", "町でなんでも買", "町でなんでも|買えます")]
    [InlineData("ここには何もありません", "ここには何もあり", "ここには|何もありません")]
    [InlineData("アイテムを使いましょう", "アイテムを使いま", "アイテムを|使いましょう")]
    [InlineData("スライムが呑み込んでたのかな。", "スライムが呑み込んで", "スライムが|呑み込んでたのかな。")]
    [InlineData("ゼリーで地の底の音が聞ける", "ゼリーで地の", "ゼリーで|地の底の音が|聞ける")]
    [InlineData("仕事ならいつでもあるぞ。選んでいきな！", "仕事ならいつでも", "仕事ならいつでも|あるぞ。|選んでいきな！")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string expected)
    {
        // The line is just as wide as the sample: "one two three" in the width of "one two" has to
        // send "three" to the next line.
        var layout = new TextLayout().Set(text, Wrapping, new(Measure(asWideAs).X, 0));
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
    }

    // A centred caption evens its lines out; a left-set paragraph keeps them as full as it can and lifts only what saves its last word.
    [Theory]
    [InlineData(TextAlign.Center, "aaa bbb ccc|ddd eee fff g")]
    [InlineData(TextAlign.Left, "aaa bbb ccc ddd|eee fff g")]
    public void ALoneLastWordIsLiftedByAsManyWordsAsTheAlignmentAsks(TextAlign align, string expected)
    {
        // Room for all but the last letter, so plain filling would leave "g" alone on its line.
        var layout = new TextLayout().Set("aaa bbb ccc ddd eee fff g", Wrapping with { Align = align }, new(Measure("aaa bbb ccc ddd eee fff").X, 0));
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
    }

    [Fact]
    public void ATextShrinksBeforeItCutsAWordButNotBelowItsSmallestSize()
    {
        const string Word = "Resurrection";
        var style = Wrapping with { MinSize = 10 };
        // Three quarters of the width asks for about three quarters of size 20, hence 14 to 15.
        var layout = new TextLayout().Set(Word, style, new(Measure(Word).X * 0.75f, 200));
        Assert.InRange(layout.FontSize, 14, 15);
        Assert.True(layout is { LineCount: 1, Fits: true });

        // Too small even at size 10: the size stops there and Fits tells of it.
        layout.Set(Word, style, new(20, 10));
        Assert.True(layout is { FontSize: 10, Fits: false });
        // The same layout, given room again, returns to 20, so a shrunken size does not stick.
        Assert.Equal(20, layout.Set(Word, style, new(500, 22)).FontSize);
    }
}
