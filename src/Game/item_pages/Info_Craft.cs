namespace Tessivar.Game;

/// <summary>The crafting page.</summary>
public sealed class Info_Craft : Component
{
    // TODO: the behaviour.
    public void Initialize() { }
}
