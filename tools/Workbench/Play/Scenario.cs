namespace Tessivar.Workbench;

/// <summary>
/// A scripted play that is both a test and something to look at. It may arrange its start and read the game's state,
/// but from then on acts only by keys and pointer, and declares any other help through <see cref="Driver.Help"/>.
/// </summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    public abstract void Play(Driver game);
}
