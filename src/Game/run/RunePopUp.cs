namespace Tessivar.Game;

/// <summary>The rune offer.</summary>
public sealed class RunePopUp : Component
{
    // TODO: the behaviour.
    public bool PlusArtifact { get; set; }
}
