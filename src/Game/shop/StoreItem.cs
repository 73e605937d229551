namespace Tessivar.Game;

/// <summary>One slot of a shop: an offer's picture, words and price.</summary>
public abstract class StoreItem : Component
{
    public string Unique_Id { get; protected set; } = "";
    public string Need_Goods_Specify { get; set; } = "";
    public Image ItemImage { get; set; } = null!;
    public Image NeedGoods { get; set; } = null!;
    public Label Name { get; set; } = null!;
    public Label Comment { get; set; } = null!;
    public Label Need_Goods_Amount { get; set; } = null!;
    public Label Purchase { get; set; } = null!;
    public Node SelectObject { get; set; } = null!;
    public Node SoldoutObject { get; set; } = null!;
    public Button SelectButton { get; set; } = null!;

    public abstract void Click();

    public abstract void BuyClick();

    internal static void Highlight(IEnumerable<StoreItem> slots, string unique_Id)
    {
        foreach (var slot in slots)
            slot.SelectObject.Active = slot.Unique_Id == unique_Id;
    }

    protected override void OnFirstFrame() => Purchase.Write(Texts.Buy);

    protected void ShowOffer(string unique_Id, string sprite, string currencySprite, float price)
    {
        Unique_Id = unique_Id;
        ItemImage.Sprite = ShopTools.ItemIcon(sprite);
        NeedGoods.Sprite = ShopTools.ItemIcon(currencySprite);
        Need_Goods_Amount.Text = ShopTools.Shortest(price);
    }

    /// <summary>An offer of a currency puts its amount and one blank before both texts.</summary>
    protected void ShowAmount(int amount, int name, int comment)
    {
        Name.Text = AfterAmount(amount, name);
        Comment.Text = AfterAmount(amount, comment);
    }

    // The currencies' names in the text table begin with a blank of their own, which doubled the one after the amount.
    private static string AfterAmount(int amount, int text) => $"{Numerals.Of(amount)} {ShopTools.Talk(text).TrimStart()}";
}
