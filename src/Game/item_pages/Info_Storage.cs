/*
 * Holds the item grid and the equipment page, either of which may be null, and receives the call
 * for a tapped slot's kind of item.
 */
namespace Tessivar.Game;

/// <summary>The character and storage window.</summary>
public sealed class Info_Storage : Component
{
    // TODO: the behaviour.
    public Info_Item? Info_Item { get; set; }
    public Equipment_PopUp? Equipment_PopUp { get; set; }
    public void DisPlayInfo(string category) { }
    public void PopUp_Equipment(string unique_Id) { }
    public void PopUp_Material(string category, string unique_Id) { }
    public void PopUp_Important(string unique_Id) { }
    public void ShowWornPet() { }
}
