/*
 * Fills the popup from the bag entry whose id is in ItemData's TargetItemUniqueId, which must be
 * set before DisPlay_Info is called. The captions are written once, on the first frame.
 */
namespace Tessivar.Game;

/// <summary>Shows the selected entry of the run bag.</summary>
public sealed class DungeonItem_PopUp : Component
{
    public string Unique_Id { get; private set; } = "";
    public Image MaterialImage { get; set; } = null!;
    public Label WarningText { get; set; } = null!;
    public Label AbandonText { get; set; } = null!;

    /// <summary>The name and the description.</summary>
    public Label[] Text_Info { get; set; } = [];

    public void DisPlay_Info()
    {
        // If the entry is gone or has no look, the popup keeps what it showed before.
        if (DungeonItem.Instance.Find(ItemData.Instance.TargetItemUniqueId) is not { } entry
            || ItemLook.Of(entry.Unique_Id) is not { } look)
            return;

        Unique_Id = entry.Unique_Id;
        (Text_Info[0].Text, Text_Info[1].Text, MaterialImage.Sprite) = (look.Name, look.Comment, look.Sprite);
    }

    protected override void OnFirstFrame()
    {
        WarningText.Write(Texts.DiscardWarning);
        AbandonText.Write(Texts.Discard);
    }
}
