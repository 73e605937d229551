/*
 * Draws, shows and renews the pedlar's offers, for a window in town or one in the dungeon.
 * InDungeon picks which pair of saved lists a window works on: row indices in Offers and purchase
 * marks in Bought, which stay equal in length and are matched by place. RandomMix refills both and
 * DisplayStoreItem paints them onto the slots. A purchase goes from a slot to Buy and back to the
 * slot's BuyIn, then the window is repainted. The renewals raise a saved count and run RandomMix
 * again through Renew.
 */
using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>The pedlar's shop, in town or in the dungeon: six offers drawn at random, each to be bought once.</summary>
public sealed class Info_RandomStore : Component
{
    public const int Places = 6;

    // Positions in the renewal buttons' lists.
    public const int ByAd = 0;
    public const int ForTerranite = 1;

    internal const int AdRenewals = 1;

    /// <summary>
    /// Indexed by the renewals already paid for in the phase, so the first is free and the third
    /// costs 20. The length is also the limit, so adding a price allows one more renewal.
    /// </summary>
    private static readonly int[] RenewalPrices = [0, 10, 20, 30, 40];

    /// <summary>The renewals for terranite that a phase allows, one for each price.</summary>
    internal static int TerraniteRenewals => RenewalPrices.Length;

    private static readonly Color SpentTint = new(0.37f, 0.37f, 0.37f);

    public bool InDungeon { get; set; }

    /// <summary>The balances, which the dungeon does not show otherwise.</summary>
    public Node DisplayGoods { get; set; } = null!;

    public Node BuyComplete { get; set; } = null!;
    public Node RenewalMenu_Ad { get; set; } = null!;
    public Node RenewalMenu_Terra { get; set; } = null!;
    public Node Fail { get; set; } = null!;
    public Label Timer { get; set; } = null!;
    public Label NpcTalk { get; set; } = null!;
    public Label CompleteMessage { get; set; } = null!;
    public Label ItemName { get; set; } = null!;
    public Label AdText { get; set; } = null!;
    public Label RenewalText { get; set; } = null!;
    public Label FailMessage { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Button[] RenewalButton { get; set; } = [];
    public Image[] RenewalButtonImage { get; set; } = [];
    public Image[] RenewalIconImage { get; set; } = [];
    public Label[] RenewalTextImage { get; set; } = [];
    public Node RandomStoreItemSlot { get; set; } = null!;
    public Template RandomStoreItemObject { get; set; } = null!;
    public List<RandomStoreItem> RandomStoreItem { get; } = [];

    /// <summary>The price of the next renewal for terranite.</summary>
    public int ReduceTerra { get; private set; }

    /// <summary>The rows that a draw has not taken yet.</summary>
    public List<int> NumberList { get; } = [];
    public TimeSpan leftTime { get; private set; }

    /// <summary>Which of this window's offers are bought.</summary>
    public List<bool> Bought => InDungeon ? Stock.DungeonStoreBuy : Stock.RandomStoreBuy;

    private static All_Data.Store Stock => Saves.m_Store;

    /// <summary>
    /// Holds positions in Tables.RandomStore, not keys, and shares its places with Bought: a change
    /// to one list needs the same change to the other.
    /// </summary>
    private List<int> Offers => InDungeon ? Stock.DungeonStoreIdx : Stock.RandomStoreIdx;

    public static void PopUp(Node popupScreen) => popupScreen.Active = true;

    public static void Load_Ad() => AdManager.Instance.AdControl(AdTypes.RandomStore);

    /// <summary>
    /// Tops the slots up to Places and can be called again without harm, which lets both RandomMix
    /// and OnSwitchOn call it.
    /// </summary>
    public void CreateRandomStoreItem()
    {
        while (RandomStoreItem.Count < Places)
            RandomStoreItem.Add(RandomStoreItemSlot.Add(RandomStoreItemObject()).Get<RandomStoreItem>());
    }

    /// <summary>
    /// Replaces the whole stock of this window, including the marks of what was bought, and leaves
    /// the other window's lists alone.
    /// </summary>
    public void RandomMix()
    {
        CreateRandomStoreItem();
        Offers.Clear();
        Bought.Clear();
        NumberList.Clear();
        // Rows are numbered before they are filtered, so the numbers kept are positions in the
        // full table, as RandomStoreItem.Initialize expects.
        NumberList.AddRange(Tables.RandomStore.Index().Where(row => row.Item.Chapter <= StockedChapter).Select(row => row.Index));
        while (Offers.Count < Places && NumberList.Count > 0)
        {
            // This is a position in NumberList, not a row. With 0, 3, 7 left, drawing 1 offers row
            // 3 and leaves 0, 7, so no row is offered twice in one stock.
            int drawn = Rng.Rules.Range(0, NumberList.Count);
            Offers.Add(NumberList[drawn]);
            Bought.Add(false);
            NumberList.RemoveAt(drawn);
        }
        DisplayStoreItem();
        Saves.Commit(All_Data.SavePart.Store, InDungeon
            ? [nameof(Stock.DungeonStoreIdx), nameof(Stock.DungeonStoreBuy)]
            : [nameof(Stock.RandomStoreIdx), nameof(Stock.RandomStoreBuy)]);
    }

    public void DisplayStoreItem()
    {
        // With fewer offers than slots, as when few rows are unlocked, the spare slots are hidden
        // and skipped, because Offers and Bought have no entry for them.
        foreach (var (place, slot) in RandomStoreItem.Index())
        {
            slot.Node.Active = place < Offers.Count;
            if (!slot.Node.Active)
                continue;
            slot.Initialize(Offers[place]);
            // A repaint drops the selection, so the highlight does not stay on a slot that now
            // shows another row.
            slot.SelectObject.Active = false;
            slot.SelectButton.Interactable = !Bought[place];
            slot.SoldoutObject.Active = Bought[place];
        }
    }

    public void Select(string unique_Id) => StoreItem.Highlight(RandomStoreItem, unique_Id);

    /// <summary>
    /// The slot's position is also its place in Bought, which is why it is passed on. The repaint
    /// follows a refused purchase too, and clears the selection.
    /// </summary>
    public void Buy(string unique_Id)
    {
        if (RandomStoreItem.FindIndex(slot => slot.Unique_Id == unique_Id) is >= 0 and var place)
            RandomStoreItem[place].BuyIn(place);
        DisplayStoreItem();
    }

    public void RenewalButtonControl()
    {
        // Guards the price lookup: after five renewals the count is 5, past the last price, so
        // ReduceTerra keeps its old value and the button is disabled.
        bool mayPay = Stock.RenewalCount_Terra < RenewalPrices.Length;
        if (mayPay)
            ReduceTerra = RenewalPrices[Stock.RenewalCount_Terra];
        ShowRenewal(ByAd, Stock.RenewalCount_Ad < AdRenewals);
        ShowRenewal(ForTerranite, mayPay);
    }

    public void RenewalPopUp_Ad() => PopUp(RenewalMenu_Ad);

    public void RenewalPopUp_Terra()
    {
        PopUp(RenewalMenu_Terra);
        // A price of 0 asks the question for a free renewal, without a number.
        RenewalText.Text = ReduceTerra > 0 ? Talk(Texts.AskStockRenewal, ReduceTerra) : Talk(Texts.AskFreeStockRenewal);
    }

    public void MixRenewal_Ad()
    {
        // Raised before Renew, whose last step sets the buttons by the new count.
        Stock.RenewalCount_Ad++;
        Renew(nameof(Stock.RenewalCount_Ad), RenewalMenu_Ad);
    }

    public void MixRenewal_Terra()
    {
        // The price charged is the one that RenewalButtonControl last set, the same that the
        // question showed. It must have run first, as it does in OnSwitchOn and after each
        // renewal.
        if (!CanPay(Currency.Terranite, ReduceTerra))
        {
            RenewalMenu_Terra.Active = false;
            Tell(Fail, FailMessage, Texts.RenewalLacksTerranite);
            return;
        }
        Progress.Remove_Goods(Currency.Terranite, ReduceTerra, save: true);
        Stock.RenewalCount_Terra++;
        Renew(nameof(Stock.RenewalCount_Terra), RenewalMenu_Terra);
    }

    /// <summary>
    /// Ends by itself once no time is left. While Stock.RandomStore is false it shows zero but
    /// keeps running, so the countdown appears as soon as that turns true.
    /// </summary>
    public IEnumerator<Wait> TimerControl(float second)
    {
        while (TimeLeft(Stock.RandomStoreTime) is { Ticks: > 0 } left)
        {
            leftTime = Stock.RandomStore ? left : TimeSpan.Zero;
            Timer.Text = Countdown(leftTime, "h':'mm':'ss");
            yield return Wait.Seconds(second);
        }
    }

    protected override void OnSwitchOn()
    {
        // The dungeon's stock has no timer and no renewals.
        Timer.Node.Active = RenewalButton[ByAd].Node.Active = RenewalButton[ForTerranite].Node.Active = !InDungeon;
        NpcTalk.Write(InDungeon ? Texts.PedlarBelow : Texts.PedlarInTown);
        if (InDungeon)
            OpenBelow();
        else
            StartRoutine(TimerControl(1));
        CreateRandomStoreItem();
        RenewalButtonControl();
        DisplayStoreItem();
    }

    protected override void OnFirstFrame() => AdText.Write(Texts.RenewalByAd);

    /// <summary>
    /// The stock below is drawn only on the first opening while Open_DungeonShop is unset; later
    /// openings show the same offers with their purchases still marked.
    /// </summary>
    private void OpenBelow()
    {
        Hub.Goods_Text?.DisPlay_Goods();
        DisplayGoods.Active = true;
        if (GameData.Instance.Open_DungeonShop)
            return;
        GameData.Instance.Open_DungeonShop = true;
        RandomMix();
    }

    /// <summary>
    /// The caller raises the count and names its field, so that the count is mirrored along with
    /// the new stock that RandomMix commits.
    /// </summary>
    private void Renew(string countField, Node question)
    {
        Saves.Mirror(All_Data.SavePart.Store, countField);
        RandomMix();
        question.Active = false;
        RenewalButtonControl();
    }

    /// <summary>
    /// The kind, ByAd or ForTerranite, is a position shared by the button, image, icon and text
    /// arrays, so all four must keep the same order.
    /// </summary>
    private void ShowRenewal(int kind, bool offered)
    {
        RenewalButton[kind].Interactable = offered;
        RenewalButtonImage[kind].Color = RenewalIconImage[kind].Color = RenewalTextImage[kind].Color = offered ? Color.White : SpentTint;
    }
}
