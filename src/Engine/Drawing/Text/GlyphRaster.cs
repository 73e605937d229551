namespace Tessivar.Engine;

/// <summary>
/// How a glyph is turned into pixels: its size, the width of its outline (0 for the letter itself) and its shift to the right.
/// </summary>
internal readonly record struct GlyphRaster(float Size, float Outline, float Shift);
