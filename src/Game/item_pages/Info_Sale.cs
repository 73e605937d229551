namespace Tessivar.Game;

/// <summary>The sale page.</summary>
public sealed class Info_Sale : Component
{
    // TODO: the behaviour.
    public void PopUp_EquipmentSaleInfo(string unique_Id) { }
    public void Popup_Fail() { }
    public void DisPlay_SaleMenu(string unique_Id) { }
}
