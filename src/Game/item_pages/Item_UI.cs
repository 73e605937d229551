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

    private static Item Owned => ItemData.Instance.saveData;

    // A slot of the storage shows the item of its own index, which spares a full grid 600 searches.
    private MyEquipment? Equipment => Owned.MyEquipment_Info.ElementAtOrDefault(Idx) is { } item && item.Unique_Id == Unique_Id
        ? item
        : ItemData.Instance.FindEquipment(Unique_Id);

    private StackFields? Material => Owned.FindStack(ItemCategory.Loot, Unique_Id) ?? Owned.FindStack(ItemCategory.Jewel, Unique_Id);

    /// <summary>Draws an item of a category with all its marks, or with no id an empty slot.</summary>
    public void Show(string category, string? id)
    {
        Category = category;
        Remove();
        if (id is null)
            return;

        Unique_Id = id;
        InfoApply(category);
        StatApply(category);
        if (category == ItemCategory.Equipment && Equipment is { } item)
        {
            Equipment_Check(item);
            Lock.Active = item.Lock;
        }
        else
            NewCheck(Owned.FindStack(category, id));
    }

    /// <summary>Marks a stack that lies beyond the capacity.</summary>
    public void InfoApply(string category)
    {
        if (IsStackBeyondCapacity(category) && Owned.StacksOf(category).Any())
            FrameImage.Color = Color.Red;
    }

    public void StatApply(string category)
    {
        switch (category)
        {
            case ItemCategory.Equipment when Equipment is not null:
                Draw(null);
                DisPlay_Rank();
                break;
            case ItemCategory.Pet when Txt_Data.Instance.Pet.ById(All_Data.Instance.m_Character.Pet_UniqueId) is { } pet:
                (Count.Text, ItemImage.Sprite) = ("", GameManager.Instance.ItemAtlas.Find(pet.Sprite));
                break;
            case Info_Item.RunBag when DungeonItem.Instance.Find(Unique_Id) is { } entry:
                Draw(entry.Category == ItemCategory.Equipment ? null : entry.CurrentStack);
                break;
            case var _ when Owned.FindStack(category, Unique_Id) is { } stack:
                Draw(stack.CurrentStack);
                break;
        }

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
        if (myEquipment.Unique_Id != Unique_Id)
            return;

        ShowSign(myEquipment.IsWorn ? EquipSprite : myEquipment.New ? NewSprite : null);
        myEquipment.New = false;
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

    private bool IsStackBeyondCapacity(string category) =>
        category is ItemCategory.Loot or ItemCategory.Jewel && Idx >= Info_Item.CapacityOf(category);

    private void Draw(int? count) =>
        (Count.Text, ItemImage.Sprite) = (count is { } number ? Numerals.Of(number) : "", ItemLook.Of(Unique_Id)?.Sprite);

    private void NewCheck(StackFields? stack)
    {
        if (stack is null)
            return;

        ShowSign(stack.New ? NewSprite : null);
        stack.New = false;
    }

    private void ShowSign(Sprite? sign) => (SignImage.Sprite, SignImage.Node.Active) = (sign, sign is not null);
}
