namespace Tessivar.Game;

/// <summary>What a trapped floor does.</summary>
public enum Trap_Type
{
    Spike,
    Swamp,
    PoisonHit,
}
