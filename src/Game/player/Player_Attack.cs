namespace Tessivar.Game;

/// <summary>A hitbox of the hero.</summary>
public class Player_Attack : Component
{
    // TODO: the behaviour.
}
