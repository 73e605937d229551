namespace Tessivar.Engine;

/// <summary>How one side of a box gets its length.</summary>
public enum Sizing
{
    Fixed,

    /// <summary>As long as its content.</summary>
    Fit,

    /// <summary>As long as its parent allows; along a row or column, a share of what the others leave.</summary>
    Fill,
}
