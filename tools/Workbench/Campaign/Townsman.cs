using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>Gets about the town as a player does: hears the stories out, calls on people and sets out for a dungeon.</summary>
public sealed class Townsman(Driver game)
{
    private const float CalmSeconds = 1.5f;
    private const int MostTouches = 2000;

    private static bool IsFree => Player.ControlsAreOn && !GameData.Instance.Storying;

    /// <summary>Reads whatever is being told and closes whatever opens, until the hero has been left alone for a moment.</summary>
    public void Settle()
    {
        for (int touches = 0; game.Within(CalmSeconds, () => !IsFree || CloseButton() is not null); touches++)
        {
            game.Expect(touches < MostTouches, "the town to give the hero his controls back");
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
        game.Expect(!MainQuests.Is(quest.Unique_Id), $"{quest.Unique_Id} to be taken");
    }

    public void SetOut(string stage)
    {
        var area = Txt_Data.Instance.Area.First(row => row.StageName == stage);
        WaitForImmunestones(area.Immunestone);
        var chapter = Dungeons.DungeonInfo[area.Chapter - 1];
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
        if (GameData.Instance.InMarket != market)
            PassGate(game);
    }

    private void WaitForImmunestones(int cost)
    {
        if (Progress.Immunestone >= cost)
            return;

        game.Help("the clock is moved on while the immunestones refill");
        game.Clock.Now += TimeSpan.FromHours(4);
        game.Until(() => Progress.Immunestone >= cost, "the immunestones to refill");
        Settle();
    }

    private void BuyTicket(string ticket)
    {
        // TODO: buy it from Luna.
        Driver.Say($"terranite {Progress.Terranite}");
        ItemData.Instance.Add_Important(ticket, 1, save: true);
    }
}
