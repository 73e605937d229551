namespace Tessivar.Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>A fast start that settles slowly, as a blow does.</summary>
    Snap,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Keeps the old value until the end.</summary>
    Hold,
}
