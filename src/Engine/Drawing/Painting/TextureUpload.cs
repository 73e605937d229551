namespace Tessivar.Engine;

/// <summary>Pixels that must be copied to a place on a texture page before the frame is drawn.</summary>
public readonly record struct TextureUpload(int Page, int X, int Y, Pixels Pixels);
