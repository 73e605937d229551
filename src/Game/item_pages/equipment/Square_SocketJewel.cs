/*
 * Shows one jewel kind with its stock, name and effect, and makes it the popup's choice when
 * tapped. The choice lives in Equipment_PopUp.CurrentSocketUnique_Id, not in the cell, so choosing
 * one cell deselects the others without any call between them.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>One kind of jewel to choose for an empty socket; it is hidden while the player has none.</summary>
public sealed class Square_SocketJewel : Component
{
    public Equipment_PopUp? Equipment_PopUp { get; private set; }
    public int Count { get; private set; }

    /// <summary>The jewel's material id.</summary>
    public string Unique_Id { get; set; } = "";

    public Image ItemImage { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public Label EffectText { get; set; } = null!;
    public Node Frame_Orange { get; set; } = null!;

    /// <summary>
    /// Needs Unique_Id to be set. With no matching socket row the picture and texts stay as they
    /// were, but the stock still decides visibility.
    /// </summary>
    public void Initialize()
    {
        Count = Items.CountOf(Unique_Id);
        if (Tables.Socket.Find(row => row.JewelUnique_Id == Unique_Id) is { } jewel)
        {
            ItemImage.Sprite = ItemPicture(jewel.Sprite);
            (CountText.Text, NameText.Text, EffectText.Text) = ($"x{Numerals.Of(Count)}", Talk(jewel.Name), jewel.Effect(jewel.Value[0]));
        }
        Node.Active = Count != 0;
    }

    public void ButtonClick()
    {
        Equipment_PopUp?.CurrentSocketUnique_Id = Unique_Id;
        Play(SoundIds.Button);
    }

    protected override void OnFirstFrame() => Equipment_PopUp = Hub.Equipment_PopUp;

    /// <summary>
    /// Compared on each frame, so the frame also goes out once InputJewel clears the choice.
    /// </summary>
    protected override void OnFrame() => Frame_Orange.Active = Equipment_PopUp?.CurrentSocketUnique_Id == Unique_Id;
}
