using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>One region's bundled face, regular and bold, read from the program's folder the first time it is asked for.</summary>
internal sealed class FontFace
{
    /// <summary>Beside the program, where the build puts the font files.</summary>
    private const string Folder = "Fonts";

    /// <summary>A cut face takes a few hundred kilobytes: a file longer than this is not one that the build put there.</summary>
    private const int MostBytes = 16 << 20;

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

    /// <summary>Read as any other file is, bounded and only when it is a plain file, and handed to Skia as bytes.</summary>
    private static SKTypeface Load(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, Folder, name);
        try
        {
            using var data = SKData.CreateCopy(PlainFile.ReadBytes(path, MostBytes));
            return SKTypeface.FromData(data) ?? throw new IOException("it is not a font");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The game's font {path} is missing or unreadable: {error.Message}", error);
        }
    }
}
