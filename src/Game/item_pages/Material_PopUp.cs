using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The storage window's popup that describes the target stack of loot or jewels.</summary>
public sealed class Material_PopUp : Component
{
    public Image MaterialImage { get; set; } = null!;

    /// <summary>The name, then the description.</summary>
    public Label[] Text_Info { get; set; } = [];

    public void DisPlay_Info(string category)
    {
        if (ItemLook.Of(Items.TargetItemUniqueId) is { } look)
            (Text_Info[0].Text, Text_Info[1].Text, MaterialImage.Sprite) = (look.Name, look.Comment, look.Sprite);
        if (Owned.FindStack(category, Items.TargetItemUniqueId) is not { New: true } stack)
            return;
        stack.New = false;
        Items.Save();
    }
}
