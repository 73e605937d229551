namespace Tessivar.Game;

/// <summary>The hero's three bars: health, stamina and attack points.</summary>
public enum Gauge_Type
{
    Hp,
    Sp,
    Ap,
}
