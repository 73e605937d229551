namespace Tessivar.Game;

/// <summary>The equipment page.</summary>
public sealed class Equipment_PopUp : Component
{
    // TODO: the behaviour.
    public void DisPlay_Info() { }
}
