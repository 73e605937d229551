namespace Tessivar.Game;

/// <summary>The death panel.</summary>
public sealed class UI_Dying : Component
{
    // TODO: the behaviour.
    public void Resurrection_AD() { }
    public void DyingCheck() { }
}
