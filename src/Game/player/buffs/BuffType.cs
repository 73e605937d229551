namespace Tessivar.Game;

/// <summary>What ends an icon of the buff bar.</summary>
public enum BuffType
{
    Endless,
    Timed,
    TimedWithCount,

    /// <summary>The experience boost, which runs in real time.</summary>
    Boost,
}
