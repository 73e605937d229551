namespace Tessivar.Game;

/// <summary>What a blow of the hero's does to a monster beyond its damage.</summary>
public enum PlayerAttack_CC
{
    Normal,
    Stun,
}
