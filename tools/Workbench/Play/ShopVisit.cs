using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>What a player does in the shops, by pointer.</summary>
public static class ShopVisit
{
    /// <summary>Presses the price on an offer's card.</summary>
    public static void Buy(Driver game, StoreItem offer)
    {
        if (offer.Node.FindAbove<ScrollView>() is not null)
            game.ScrollTo(PriceOf(offer));
        game.Click(PriceOf(offer));
        game.Seconds(0.3f);
    }

    public static Button PriceOf(StoreItem offer) => offer.NeedGoods.Node.FindAbove<Button>()!;

    /// <summary>Taps the box, turns its cards over and closes the result.</summary>
    /// <param name="read">Called while every prize lies face up, before the result is closed.</param>
    public static void OpenShutBox(Driver game, Action? read = null)
    {
        var boxes = Town.Info_RandomBox;
        game.Click(boxes.BoxButton);
        game.Until(() => boxes.ConfilmButton.IsShown, "the box to burst");
        game.Seconds(1);
        game.ExpectEqual(boxes.CurrentCount, boxes.ClosedCells.Count(), "the cards that lie face down");
        game.Click(boxes.ConfilmButton);
        game.Until(() => boxes.ConfilmButton.Get<Button>().Interactable, "the cards to turn over");
        game.Expect(boxes.ResultPage.IsShown && !boxes.ClosedCells.Any(), "the first press to show every prize");
        read?.Invoke();
        game.Click(boxes.ConfilmButton);
        game.Frames();
    }
}
