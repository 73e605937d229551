namespace Tessivar.Game;

/// <summary>The hero-change button.</summary>
public sealed class Button_Change : Component
{
    // TODO: the behaviour.
}
