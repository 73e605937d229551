namespace Tessivar.Game;

/// <summary>Plays sound effects.</summary>
public sealed class SoundManager : CoreObject<SoundManager>
{
    // TODO: the behaviour.
    public void PlaySound(string unique_Id) { }
}
