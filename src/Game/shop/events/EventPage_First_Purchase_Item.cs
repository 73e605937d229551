namespace Tessivar.Game;

/// <summary>One reward on the page of the three-day reward.</summary>
public sealed class EventPage_First_Purchase_Item : Component
{
    public Button Button { get; set; } = null!;
    public Image Sprite_Item { get; set; } = null!;
    public Label Text_Value { get; set; } = null!;
}
