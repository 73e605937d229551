namespace Tessivar.Game;

/// <summary>What the main button does where the hero stands.</summary>
public enum MainButtonContext
{
    Attack,
    Portal,
    Statue,
    Talk,
    Market,
    Interaction,
}
