using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>The installed fonts that one language is set in, with a fallback for every character that they lack.</summary>
public sealed class FontSet
{
    private static readonly string[] LatinFamilies =
        ["Noto Sans CJK JP", "Noto Sans", "Segoe UI", "Helvetica Neue", "Open Sans", "DejaVu Sans", "Liberation Sans", "Arial"];

    private readonly string languageTag;
    private readonly string sample;
    private readonly string[] families;
    private readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> faces = new();

    private FontSet(string languageTag, string sample, params string[] families)
    {
        this.languageTag = languageTag;
        this.sample = sample;
        this.families = [.. families, .. LatinFamilies];
    }

    public static FontSet English { get; } = new("en", "Aa1");

    public static FontSet Korean { get; } = new("ko", "한글", "Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo");

    public static FontSet Chinese { get; } = new("zh-Hans", "汉语", "Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC");

    public static FontSet Japanese { get; } =
        new("ja", "あア語", "Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans");

    /// <summary>The set that the running world lays its texts out in. Han characters have different shapes in each language.</summary>
    public static FontSet Current
    {
        get => World.Current.Drawing.Fonts;
        set => World.Current.Drawing.Fonts = value;
    }

    /// <summary>Whether this machine has glyphs for the language.</summary>
    public bool IsInstalled => sample.All(character => !GlyphOf(character, bold: true).IsMissing);

    internal Glyph GlyphOf(int character, bool bold) => glyphs.GetOrAdd(
        (character, bold), static (key, set) => new Glyph(set.FaceWith(key.Character, key.Bold), key.Character, key.Bold), this);

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private SKTypeface FaceWith(int character, bool bold)
    {
        foreach (string family in families)
        {
            if (faces.GetOrAdd((family, bold), static key => Installed(key.Family, key.Bold)) is not { } face)
                continue;
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character))
                return face;
        }
        return SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [languageTag], character) ?? SKTypeface.Default;
    }

    private static SKTypeface? Installed(string family, bool bold) => SKFontManager.Default.MatchFamily(family, StyleOf(bold));
}
