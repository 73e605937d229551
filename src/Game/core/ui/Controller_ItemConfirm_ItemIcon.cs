namespace Tessivar.Game;

/// <summary>One row of the confirm dialog's list of items.</summary>
public sealed class Controller_ItemConfirm_ItemIcon : Component
{
    public Label Item_Name { get; set; } = null!;
    public Image Item_Sprite { get; set; } = null!;
}
