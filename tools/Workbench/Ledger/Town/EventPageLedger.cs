namespace Tessivar.Workbench;

/// <summary>
/// A month of attendance claimed day by day on the event window, from its first day: what arrives on each day is to be its row's
/// <c>Value</c>; and the first top-up page's three days claimed on the first three: what arrives of each of a day's rewards, its
/// row's <c>Value</c>. An inventory's slots arrive as room in it.
/// </summary>
public sealed class EventPageLedger : LedgerSection
{
    public const string AttendanceKind = "attendance";
    public const string WelcomeKind = "welcome gift";

    /// <summary>Long enough for the town's clock, which looks once a second, to see the new day.</summary>
    private const float DayChangeSeconds = 1.1f;

    private static readonly string Attendance = TableColumns.Of<EventPage_Data>(nameof(EventPage_Data.Value));
    private static readonly string Welcome = TableColumns.Of<EventPage_First_Purchase_Data>(nameof(EventPage_First_Purchase_Data.Value_List));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Attendance, Welcome];

    private static All_Data Saves => All_Data.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var town = LedgerTown.Enter(game);
        var (events, welcome) = (town.Info_EventPage, town.Info_EventPage_First_Purchase);
        game.Help("the attendance starts at the first of next month, with the welcome gifts all to claim");
        game.Clock.Now = new DateTime(game.Clock.Now.Year, game.Clock.Now.Month, 1, game.Clock.Now.Hour, 0, 0).AddMonths(1);
        Saves.m_Personal_Option.Purchase_Fisrt_Reward_Day = 0;
        game.Seconds(DayChangeSeconds);
        events.Node.Active = true;
        var days = Txt_Data.Instance.EventPage;
        var gifts = Txt_Data.Instance.EventPage_First_Purchase;
        for (int day = 0; day < Math.Max(Info_EventPage.AttendanceDays, gifts.Count); day++)
        {
            if (day < Info_EventPage.AttendanceDays)
                Attend(ledger, events, day, days[day]);
            if (day < gifts.Count)
                ClaimWelcome(ledger, town, welcome, gifts[day]);
            game.Clock.Now += TimeSpan.FromDays(1);
            game.Seconds(DayChangeSeconds);
        }
        events.Node.Active = false;
        ledger.ExpectCovered(game, AttendanceKind, Enumerable.Range(0, Info_EventPage.AttendanceDays).Select(Day));
        ledger.ExpectCovered(game, WelcomeKind, gifts.Select(row => Id(row)));
    }

    private static void Attend(ShownLedger ledger, Info_EventPage events, int day, EventPage_Data row)
    {
        double before = Held(row.Unique_Id);
        events.Button_GetReward();
        events.Get_PopUp.Active = events.Fail_PopUp.Active = false;
        ledger.Compare(AttendanceKind, Day(day), $"{row.Unique_Id} received", row.Value, Held(row.Unique_Id) - before,
            tolerance: 0, Attendance);
    }

    private static void ClaimWelcome(ShownLedger ledger, TownSystem town, Info_EventPage_First_Purchase page, EventPage_First_Purchase_Data row)
    {
        var rewards = row.Unique_Id_List.Zip(row.Value_List).GroupBy(reward => reward.First)
            .Select(group => (Id: group.Key, Amount: group.Sum(reward => reward.Second))).ToList();
        var before = rewards.ToDictionary(reward => reward.Id, reward => Held(reward.Id));
        page.Node.Active = true;
        page.Set();
        page.Get_First_Purchase();
        page.Close();
        town.Common_Confirm.Decline();
        foreach (var (id, amount) in rewards)
            ledger.Compare(WelcomeKind, Id(row), $"{id} received", amount, Held(id) - before[id], tolerance: 0, Welcome);
    }

    private static string Id(EventPage_First_Purchase_Data row) => Day(row.Day);

    private static string Day(int day) => $"day {day + 1}";

    /// <summary>What is held of a reward: an inventory's room, the pieces of equipment of the id, or what <see cref="Holdings"/> counts.</summary>
    private static double Held(string id) => InventoryExpansion.ById(id) is { } expansion
        ? expansion.Capacity()
        : Holdings.Of(id) + ItemData.Instance.saveData.MyEquipment_Info.Count(item => item.BaseId == id);
}
