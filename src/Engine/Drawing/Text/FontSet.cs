using System.Collections.Concurrent;

namespace Tessivar.Engine;

/// <summary>The bundled face that one language is set in. A character that it lacks comes from the other bundled faces.</summary>
public sealed class FontSet
{
    private readonly FontFace face;
    private readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> glyphs = new();

    private FontSet(FontFace face) => this.face = face;

    public static FontSet English { get; } = new(FontFace.Japanese);

    public static FontSet Korean { get; } = new(FontFace.Korean);

    public static FontSet Chinese { get; } = new(FontFace.Chinese);

    public static FontSet Japanese { get; } = new(FontFace.Japanese);

    /// <summary>The set that the running world lays its texts out in. Han characters have different shapes in each language.</summary>
    public static FontSet Current
    {
        get => World.Current.Drawing.Fonts;
        set => World.Current.Drawing.Fonts = value;
    }

    /// <summary>Whether the language's own face draws the character, regular and bold, with no help from the others.</summary>
    public bool Has(int character) => face.Has(character, isBold: false) && face.Has(character, isBold: true);

    internal Glyph GlyphOf(int character, bool bold) => glyphs.GetOrAdd(
        (character, bold), static (key, set) => new Glyph(set.FaceWith(key.Character, key.Bold).Typeface(key.Bold), key.Character, key.Bold), this);

    private FontFace FaceWith(int character, bool bold) =>
        face.Has(character, bold) ? face : FontFace.All.FirstOrDefault(other => other.Has(character, bold)) ?? face;
}
