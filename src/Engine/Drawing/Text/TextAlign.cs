namespace Tessivar.Engine;

/// <summary>Where lines of text stand across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
