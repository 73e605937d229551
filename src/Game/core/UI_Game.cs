namespace Tessivar.Game;

/// <summary>The main game screen, which opens and closes pages.</summary>
public sealed class UI_Game : Component
{
    // TODO: the behaviour.
}
