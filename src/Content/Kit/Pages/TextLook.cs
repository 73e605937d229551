namespace Tessivar.Content;

/// <summary>The size, colour and outline of a kind of text.</summary>
public sealed record TextLook(float Size, Color Color, float Outline = 0);
