namespace Tessivar.Game;

/// <summary>The main button, whose action depends on where the hero stands.</summary>
public sealed class Button_Main : Component
{
    // TODO: the behaviour.
}
