namespace Tessivar.Game;

/// <summary>The camera that follows the hero.</summary>
public sealed class CameraFllow : Component
{
    // TODO: the behaviour.
}
