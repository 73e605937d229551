namespace Tessivar.Game;

/// <summary>The enchant page.</summary>
public sealed class Info_Enchant : Component
{
    // TODO: the behaviour.
    public void PopUp_Enchant(string unique_Id) { }
}
