namespace Tessivar.Game;

/// <summary>The result screen.</summary>
public sealed class ResultMenu : Component
{
    // TODO: the behaviour.
    public bool IsClear { get; set; }
}
