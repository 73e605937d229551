namespace Tessivar.Engine;

/// <summary>How an image covers its box.</summary>
public enum ImageMode
{
    /// <summary>The sprite covers the box; one with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>The sprite is as large as fits with its shape kept.</summary>
    Contain,

    Tile,

    /// <summary>The colour alone, with no sprite.</summary>
    Plain,
}
