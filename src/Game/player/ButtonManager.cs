namespace Tessivar.Game;

/// <summary>The input layer.</summary>
public sealed class ButtonManager : Component
{
    // TODO: the behaviour.
}
