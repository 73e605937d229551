namespace Tessivar.Game;

/// <summary>The minimap's camera.</summary>
public sealed class MiniMapCamera : Component
{
    // TODO: the behaviour.
}
