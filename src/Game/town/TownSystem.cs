namespace Tessivar.Game;

/// <summary>The controller of the town scene.</summary>
public sealed class TownSystem : Component
{
    // TODO: the behaviour.
    public Info_RandomStore Info_RandomStore { get; set; } = null!;
}
