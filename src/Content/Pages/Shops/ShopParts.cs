namespace Tessivar.Content;

/// <summary>What the shops and the event pages are made of: keepers, offer cards and the popups that end a purchase.</summary>
public static class ShopParts
{
    public static readonly Vec2 CardSize = new(202, 263);

    private static readonly TextLook CardName = Theme.Outlined with { Size = 20 };

    /// <summary>A character behind a counter, under what she says. It is 220 wide and as high as a page's panels.</summary>
    public static Node Keeper(string id, Label speech, string counter, bool facesLeft = false, float speechHeight = 150)
    {
        var figure = new Node(id, Townsfolk.Figure(id).Skeleton()) { LocalScale = new(facesLeft ? -1 : 1, 1, 1) };
        return Group(
            Halo(Scenery.WarmLight.WithAlpha(0.35f), 380).At(0, -90),
            Showcase(figure, 1.8f).At(0, -250),
            Picture(counter).Anchored(Anchors.Bottom),
            Paper(Paragraph(speech, Theme.Written with { Size = 19 }).Height(Fill)).Padded(16, 12).Size(220, speechHeight)
                .Holding(Picture("shop_speech_tail").Anchored(Anchors.Bottom, 0, -13)).Anchored(Anchors.Top, 0, -2)).Size(220, 610);
    }

    /// <summary>The card of one offer. A press on it selects the offer, and one on its price buys it.</summary>
    /// <param name="marks">What lies over the card.</param>
    public static Node OfferCard(StoreItem slot, params IEnumerable<IHasNode> marks)
    {
        slot.Name = Text(CardName).Height(28);
        slot.Comment = Paragraph(Theme.Small).Height(Fill);
        slot.Purchase = Text(Theme.Small with { Color = Theme.Cream }).Left();
        slot.NeedGoods = Icon(30);
        slot.Need_Goods_Amount = Text(Theme.Outlined with { Size = 21 });
        var picture = Group(Halo(Theme.Lilac.WithAlpha(0.4f), 150), slot.ItemImage = Icon(80)).Height(80);
        slot.SelectButton = Pressable("ui_card", Column(2, picture, slot.Name, slot.Comment, Spacer(50)).Padded(10), slot.Click)
            .Named("Offer").Size(Fill, Fill).Undimmed();

        var price = Row(4, slot.Purchase, slot.NeedGoods, slot.Need_Goods_Amount.Width(Fit)).Padded(14, 0);
        var buy = Pressable("ui_button", price, slot.BuyClick).Named("Buy").Size(CardSize.X - 20, 50).Anchored(Anchors.Bottom, 0, 10);
        buy.Look.Lift = 3;
        slot.SelectObject = Highlight().Hidden().Node;
        slot.SoldoutObject = CardCover(Stamp(Texts.SoldOut)).Node;
        return Group([slot.SelectButton, buy, .. marks, slot.SoldoutObject, slot.SelectObject]).Size(CardSize).With(slot);
    }

    /// <summary>A hidden shade over a card, which stops presses.</summary>
    public static Image CardCover(params IEnumerable<IHasNode> content) =>
        Picture("ui_rounded", Fill, Fill).Tinted(Theme.Shade).Floating().Solid().Holding(content).Hidden();

    public static Image Stamp(Caption caption, float width = 160) =>
        Picture("shop_stamp", width, 52).Holding(Text(caption, Theme.Heading with { Size = 23 }).Size(width - 30, 34))
            .Do(stamp => stamp.Angles = new(0, 0, 9));

    /// <summary>Shows off what the player has just got.</summary>
    public static Node Receipt(Label message, Image picture, Label name) => Popup(message, 460,
        Group(Rays(Theme.Gold.WithAlpha(0.45f), 280), Halo(Theme.Gold.WithAlpha(0.5f), 220), Confetti(26, 3.2f), picture).Height(170),
        Text(name, Theme.Heading),
        OkButton());

    public static Node Refusal(Label message) => Popup(520, Paragraph(message), OkButton());

    public static Button OkButton() => PrimaryButton(Texts.Ok).Dismissing().OnKey(Key.Enter, Key.Escape);

    /// <summary>Cancel beside the main action; both close the popup.</summary>
    public static Node Answers(Caption yes, Action confirm) =>
        Row(SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape), PrimaryButton(yes, confirm).Dismissing().OnKey(Key.Enter));

    /// <summary>A burst of stars each time it is shown.</summary>
    public static Node Confetti(int stars, float speed) => Showcase(new Node("Confetti", new ParticleEmitter(Art.Find("fx", "basic/star"))
    {
        Burst = stars,
        WorldSpace = false,
        Speed = (speed * 0.4f, speed),
        Drag = 1.5f,
        Gravity = 2,
        Lifetime = (0.7f, 1.4f),
        StartSize = (0.5f, 1.1f),
        EndSize = 0.3f,
        Spin = (-240, 240),
        StartColor = Theme.Gold,
        EndColor = Color.Hex(0xff84d6),
        Additive = true,
    }));
}
