/*
 * Fills one socket's row for an item and a slot number. Show reduces the socket to a large
 * picture, a small picture and a note, depending on whether it holds a jewel, is locked, is broken
 * or is empty, and then writes them all in one place.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>One socket's row in the equipment popup.</summary>
public sealed class Controller_ItemSocket_InfoBox : Component
{
    private const string ClosedSocket = "item_jewel_lockbox";
    private const string Setting = "item_jewel_bgbox";
    private const string BrokenSetting = "item_jewel_bgbox2";

    /// <summary>
    /// Indexed by slot, so slot 0 takes the wooden key and slot 3 the golden one. A locked slot
    /// past 3 would be out of range.
    /// </summary>
    private static readonly (string Picture, int Name)[] Keys =
        [("key_wood", Texts.WoodKey), ("key_copper", Texts.CopperKey), ("key_silver", Texts.SilverKey), ("key_gold", Texts.GoldKey)];

    /// <summary>The jewel or the key, its two small pictures, and the setting behind it.</summary>
    public List<Image> Jewel_Image_List { get; set; } = [];

    public Label Name { get; set; } = null!;
    public Label Effect { get; set; } = null!;
    public Label Empty { get; set; } = null!;

    public static string KeyName(int slot) => Talk(Keys[slot].Name);

    public void Show(MyEquipment item, int slot)
    {
        string content = item.SocketUnique_Id[slot];
        var jewel = item.JewelIn(slot);
        // The jewel is tested first, so the socket's state matters just where no jewel was found.
        // Whatever is neither locked nor broken then counts as empty.
        var (large, small, note) = (jewel, content) switch
        {
            (not null, _) => (jewel.Sprite, jewel.Sprite_Small, null),
            (_, SocketState.Locked) => (Keys[slot].Picture, ClosedSocket, Talk(Texts.SocketNeedsKey, KeyName(slot))),
            (_, SocketState.Broken) => (null, EquipmentLooks.NoJewel, Talk(Texts.NoSocket)),
            _ => ((string?)null, EquipmentLooks.NoJewel, (string?)Talk(Texts.EmptySocket)),
        };

        (Jewel_Image_List[0].Sprite, Jewel_Image_List[0].Node.Active) = (ItemPicture(large ?? EquipmentLooks.NoJewel), large is not null);
        // Both small pictures are set alike, but the next line hides the first of them for a
        // broken socket.
        Jewel_Image_List[1].Sprite = Jewel_Image_List[2].Sprite = ItemPicture(small);
        Jewel_Image_List[1].Node.Active = content != SocketState.Broken;
        Jewel_Image_List[3].Sprite = ItemPicture(content == SocketState.Broken ? BrokenSetting : Setting);
        // A jewel gives a name and an effect but no note; without one it is the other way round.
        Name.ShowOrHide(jewel is null ? null : Talk(jewel.Name));
        Effect.ShowOrHide(item.JewelEffect(slot));
        Empty.ShowOrHide(note);
    }
}
