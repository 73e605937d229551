using static Tessivar.Tests.ScriptedClock;
using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Tests;

/// <summary>The festival's gift, which is paid on the festival's day by the trusted present, whatever the machine's clock shows.</summary>
public sealed class FestivalTests() : GameTest(start: false)
{
    private static readonly DateTime Festival = EventWindow.Festival;

    public static TheoryData<string, string, bool> Days => new()
    {
        // Set back nineteen days: the present stays at the latest trusted moment, the 20th.
        { "2027-01-20 10:00", "2027-01-01 10:00", false },
        { "2027-01-01 10:00", "2027-01-01 18:00", true },
        { "2026-12-31 23:00", "2027-01-01 09:00", true },
        { "2026-12-31 10:00", "2027-01-02 10:00", false },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void TheGiftIsPaidOnTheFestivalDayOfTheTrustedPresentAlone(string started, string then, bool paid)
    {
        Game.Clock.Now = Moment(started);
        Begin(Game);
        Game.Seconds(2);
        Game.Clock.Now = Moment(then);
        Game.Seconds(2);

        Assert.Equal(paid, TakeGift());
    }

    [Fact]
    public void NoGiftIsPaidWhileTheClocksServerHasNotAnswered()
    {
        (Game.Settings, Game.Web) = (new() { ClockAddress = Address }, new ScriptedClock(_ => new(Kind.Silent)));
        Game.Clock.Now = Festival.AddHours(1);
        Begin(Game);
        Game.Seconds(2);

        Assert.False(TakeGift());
    }

    private static DateTime Moment(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", null);

    /// <summary>Asks for the gift, and tells whether it was given: its gold, its item and the mark that it was taken.</summary>
    private bool TakeGift()
    {
        double gold = Progress.Gold;
        int items = Chests();
        Town.Info_EventPage.Give_EventItem(EventWindow.FestivalItem);
        Game.Frames();
        bool given = Progress.Event_Item_Get;
        Assert.Equal(given, Progress.Gold == gold + Info_EventPage.FestivalGold);
        Assert.Equal(given, Chests() > items);
        return given;
    }

    private static int Chests() => ItemData.Instance.saveData.MyImportant_Info
        .Where(stack => stack.BaseId == EventWindow.FestivalItem).Sum(stack => stack.CurrentStack);
}
