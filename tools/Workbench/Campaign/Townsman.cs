/*
 * Moves the hero through the town by way of the driver, and is the part other campaign code calls
 * to reach people, finish dialogues and start a run. CallOn crosses to the right side of the gate
 * before using a person, and both handing in a quest and buying a ticket build on it. SetOut
 * chains the whole departure: immunestones, ticket, mine, chapter, stage. Settle and Leave are the
 * two ways to clear the screen: the first reacts to whatever appears, the second closes one known
 * page.
 */
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>Gets about the town as a player does: hears the stories out, calls on people and sets out for a dungeon.</summary>
public sealed class Townsman(Driver game)
{
    private const float CalmSeconds = 1.5f;
    /// <summary>
    /// With the quarter second waited after each touch, this allows at least 500 seconds of waiting
    /// before Settle gives up.
    /// </summary>
    private const int MostTouches = 2000;
    private const int TerraTab = 1;
    private const string TicketShelf = "Terra";

    private static bool IsFree => Player.ControlsAreOn && !GameData.Instance.Storying;

    /// <summary>Reads whatever is being told and closes whatever opens, until the hero has been left alone for a moment.</summary>
    public void Settle()
    {
        // Each turn watches for up to CalmSeconds for a disturbance; the loop ends once that time
        // passes with the controls on, no story and no close button.
        for (int touches = 0; game.Within(CalmSeconds, () => !IsFree || CloseButton() is not null); touches++)
        {
            game.Expect(touches < MostTouches, "the town to give the hero his controls back");
            // Escape is pressed only outside a story. While one is told, Enter moves it on, even
            // if a close button can be reached.
            game.Press(IsFree || (!GameData.Instance.Storying && CloseButton() is not null) ? Key.Escape : Key.Enter);
            game.Seconds(0.25f);
        }
    }

    public void CallOn(string character)
    {
        var person = Person(character);
        GoTo(market: person.Place == NPC.MarketPlace);
        Use(game, person);
    }

    public void HandIn(MainQuest_Data quest)
    {
        CallOn(MainQuests.TakerOf(quest)!);
        Settle();
        // The quest counts as handed in once it is no longer the current one, which is why Settle
        // has to hear the taker out first.
        game.Expect(!MainQuests.Is(quest.Unique_Id), $"{quest.Unique_Id} to be taken");
    }

    public void SetOut(string stage)
    {
        var area = Txt_Data.Instance.Area.First(row => row.StageName == stage);
        WaitForImmunestones(area.Immunestone);
        var chapter = Dungeons.DungeonInfo[area.Chapter - 1];
        // Read once, before the purchase, because the same answer decides later whether the ticket
        // must be used at the mine. Chapters count from 1 and both lists from 0, so chapter 3 is
        // entry 2.
        bool isShut = !Progress.OpenChapter[area.Chapter - 1];
        if (isShut)
            BuyTicket(chapter.NeedTicketUnique_Id);

        GoTo(market: false);
        WalkIntoMine(game);
        game.Seconds(0.3f);
        if (isShut)
        {
            game.Click(chapter.TicketButton);
            game.Press(Key.Enter);
        }

        game.Click(chapter.MyButton);
        // The page moves by arrows from whichever dungeon it shows, so the index is compared again
        // after each click until it meets the wanted one.
        while (Dungeons.CurrentDungeonIdx != area.Idx)
            game.Click(Dungeons.CurrentDungeonIdx < area.Idx ? Dungeons.Button_Right : Dungeons.Button_Left);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Dungeon);
    }

    /// <summary>Leaves the result screen.</summary>
    public void ComeHome()
    {
        game.Until(() => game.CanReach(RunStart.Dungeon.ResultMenu.BackTownButton), "the way home", seconds: 30);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        Settle();
    }

    private Button? CloseButton() => game.ReachableButtons.FirstOrDefault(button => button is { Key: Key.Escape, Node.Name: "Close" });

    private void GoTo(bool market)
    {
        // The gate leads to the other side, whichever that is, so passing it when already in the
        // right place would lead away from it.
        if (GameData.Instance.InMarket != market)
            PassGate(game);
    }

    private void WaitForImmunestones(int cost)
    {
        if (Progress.Immunestone >= cost)
            return;

        var moved = TimeSpan.FromHours(4);
        game.Help("the clock is moved on while the immunestones refill", moved.TotalSeconds, "s of clock moved");
        // The clock jumps once, by four hours; the wait after it gives the game time to add the
        // stones, and Settle clears whatever came up meanwhile.
        game.Clock.Now += moved;
        game.Until(() => Progress.Immunestone >= cost, "the immunestones to refill");
        Settle();
    }

    /// <summary>What the ticket that opens a chapter costs at Luna's.</summary>
    public static float TicketPrice(int chapter) => TicketOffer(Dungeons.DungeonInfo[chapter - 1].NeedTicketUnique_Id).Need_Goods_Amount;

    private static Store_Data TicketOffer(string ticket) =>
        Txt_Data.Instance.Store.First(row => row is { Category: TicketShelf, Open_Sell: true } && row.Get_Item_Unique_Id[0] == ticket);

    /// <summary>Buys a chapter's ticket at Luna's, paying with the terranite in hand.</summary>
    private void BuyTicket(string ticket)
    {
        var store = Town.Info_Store;
        var row = TicketOffer(ticket);
        // Checked before the walk to the shop, so a lack of funds is reported as such and not as a
        // failed purchase.
        game.Expect(Progress.Balance(row.Need_Goods) >= row.Need_Goods_Amount, $"{row.Need_Goods_Amount} {row.Need_Goods} for {ticket}");
        CallOn(NpcIds.Luna);
        game.Click(Texts.ShopService);
        if (store.Page_Idx != TerraTab)
            game.Click(store.TabButton[TerraTab]);
        ShopVisit.Buy(game, store.Item_Terra.First(slot => slot.Unique_Id == row.Unique_Id));
        game.Expect(Driver.Shows(Texts.PurchaseComplete) && ItemData.Instance.CountOf(ticket) > 0, $"{ticket} to be bought");
        game.Click(Texts.Ok);
        Leave(store);
    }

    /// <summary>Closes a page as a player does, with Escape.</summary>
    public void Leave(Component page)
    {
        for (int presses = 0; page.Node.Active; presses++)
        {
            // Six presses are allowed, and the seventh turn fails if the page is still open. A
            // page that is already closed gets no press at all.
            game.Expect(presses < 6, $"Escape to close \"{page.Node}\"");
            game.Seconds(0.2f);
            game.Press(Key.Escape);
        }
    }
}
