using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>One region's bundled face, regular and bold, read from the program's folder the first time it is asked for.</summary>
internal sealed class FontFace
{
    /// <summary>Beside the program, where the build puts the font files.</summary>
    private const string Folder = "Fonts";

    private readonly Lazy<SKTypeface> regular;
    private readonly Lazy<SKTypeface> bold;

    private FontFace(string region)
    {
        regular = new(() => Load($"NotoSansCJK{region}-Regular.otf"));
        bold = new(() => Load($"NotoSansCJK{region}-Bold.otf"));
    }

    public static FontFace Korean { get; } = new("kr");

    public static FontFace Chinese { get; } = new("sc");

    public static FontFace Japanese { get; } = new("jp");

    /// <summary>In the order that a character missing from one face is looked for in the others.</summary>
    public static IReadOnlyList<FontFace> All { get; } = [Korean, Chinese, Japanese];

    public SKTypeface Typeface(bool isBold) => (isBold ? bold : regular).Value;

    public bool Has(int character, bool isBold)
    {
        using var font = new SKFont(Typeface(isBold));
        return font.ContainsGlyph(character);
    }

    private static SKTypeface Load(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, Folder, name);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The game's font {path} is missing or unreadable.", path);
    }
}
