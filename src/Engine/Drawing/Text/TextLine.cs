namespace Tessivar.Engine;

/// <summary>A run of letters on one line; its width is in font sizes and leaves out the spaces at which it was broken.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
