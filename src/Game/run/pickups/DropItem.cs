/*
 * Gives a pooled pickup its content through InitializeInfo and hands it to the bag, or to the
 * run's terranite, when the hero is close. OnFrame decides by the distance that Goods.OnFrame
 * measured the frame before, then lets the base move what has not been taken. Material that does
 * not fit in the bag stays in the room.
 */
namespace Tessivar.Game;

/// <summary>A dropped piece of equipment, material or terranite.</summary>
public sealed class DropItem : Goods
{
    private const string CurrencyCategory = "Goods";
    private const float RoofProbe = 0.5f;

    private static readonly LayerMask Roofs = LayerMask.Of(GameLayers.Ground, GameLayers.Platform);

    private bool mayBeBuried;

    public string Unique_Id { get; private set; } = "";
    public string Category { get; private set; } = "";
    public int Count { get; set; }

    /// <summary>The bag-full message has been shown since the hero came within reach.</summary>
    public bool OutputMessage { get; private set; }

    private static DungeonItem Bag => DungeonItem.Instance;

    /// <summary>An id that names nothing that can be dropped sends the pickup back to its pool.</summary>
    public void InitializeInfo(string itemUnique_Id, int itemCount)
    {
        (Unique_Id, Count, Category) = (itemUnique_Id, itemCount, CategoryOf(itemUnique_Id));
        if (Category == "")
            Delete();
        else
            MySpriteRenderer.Sprite = ItemLook.Of(Unique_Id)?.Sprite ?? GameManager.Instance.ItemAtlas.Find(Unique_Id);
    }

    public bool Check_Bag_Storage() => Bag.HasFreeSlot || (Category == ItemCategory.Material && Bag.CanTopUp(Unique_Id, Count));

    public void ItemGet()
    {
        switch (Category)
        {
            // Zero from Add_Equipment counts as stored; on another result the piece stays where it
            // lies.
            case ItemCategory.Equipment when Bag.Add_Equipment(Unique_Id) == 0:
                Taken(1);
                break;
            case ItemCategory.Material:
                TakeMaterial();
                break;
            case CurrencyCategory:
                GameData.Instance.CurrentTerranite += Count;
                Taken(Count);
                break;
        }
    }

    // A fresh copy has neither its place nor its content yet, so the look for rock overhead waits for its first frame.
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        mayBeBuried = true;
    }

    protected override void OnFrame()
    {
        // One ray, on the first frame after switching on, looks 0.5 up for ground or platform. A
        // buried piece is tried at once, without waiting for the pickup delay or the hero's reach.
        bool buried = mayBeBuried && Physics.Raycast(Position, Vec2.Up, RoofProbe, Roofs).IsHit;
        mayBeBuried = false;
        if (IsWithinPull)
            IsMagnet = Check_Bag_Storage();
        if (buried || IsWithinReach)
            ItemGet();
        else
            OutputMessage = false;
        // A taken piece is already back under its pool holder, where the base must not move it any
        // more.
        if (Node.Active)
            base.OnFrame();
    }

    /// <summary>
    /// The first match wins, in the order terranite, material, equipment. An empty result makes
    /// InitializeInfo give the pickup back.
    /// </summary>
    private static string CategoryOf(string id) =>
        id == Currency.Terranite ? CurrencyCategory
        : Txt_Data.Instance.Material.ById(id) is not null ? ItemCategory.Material
        : Txt_Data.Instance.Equipment.ById(id) is not null ? ItemCategory.Equipment
        : "";

    private void TakeMaterial()
    {
        int rest = Bag.Add_Material(Unique_Id, Count);
        if (rest == 0)
        {
            Taken(Count);
            return;
        }

        // If 5 are offered and 2 come back, 3 are in the bag and the pickup goes on with 2. The
        // flag keeps the message from showing again on each frame that the hero stands there.
        Count = rest;
        if (!OutputMessage)
            Hero?.FontSpawn_Message(Txt_Data.Instance.DisPlayTalk(Texts.BagFull), TextFont.Notice);
        OutputMessage = true;
    }

    private void Taken(int count)
    {
        FontSpawn_Item(ItemLook.Of(Unique_Id)?.Name ?? Txt_Data.Instance.DisPlayTalk(Texts.TerraniteItem), count);
        GetEffect();
        SoundManager.Instance.PlaySound(Category == CurrencyCategory ? SoundIds.PickupJewel : SoundIds.PickupItem);
        Delete();
    }
}
