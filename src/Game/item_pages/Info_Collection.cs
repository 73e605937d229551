namespace Tessivar.Game;

/// <summary>The codex.</summary>
public sealed class Info_Collection : Component
{
    // TODO: the behaviour.
    public void Initialize() { }
}
