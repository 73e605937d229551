/*
 * Runs the store slots that are paid for with an advert: the uses left today, the cooldown between
 * uses, and the covers that show both. A row's first reward picks its daily counter in
 * RewardStoreCount, while the slot's place in the page's Item_Reward list picks its cooldown in
 * RewardStoreTime, so the two indexes are unrelated. BuyReward gives the goods and spends a use,
 * Purchase_Timer starts the cooldown, and the DisplayText routine keeps both on screen up to date.
 */
using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

public sealed partial class NormalStoreItem
{
    internal static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(10);

    // In the order of the saved daily counts.
    private static readonly string[] CountedRewards = [Currency.Terranite, Currency.Immunestone, Currency.Gold];

    /// <summary>Covers the slot during its cooldown.</summary>
    public Image TimerBG { get; set; } = null!;
    public Label TimerText { get; set; } = null!;

    /// <summary>Covers the slot when today's uses are spent.</summary>
    public Image BlackBG { get; set; } = null!;

    /// <summary>
    /// Indexed by the slot's place in Page.Item_Reward, so reordering that list would give a saved
    /// cooldown to another slot.
    /// </summary>
    private static List<string> Cooldowns => Saves.m_Timer.RewardStoreTime;

    /// <summary>
    /// FindIndex gives -1 for a slot that is not in the reward list; that becomes null, which
    /// callers take as having no cooldown.
    /// </summary>
    private int? CooldownIndex => Page.Item_Reward.FindIndex(slot => slot.Unique_Id == Unique_Id) is >= 0 and var index ? index : null;

    public static void SuccessReward(int idx, int getAmount, int itemName, string goods)
    {
        ShowComplete();
        Page.CompleteMessage.Write(Texts.FreeGiftReceived);
        AddCurrency(goods, getAmount, itemName);
        Page.BuyScreen.Active = false;
    }

    public void BuyReward(int idx, int getAmount, int itemName)
    {
        var row = Tables.Store[idx];
        // A row without a counter, or with its counter at 0, gives nothing, but the slot is still
        // redrawn and the timers saved.
        if (CounterOf(row) is { } counter && UsesLeft(row) > 0)
        {
            SuccessReward(idx, getAmount, itemName, CountedRewards[counter]);
            Saves.m_Timer.RewardStoreCount[counter]--;
        }
        DisplayBG();
        Saves.Save(All_Data.SavePart.Timer);
    }

    public void Purchase_Timer()
    {
        DisplayBG();
        // Once the day's uses are spent no cooldown is started, as BlackBG already covers the
        // slot.
        if (Row is { } row && UsesLeft(row) > 0)
            DisplayTimer();
    }

    public void DisplayTimer()
    {
        if (CooldownIndex is not { } index)
            return;
        Cooldowns[index] = RealTimer.After(Cooldown);
        Saves.Save(All_Data.SavePart.Timer);
        ShowCooldown(index);
    }

    public void TimerObjectSetting()
    {
        if (CooldownIndex is not null)
            StartRoutine(DisplayText(1));
    }

    public void DisplayBG()
    {
        if (Row is not { Category: StoreCategory.Reward } row || CounterOf(row) is not { } counter)
            return;
        int left = UsesLeft(row);
        Need_Goods_Amount.Text = $"{Talk(Texts.LeaveWithAd)} {Numerals.Of(left)}/{Numerals.Of(All_Data.Timer.RewardsPerDay[counter])}";
        Need_Goods_Amount.Color = left > 0 ? Color.White : Color.Red;
        BlackBG.Node.Active = left <= 0;
    }

    /// <summary>Also follows the counter, which a new day refills while the page is open.</summary>
    public IEnumerator<Wait> DisplayText(float second)
    {
        while (CooldownIndex is { } index)
        {
            ShowCooldown(index);
            DisplayBG();
            yield return Wait.Seconds(second);
        }
    }

    /// <summary>
    /// Terranite gives 0, Immunestone 1 and Gold 2; for anything else IndexOf gives -1, which
    /// becomes null.
    /// </summary>
    private static int? CounterOf(Store_Data row) =>
        Array.IndexOf(CountedRewards, row.Get_Item_Unique_Id[0]) is >= 0 and var counter ? counter : null;

    private static int UsesLeft(Store_Data row) => CounterOf(row) is { } counter ? Saves.m_Timer.RewardStoreCount[counter] : 0;

    private void ShowCooldown(int index)
    {
        // The cover follows the saved entry and not the time left: it lifts when the entry holds
        // NotRunning, not when the countdown shows zero.
        TimerBG.Node.Active = Cooldowns[index] != RealTimer.NotRunning;
        TimerText.Text = Countdown(TimeLeft(Cooldowns[index]), "mm':'ss");
    }
}
