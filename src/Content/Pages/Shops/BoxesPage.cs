/*
 * Builds the page where random boxes are opened: two free offers, two paid ones, the popups around
 * them and the opening screen. Build creates one Info_RandomBox, fills its labels, images and
 * buttons while laying out the nodes, and adds it to the finished page. Presses go to that
 * object's methods, with a box number to tell the offers apart. Several fields are assigned inside
 * the argument list, so moving a line there can also change the order in which they are set.
 */
using static Tessivar.Content.ShopParts;

namespace Tessivar.Content;

/// <summary>Isolet's random boxes: the four ways to open one, and the table of chances.</summary>
/// <remarks>The town guide frames the button of the ten boxes at a fixed place.</remarks>
public static class BoxesPage
{
    /// <summary>
    /// The four offers share this column and stand 109 apart, from 217 down to -110. They are 100
    /// high, so the gap between them is 9.
    /// </summary>
    private const float OffersX = 470;

    private static readonly string[] Prizes = ["soul_Natalia", "Pet_10", "item_jewel_Prism", "key_gold", "Pet_08_green", "soul_Wilhelm"];

    public static Info_RandomBox Build(Node townWallet)
    {
        // Each pair of labels is indexed by box. FreeText and ResetTime hold the free box at 0 and
        // the advert box at 1, while Cycle and Price are indexed by SingleBox and MultiBox, which
        // therefore have to be 0 and 1.
        var boxes = new Info_RandomBox
        {
            PublicGoods = townWallet,
            PriceSprite = [ItemSprite(Currency.Terranite), UiSprite("town_box"), UiSprite("run_advert")],
            FreeText = Several(2, _ => Text()),
            ResetTime = Several(2, _ => Text(Theme.Outlined with { Color = Theme.Green }).Width(Fit)),
            Cycle = Several(2, _ => Text()),
            Price = Several(2, _ => Text(Theme.Price).Width(Fit)),
        };
        boxes.FreeButton =
        [
            Offer("Free box", "town_box", boxes.FreeText[0], boxes.ResetTime[0], () => boxes.Non_TerraBoxOpen(Info_RandomBox.Free)),
            Offer("Advert box", "run_advert", boxes.FreeText[1], boxes.ResetTime[1], () => boxes.Non_TerraBoxOpen(Info_RandomBox.Ad)),
        ];
        // Taken from FreeButton, so the faces keep its order and an index means the same offer in
        // both arrays.
        boxes.ButtonImage = [.. boxes.FreeButton.Select(button => button.Undimmed().Face)];

        return Page("Info_RandomBox", Texts.BoxesTitle).InHeader(Wallet()).Holding(
            Keeper(NpcIds.Isolet, boxes.NpcTalk = Text(), "shop_table", speechHeight: 130).At(-490, -37),
            Display().At(-26, -37),
            boxes.FreeButton[0].At(OffersX, 217),
            boxes.FreeButton[1].At(OffersX, 108),
            Paid(boxes, Info_RandomBox.SingleBox, "One box", "town_box").At(OffersX, -1),
            Paid(boxes, Info_RandomBox.MultiBox, "Ten boxes", "box_stack").At(OffersX, -110),
            SecondaryButton(boxes.PercentText = Text(), boxes.Show_RandomBox_Prob).WithIcon("ui_help").Width(288).At(OffersX, -310),
            boxes.PopUp_Explain = Popup(540,
                boxes.PriceImage = Icon(72), boxes.Explain = Paragraph(), Answers(Texts.OpenBox, boxes.ResultPopUp)),
            boxes.PopUp_Fail = Refusal(boxes.FailMessage = Text()),
            boxes.Percent_Show_Prob = Chances(boxes),
            boxes.ResultPage = BoxOpening.Build(boxes)).Add(boxes);
    }

    /// <summary>
    /// The same number picks the two labels and is passed to BoxOpen, so the price shown and the
    /// box opened cannot drift apart.
    /// </summary>
    private static Button Paid(Info_RandomBox boxes, int box, string name, string picture) =>
        Offer(name, picture, boxes.Cycle[box], Amount(ItemSprite(Currency.Terranite), boxes.Price[box]), () => boxes.BoxOpen(box));

    private static Button Offer(string name, string picture, Label title, IHasNode terms, Action choose)
    {
        var content = Row(Icon(picture, 64), Column(0, Text(title, Theme.Heading with { Size = 24 }), terms)).Padded(18, 0);
        return Pressable("ui_button", content, choose).Named(name).Size(288, 100);
    }

    private static Node Display()
    {
        // Spreads the prizes over an arch from 165 to 15 degrees, 30 apart for six. The sine of
        // angle + 90 is the cosine, so place 0 stands at about (-232, 46) and place 5 mirrors it
        // at (232, 46). The division needs at least two prizes. Periods run from 2.2 to 3.35
        // seconds, which keeps the prizes from bobbing in step.
        Image Prize(int place)
        {
            float angle = 165 - place * 150f / (Prizes.Length - 1);
            return Icon(ItemSprite(Prizes[place]), 76).At(Maths.Sin(angle + 90) * 240, Maths.Sin(angle) * 215 - 10)
                .Carrying(new Pulse(seconds: 2.2f + place * 0.23f, faintest: 1, bob: 7));
        }

        return Group(
            Picture("ui_panel", Fill, Fill),
            Group(Rays(Color.Hex(0xb668ff, 0.4f), 640), Halo(Color.Hex(0xb668ff, 0.5f), 480)).Size(636, 590).Clipped(),
            Picture("box_plinth").At(0, -160),
            Group(Picture("box_base").At(0, -55), Picture("box_lid").At(0, 38)).At(0, -8).Carrying(new Pulse(2.6f, faintest: 1, bob: 6)),
            Group(Several(Prizes.Length, Prize)),
            Paragraph(Texts.BoxesMayHold, Theme.Quiet).Size(580, 54).At(0, -254)).Size(656, 610);
    }

    private static Node Chances(Info_RandomBox boxes)
    {
        var (names, chances, ok) = (Paragraph().Left().Top(), Paragraph(Theme.Body with { Color = Theme.Gold }).Right().Top(), Text());
        // The array gives its users nothing but an index to tell the labels apart: names, chances,
        // then the button's caption.
        boxes.Percent_Show_Label_List = [names, chances, ok];
        // Names and chances are two separate labels in one scrolling row, so they move together,
        // but their lines match only while both texts break at the same places.
        return Popup(Texts.BoxChances, 600,
            Well(ScrollList(Row(names, chances.Width(110)))).Height(440),
            PrimaryButton(ok).Dismissing().OnKey(Key.Enter, Key.Escape));
    }
}
