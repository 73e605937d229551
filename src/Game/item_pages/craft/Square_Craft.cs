namespace Tessivar.Game;

/// <summary>A cell of the crafting page, with an item's picture and name.</summary>
public abstract class Square_Craft : Component
{
    /// <summary>The position of the recipe in its table.</summary>
    public int Idx { get; set; }

    public string Unique_Id { get; set; } = "";
    public Image ItemImage { get; set; } = null!;
    public Sprite? VoidSprite { get; set; }
    public Label NameText { get; set; } = null!;

    public void ShowItem()
    {
        var look = ItemLook.Of(Unique_Id);
        (ItemImage.Sprite, NameText.Text) = (look?.Sprite ?? VoidSprite, look?.Name ?? "");
    }
}
