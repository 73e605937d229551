namespace Tessivar.Game;

/// <summary>The fade with which a scene starts.</summary>
public sealed class StartFade : Component
{
    // TODO: the behaviour.
}
