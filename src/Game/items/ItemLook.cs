namespace Tessivar.Game;

/// <summary>How an item is shown, whichever table its row is in.</summary>
public sealed record ItemLook(string SpriteName, int NameId, int CommentId)
{
    public Sprite? Sprite => GameManager.Instance.ItemAtlas.Find(SpriteName);
    public string Name => Txt_Data.Instance.DisPlayTalk(NameId);
    public string Comment => Txt_Data.Instance.DisPlayTalk(CommentId);

    /// <summary>Of a piece of equipment, a material or an important item, by its table id or an owned id.</summary>
    public static ItemLook? Of(string id)
    {
        var tables = Txt_Data.Instance;
        string rowId = OwnedId.BaseOf(id);
        if (tables.Equipment.ById(rowId) is { } equipment)
            return new(equipment.Sprite, equipment.Name, equipment.Comment);
        if (tables.Material.ById(rowId) is { } material)
            return new(material.Sprite, material.Name, material.Comment);
        return tables.Important.ById(rowId) is { } important ? new(important.Sprite, important.Name, important.Comment) : null;
    }
}
