using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>An ingredient's table id, and how many of it the player could give up.</summary>
public readonly record struct Need_MaterialInfo(string Unique_Id, int Count)
{
    /// <summary>Important items never count.</summary>
    public static Need_MaterialInfo Held(string id) =>
        new(id, Tables.Material.ById(id) is null ? SpareEquipment(id).Count : Items.CountOf(id));

    /// <summary>The pieces of one kind that are neither locked nor worn.</summary>
    public static List<MyEquipment> SpareEquipment(string id) =>
        Owned.MyEquipment_Info.FindAll(item => item is { Lock: false, IsWorn: false } && item.BaseId == id);
}
