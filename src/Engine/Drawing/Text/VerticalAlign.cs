namespace Tessivar.Engine;

/// <summary>Where a block of text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
