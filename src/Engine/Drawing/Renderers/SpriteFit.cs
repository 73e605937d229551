namespace Tessivar.Engine;

/// <summary>How a sprite covers a size other than its own.</summary>
public enum SpriteFit
{
    /// <summary>Stretched; a sprite with slice borders keeps them at their size.</summary>
    Stretch,

    Tile,
}
