namespace Tessivar.Game;

/// <summary>What a switchable part of a room does when its orb is broken.</summary>
public enum AppearType
{
    Appear,
    DisAppear,
}
