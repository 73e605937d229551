using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every coupon typed into the settings' coupon box and confirmed, on a day that it is still good: what arrives of each of its rewards
/// is to be the row's <c>Get_Item_Amount</c>. A coupon whose last day has passed is entered on that day, in a version of the game
/// that came out then, as a player who had it in time would.
/// </summary>
public sealed class CouponLedger : LedgerSection
{
    public const string Kind = "coupon";

    private static readonly string Amount = TableColumns.Of<Coupon_Data>(nameof(Coupon_Data.Get_Item_Amount));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Amount];

    private static All_Data Saves => All_Data.Instance;

    /// <summary>More messages than a coupon brings, one on another.</summary>
    private const int MostMessages = 5;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var confirm = LedgerTown.Enter(game).Common_Confirm;
        DateTime today = game.Clock.Now;
        string trusted = Saves.m_Timer.TrustedTime;
        try
        {
            foreach (Coupon_Data row in Txt_Data.Instance.Coupon_List)
            {
                InTime(game, row, today);
                var rewards = row.Get_Item_Unique_Id.Zip(row.Get_Item_Amount).GroupBy(reward => reward.First)
                    .Select(group => (Id: group.Key, Amount: group.Sum(reward => reward.Second))).ToList();
                var before = rewards.ToDictionary(reward => reward.Id, reward => Holdings.Of(reward.Id));
                confirm.Coupon_Page_Open();
                confirm.Coupon_InputText.Text = row.Unique_Id;
                confirm.Input_Coupon_Text();
                confirm.Coupon_Page_Check();
                confirm.Decline();
                foreach (var (id, amount) in rewards)
                    ledger.Compare(Kind, row.Unique_Id, $"{id} received", amount, Holdings.Of(id) - before[id], tolerance: 0, Amount);
            }
        }
        finally
        {
            game.Clock.Now = today;
            Saves.m_Timer.TrustedTime = trusted;
        }
        game.Frames();

        // The message that the last coupon brought is closed as a player closes it, for the pages that the next sections press.
        for (int message = 0; confirm.IsOpen && message < MostMessages; message++)
            game.Press(Key.Enter);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Coupon_List.Select(row => row.Unique_Id));
    }

    /// <summary>
    /// Sets the clock on the coupon's last day when that has passed, as the only time that a trusted clock has shown (the game
    /// never takes a clock that goes back for the present), and has the game take in the table's coupons anew, as a new version
    /// does, when the player does not hold this one's key.
    /// </summary>
    private static void InTime(Driver game, Coupon_Data row, DateTime today)
    {
        var lastDay = DateTime.ParseExact(row.Expire_Date, "yyyy.M.d", CultureInfo.InvariantCulture);
        game.Clock.Now = lastDay.Date < today.Date ? lastDay.Date.AddHours(today.Hour) : today;
        if (lastDay.Date < today.Date)
        {
            game.Help($"the coupon {row.Unique_Id} is entered on its last day, {row.Expire_Date}, the latest that a trusted clock has shown");
            Saves.m_Timer.TrustedTime = RealTimer.ToText(game.Clock.Now);
        }
        var keys = Saves.m_Unique_Events.Event_CouponKey;
        if (!keys.Exists(key => key.Unique_Id == row.Unique_Id))
        {
            game.Help($"a new version of the game takes in the coupon {row.Unique_Id}");
            Saves.m_SaveData.GameVersion = "";
            GameManager.Instance.Check_GameVersion();
        }
        game.Expect(keys.Find(key => key.Unique_Id == row.Unique_Id) is { Get: false }, $"the coupon {row.Unique_Id} not to have been used");
    }
}
