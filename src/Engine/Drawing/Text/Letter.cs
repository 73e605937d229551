namespace Tessivar.Engine;

/// <summary>One character of a laid-out text, with the colour of the tag around it, if any.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color)
{
    public float Advance => Character == '\n' ? 0 : Glyph.Advance;

    public bool IsSpace => Character is ' ' or '\n';
}
