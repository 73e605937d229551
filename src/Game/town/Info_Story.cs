namespace Tessivar.Game;

/// <summary>The story page.</summary>
public sealed class Info_Story : Component
{
    // TODO: the behaviour.
}
