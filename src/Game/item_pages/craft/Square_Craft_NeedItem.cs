using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>An ingredient of the chosen recipe, with how many are held and needed.</summary>
public sealed class Square_Craft_NeedItem : Square_Craft
{
    public Label CountText { get; set; } = null!;

    /// <summary>The ingredient's position in the recipe.</summary>
    public int ItemNum { get; set; }

    public void Initialize()
    {
        ShowItem();
        CountText.Text = "";
        if (Unique_Id == "")
            return;

        int held = Need_MaterialInfo.Held(Unique_Id).Count;
        int need = Tables.Craft[Idx].Need_ItemCount[ItemNum];
        (CountText.Text, CountText.Color) = ($"({Numerals.Of(held)}/{Numerals.Of(need)})", held < need ? Color.Red : Color.White);
    }
}
