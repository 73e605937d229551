/*
 * Builds the page of the three-day reward and the speech bubble over the gift box that leads to
 * it. Build makes the page component first, because the claim button needs its handler and each
 * Day row registers its own parts in the page's lists while the layout is put together. Day calls
 * Reward for every cell, so the objects in those lists are the very ones on screen. Bubble is
 * separate and only fills in the fields of the gift box it is given.
 */
using static Tessivar.Game.Info_EventPage_First_Purchase;

namespace Tessivar.Content;

/// <summary>The page of the three-day reward, and the bubble over the gift box that opens it.</summary>
public static class WelcomeGiftPage
{
    private const int BubbleOrder = 20;

    public static Info_EventPage_First_Purchase Build(TownLabels labels)
    {
        var page = new Info_EventPage_First_Purchase();
        // The label goes into the town's shared text list and onto the button at once, so whatever
        // writes that list entry changes this button.
        var claim = PrimaryButton(labels.Numbered.Town_Text_List[ButtonLabel] = Text(), page.Get_First_Purchase)
            .Named("Claim").OnKey(Key.Enter).Width(300);
        page.Purchase_Button = claim.Face;
        return Page("Info_EventPage_First_Purchase", Texts.WelcomeTitle,
                ShopParts.Keeper(NpcIds.Sophie, Text(Texts.WelcomeNote), "shop_gifts"),
                Panel(Column(10, Several(Days, day => Day(page, day))), Spacer(), claim))
            .InHeader(Wallet())
            .ClosedBy(page.Close)
            .Add(page);
    }

    /// <summary>Gives the gift box its bubble, which stands over its origin.</summary>
    public static Node Bubble(Simple_Interaction_Object giftBox)
    {
        var words = giftBox.Talk_Box = Text(Theme.Written with { Size = 19 }).Width(Fit);
        var paper = Paper(words).Width(Fit).Padded(16, 10).Holding(Picture("shop_speech_tail").Anchored(Anchors.Bottom, 0, -13));
        // Starts hidden and is only returned, not attached: the caller has to add it to a node.
        return giftBox.Target = WorldCanvas(BubbleOrder, paper).Node.At(0, 1.65f).Hidden();
    }

    private static Node Day(Info_EventPage_First_Purchase page, int day)
    {
        var rewards = Several(RewardsPerDay, _ => Reward());
        var (highlight, stamp) = (Highlight(), ShopParts.CardCover(ShopParts.Stamp(Texts.Claimed, 200)));
        // The rewards of all days share one flat list, so with days built in order day 1 starts at
        // index RewardsPerDay. The two lists below gain a single entry per day.
        page.EventPage_First_Purchase_Item_List.AddRange(rewards);
        page.Purchase_Day_Box_List.Add(highlight.Node);
        page.Purchase_Complete_List.Add(stamp.Node);
        return Row([Text(Texts.WelcomeFirstDay + day, Theme.Title with { Size = 32 }).Width(130), .. rewards, highlight, stamp])
            .Backed("ui_well").Padded(12).Height(156);
    }

    private static EventPage_First_Purchase_Item Reward()
    {
        var cell = new EventPage_First_Purchase_Item { Sprite_Item = Icon(78), Text_Value = Text(Theme.Outlined) };
        var picture = Group(Halo(Theme.Gold.WithAlpha(0.3f), 150), cell.Sprite_Item);
        cell.Button = Pressable("ui_card", Column(4, picture, cell.Text_Value).Padded(10)).Named("Reward").Size(Fill, Fill);
        // Add hands back the cell, which now sits on the button's own node.
        return cell.Button.Node.Add(cell);
    }
}
