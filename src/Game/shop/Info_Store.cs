namespace Tessivar.Game;

/// <summary>The store's window.</summary>
public sealed class Info_Store : Component
{
    // TODO: the behaviour.
    public string SelectUnique_Id { get; set; } = "";
    public Node BuyScreen { get; set; } = null!;
    public void Buy(string unique_Id) { }
    public void Store_Setting() { }
}
