namespace Tessivar.Game;

/// <summary>The room of a boss fight.</summary>
public sealed class BossRoom : Component
{
    // TODO: the behaviour.
}
