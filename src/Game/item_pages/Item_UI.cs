namespace Tessivar.Game;

/// <summary>One slot of an inventory grid, or a cell for something that is worn.</summary>
public sealed partial class Item_UI : Component
{
    public int Idx { get; set; }
    public string Category { get; set; } = "";

    /// <summary>An owned id, or that of an entry of the run bag.</summary>
    public string Unique_Id { get; set; } = "";

    public Info_Item? Info_Item { get; set; }
    public Label Count { get; set; } = null!;
    public Image FrameImage { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Image SignImage { get; set; } = null!;
    public Sprite OpenSprite { get; set; } = null!;
    public Sprite LockSprite { get; set; } = null!;
    public Sprite? VoidSprite { get; set; }
    public Sprite EquipSprite { get; set; } = null!;
    public Sprite NewSprite { get; set; } = null!;
    public Button InfoButton { get; set; } = null!;
    public Node Lock { get; set; } = null!;

    // An id always shows the same picture, and a grid is mostly refilled with the ids it already shows: the tables are searched
    // again only for a new id, or once the tables or the atlas have been replaced.
    private (string Id, Txt_Data Tables, Atlas Atlas, Sprite? Sprite)? picture;

    private static Item Owned => ItemData.Instance.saveData;

    private Sprite? Picture
    {
        get
        {
            var (tables, atlas) = (Txt_Data.Instance, GameManager.Instance.ItemAtlas);
            if (picture is not { } known || known.Id != Unique_Id || known.Tables != tables || known.Atlas != atlas)
                picture = known = (Unique_Id, tables, atlas, ItemLook.Of(Unique_Id)?.Sprite);
            return known.Sprite;
        }
    }

    // Where the shown item was last found in the owned list.
    private int equipmentAt = -1;

    // A slot of the storage shows the item of its own index, and a worn cell the item it found last time, which spares a full
    // grid 600 searches.
    private MyEquipment? Equipment
    {
        get
        {
            var owned = Owned.MyEquipment_Info;
            if (!Holds(owned, equipmentAt) && !Holds(owned, equipmentAt = Idx))
                equipmentAt = owned.FindIndex(item => item.Unique_Id == Unique_Id);
            return equipmentAt >= 0 ? owned[equipmentAt] : null;
        }
    }

    private StackFields? Material => Owned.FindStack(ItemCategory.Loot, Unique_Id) ?? Owned.FindStack(ItemCategory.Jewel, Unique_Id);

    /// <summary>Draws an item of a category with all its marks, or with no id an empty slot.</summary>
    /// <remarks>
    /// Each mark is set once, to what it ends as: a sign or a count that went away for a moment would have the whole grid laid
    /// out again.
    /// </remarks>
    public void Show(string category, string? id)
    {
        Category = category;
        if (id is null)
        {
            Remove();
            return;
        }

        Unique_Id = id;
        FrameImage.Color = Color.White;
        if (IsStackBeyondCapacity(category))
            SpriteLock();
        InfoApply(category);
        if (!TryDraw(category))
            (ItemImage.Sprite, Count.Text) = (VoidSprite, "");
        InfoButton.Interactable = true;
        if (category == ItemCategory.Equipment && Equipment is { } item)
        {
            ShowSign(SignOf(item));
            Lock.Active = item.Lock;
        }
        else
        {
            if (Owned.FindStack(category, id) is { } stack)
                ShowSign(SignOf(stack));
            else
                SignImage.Node.Active = false;
            Lock.Active = false;
        }
    }

    /// <summary>Marks a stack that lies beyond the capacity.</summary>
    public void InfoApply(string category)
    {
        if (IsStackBeyondCapacity(category) && Owned.StacksOf(category).Any())
            FrameImage.Color = Color.Red;
    }

    public void StatApply(string category)
    {
        TryDraw(category);
        InfoButton.Interactable = true;
    }

    public void InfoApply_Dungeon()
    {
        if (DungeonItem.Instance.Find(Unique_Id) is not { } entry)
            return;

        Category = Txt_Data.Instance.Material.ById(OwnedId.BaseOf(Unique_Id))?.Category ?? entry.Category;
        StatApply(Info_Item.RunBag);
    }

    public void DisPlay_Rank()
    {
        if (Equipment is { } item)
            FrameImage.Color = Idx >= Info_Item.CapacityOf(ItemCategory.Equipment) ? Color.Red : item.FrameColor ?? FrameImage.Color;
    }

    public void Equipment_Check(MyEquipment myEquipment)
    {
        if (myEquipment.Unique_Id == Unique_Id)
            ShowSign(SignOf(myEquipment));
    }

    public void Material_NewCheck() => NewCheck(Material);

    public void Important_NewCheck() => NewCheck(Owned.FindStack(ItemCategory.Important, Unique_Id));

    public void NewDisActive() => SignImage.Node.Active &= SignImage.Sprite == EquipSprite;

    public void Remove()
    {
        Remove_Equipment(VoidSprite);
        if (IsStackBeyondCapacity(Category))
            SpriteLock();
    }

    public void Remove_Equipment(Sprite? sprite)
    {
        SignImage.Node.Active = Lock.Active = InfoButton.Interactable = false;
        (ItemImage.Sprite, FrameImage.Color, Count.Text) = (sprite, Color.White, "");
    }

    public void SpriteOpen() => FrameImage.Sprite = OpenSprite;

    public void FrameOpen() => SpriteOpen();

    public void SpriteLock() => FrameImage.Sprite = LockSprite;

    private bool Holds(List<MyEquipment> owned, int index) => (uint)index < (uint)owned.Count && owned[index].Unique_Id == Unique_Id;

    private bool IsStackBeyondCapacity(string category) =>
        category is ItemCategory.Loot or ItemCategory.Jewel && Idx >= Info_Item.CapacityOf(category);

    /// <summary>Draws the item and its count, if the category has it.</summary>
    private bool TryDraw(string category)
    {
        switch (category)
        {
            case ItemCategory.Equipment when Equipment is not null:
                Draw(null);
                DisPlay_Rank();
                return true;
            case ItemCategory.Pet when Txt_Data.Instance.Pet.ById(All_Data.Instance.m_Character.Pet_UniqueId) is { } pet:
                (Count.Text, ItemImage.Sprite) = ("", GameManager.Instance.ItemAtlas.Find(pet.Sprite));
                return true;
            case Info_Item.RunBag when DungeonItem.Instance.Find(Unique_Id) is { } entry:
                Draw(entry.Category == ItemCategory.Equipment ? null : entry.CurrentStack);
                return true;
            case var _ when Owned.FindStack(category, Unique_Id) is { } stack:
                Draw(stack.CurrentStack);
                return true;
            default:
                return false;
        }
    }

    private void Draw(int? count) => (Count.Text, ItemImage.Sprite) = (count is { } number ? Numerals.Of(number) : "", Picture);

    private void NewCheck(StackFields? stack)
    {
        if (stack is not null)
            ShowSign(SignOf(stack));
    }

    // Showing the sign is seeing the item, so it is no longer new.
    private Sprite? SignOf(MyEquipment item)
    {
        var sign = item.IsWorn ? EquipSprite : item.New ? NewSprite : null;
        item.New = false;
        return sign;
    }

    private Sprite? SignOf(StackFields stack)
    {
        var sign = stack.New ? NewSprite : null;
        stack.New = false;
        return sign;
    }

    private void ShowSign(Sprite? sign) => (SignImage.Sprite, SignImage.Node.Active) = (sign, sign is not null);
}
