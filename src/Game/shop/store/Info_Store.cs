using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>The town's store: it makes a slot for each offered row, and hands a purchase to the slot that owns the key.</summary>
public sealed class Info_Store : Info_All
{
    public const int TerraTab = 1;
    public const int GoodsTab = 2;
    public const int EventTab = 3;
    public const int RewardTab = 4;

    /// <summary>Its daily count is spent at the mine's entrance instead.</summary>
    public const string HiddenReward = "ShopItem_052";

    private static readonly int[] TabTexts =
        [Texts.ConsumablesTab, Texts.SuppliesTab, Texts.ExchangeTab, Texts.BargainsTab, Texts.GiftsTab];

    /// <summary>How far down the Goods tab each currency's section begins, in their order.</summary>
    public static IReadOnlyList<(string Goods, float Top)> GoodsSections { get; } =
        [("Gold", 0), ("Terranite", 1035), ("ImmuneStone", 1795)];

    /// <summary>The row that an advert's reward buys.</summary>
    public string SelectUnique_Id { get; set; } = "";

    public Node BuyComplete { get; set; } = null!;
    public Node BuyFail { get; set; } = null!;

    /// <summary>Covers the screen while a purchase is under way.</summary>
    public Node BuyScreen { get; set; } = null!;

    public Label NpcTalk { get; set; } = null!;
    public Label RewardMessage { get; set; } = null!;
    public Label CompleteMessage { get; set; } = null!;
    public Label FailMessage { get; set; } = null!;
    public Label ItemName { get; set; } = null!;
    public Label SaleText { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Template NormalStoreItem { get; set; } = null!;
    public Label[] TabName { get; set; } = [];
    public Label[] TitleName { get; set; } = [];
    public Label[] Goods_Title { get; set; } = [];
    public ScrollView GoodsSlot { get; set; } = null!;
    public Node Slot_Consumption { get; set; } = null!;
    public Node Solt_TerraItem { get; set; } = null!;
    public Node Slot_GoodsGold { get; set; } = null!;
    public Node Slot_GoodsTerranite { get; set; } = null!;
    public Node Slot_GoodsImmunestone { get; set; } = null!;
    public Node Slot_Event { get; set; } = null!;
    public Node Slot_Reward { get; set; } = null!;

    /// <summary>Lies in the event window, which shows a second copy of the event items.</summary>
    public Node Slot_EventPage { get; set; } = null!;

    public NormalStoreItem? TargetNormalStoreItem { get; set; }
    public List<NormalStoreItem> Item_Consumption { get; } = [];
    public List<NormalStoreItem> Item_Terra { get; } = [];
    public List<NormalStoreItem> Item_Goods { get; } = [];
    public List<NormalStoreItem> Item_Event { get; } = [];

    /// <summary>A slot's position is that of its saved cooldown.</summary>
    public List<NormalStoreItem> Item_Reward { get; } = [];
    public List<NormalStoreItem> Item_EventPage { get; } = [];

    private List<NormalStoreItem>[] SlotsByTab => [Item_Consumption, Item_Terra, Item_Goods, Item_Event, Item_Reward];

    public static void PopUp(Node popupScreen) => popupScreen.Active = true;

    public void Store_Setting()
    {
        NpcTalk.Write(Texts.StoreGreeting);
        RewardMessage.Write(Texts.GiftsNote);
        SaleText.Write(Texts.BargainsNote);
        foreach (var (tab, text) in TabTexts.Index())
            TabName[tab].Text = TitleName[tab].Text = Talk(text);
        foreach (var (section, title) in Goods_Title.Index())
            title.Write(Texts.GoldItem + section);

        foreach (var slots in SlotsByTab.Append(Item_EventPage))
            slots.Clear();
        foreach (var row in OfferedUpTo(StockedChapter))
            Stock(row);
    }

    /// <summary>Adds the rows that were unlocked since the set-up. Currencies and advert rewards wait for the next visit to town.</summary>
    public void ChapterCheck()
    {
        foreach (var row in OfferedUpTo(Progress.LimitChapter).Where(row => row.Category is StoreCategory.Terra or StoreCategory.Event))
        {
            if (Find(row.Category == StoreCategory.Terra ? Item_Terra : Item_Event, row.Unique_Id) is null)
                Stock(row);
        }
    }

    public void EventPage_SaleCheck()
    {
        foreach (var slot in Item_Event.Concat(Item_EventPage))
            slot.Duplicate_Check();
    }

    public void Select(string unique_Id) => StoreItem.Highlight(Slot_EventPage.IsShown ? Item_EventPage : SlotsByTab[Page_Idx], unique_Id);

    public void BuyConfirmation() => TargetNormalStoreItem?.Buy_Confirmation();

    public void Buy(string unique_Id)
    {
        foreach (var slots in SlotsByTab)
            Find(slots, unique_Id)?.BuyIn();
        Find(Item_Reward, unique_Id)?.Purchase_Timer();
    }

    public void GoodsSlotPosition(string goods) => StartRoutine(ScrollGoods(goods));

    protected override void OnSwitchOn()
    {
        EventPage_SaleCheck();
        ChapterCheck();
    }

    private static IEnumerable<Store_Data> OfferedUpTo(int chapter) => Tables.Store.Where(row => row.Open_Sell && row.Chapter <= chapter);

    private static NormalStoreItem? Find(List<NormalStoreItem> slots, string unique_Id) => slots.Find(slot => slot.Unique_Id == unique_Id);

    private void Stock(Store_Data row)
    {
        switch (row.Category)
        {
            case StoreCategory.Terra:
                AddSlot(row, Solt_TerraItem, Item_Terra);
                break;
            case StoreCategory.Goods when SectionOf(row) is { } section:
                AddSlot(row, section, Item_Goods);
                break;
            case StoreCategory.Event:
                AddSlot(row, Slot_Event, Item_Event);
                AddSlot(row, Slot_EventPage, Item_EventPage);
                break;
            case StoreCategory.Reward:
                AddSlot(row, Slot_Reward, Item_Reward);
                break;
        }
    }

    private Node? SectionOf(Store_Data row) => row.Get_Item_Unique_Id[0].Split('_')[0] switch
    {
        Currency.Gold => Slot_GoodsGold,
        Currency.Terranite => Slot_GoodsTerranite,
        Currency.Immunestone => Slot_GoodsImmunestone,
        _ => null,
    };

    // The slot is bound before it joins the page, because being shown makes it read its row.
    private void AddSlot(Store_Data row, Node parent, List<NormalStoreItem> slots)
    {
        var slot = NormalStoreItem().Get<NormalStoreItem>();
        slot.Node.Name = row.Unique_Id;
        slot.Node.Active = row.Unique_Id != HiddenReward;
        slot.Need_Goods_Specify = row.Need_Goods;
        slot.Initialize(row.Category, row.Unique_Id);
        slots.Add(slot);
        parent.Add(slot.Node);
    }

    // The tab has no height to scroll through before it has been laid out.
    private IEnumerator<Wait> ScrollGoods(string goods)
    {
        yield return Wait.EndOfFrame;
        foreach (var section in GoodsSections.Where(section => section.Goods == goods))
            GoodsSlot.Offset = section.Top;
    }
}
