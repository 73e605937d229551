/*
 * Keeps one popup that is reused for whichever offer is asked about. Ask copies the sprites and
 * texts from the offer's card and then shows the popup, while the buy answer calls the store's
 * BuyConfirmation.
 */
namespace Tessivar.Content;

/// <summary>Shows the store's selected offer large, and asks whether to buy it.</summary>
public sealed class OfferQuestion : IHasNode
{
    private readonly Image picture = Icon(128);
    private readonly Image currency = Icon(34);
    private readonly Label name = Text(Theme.Heading);
    private readonly Label comment = Paragraph(Theme.Quiet);
    private readonly Label price = Text(Theme.Price).Width(Fit);

    /// <summary>
    /// BuyConfirmation is given no offer, so the store has to know the selection by itself; what
    /// Ask copies is only for show.
    /// </summary>
    public OfferQuestion(Info_Store store) => Node = Popup(500,
        Group(Halo(Theme.Lilac.WithAlpha(0.5f), 240), picture),
        name,
        comment,
        Strip(currency, price).Width(Fit.AtLeast(160)),
        ShopParts.Answers(Texts.Buy, store.BuyConfirmation)).Named("Offer question");

    public Node Node { get; }

    /// <summary>
    /// The card has to be filled in beforehand. Later changes to it do not reach the popup until
    /// the next call.
    /// </summary>
    public void Ask(StoreItem slot)
    {
        (picture.Sprite, currency.Sprite) = (slot.ItemImage.Sprite, slot.NeedGoods.Sprite);
        (name.Text, comment.Text, price.Text) = (slot.Name.Text, slot.Comment.Text, slot.Need_Goods_Amount.Text);
        Node.Active = true;
    }
}
