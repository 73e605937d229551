/*
 * Shows three days of rewards and pays them out one day at a time. The state is two saved fields
 * of the personal options: a counter of the days claimed, which is also the zero-based day due
 * next, and a flag that the present claim is made. Set fills the cells and highlights before the
 * page is shown; Get_First_Purchase pays, moves both fields on and repaints through ShowClaims.
 * CanClaim is read by the page and by the town object that opens it.
 */
using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>The page of the three-day reward, of which one day can be claimed each day.</summary>
public sealed class Info_EventPage_First_Purchase : Component
{
    public const int Days = 3;
    public const int RewardsPerDay = 3;

    /// <summary>The position of the claim button's caption among the town's numbered labels.</summary>
    public const int ButtonLabel = 31;

    public List<EventPage_First_Purchase_Item> EventPage_First_Purchase_Item_List { get; set; } = [];

    /// <summary>By day: the highlight of the one that can be claimed.</summary>
    public List<Node> Purchase_Day_Box_List { get; set; } = [];

    /// <summary>By day: the stamp on one that is claimed.</summary>
    public List<Node> Purchase_Complete_List { get; set; } = [];
    public Image Purchase_Button { get; set; } = null!;

    /// <summary>
    /// Both must hold: no claim made since the flag was last cleared, and a counter of 0, 1 or 2.
    /// At 3 the rewards are used up and the flag no longer matters.
    /// </summary>
    public static bool CanClaim => Claims is { Purchase_First_Reward_Get: false, Purchase_Fisrt_Reward_Day: < Days };

    private static All_Data.Personal_Option Claims => Saves.m_Personal_Option;

    public void Set()
    {
        foreach (var (day, row) in Tables.EventPage_First_Purchase.Index())
        {
            // Cells lie in one flat list, day after day, so the third reward of the second day is
            // 1 * 3 + 2, cell 5. A row with more than RewardsPerDay sprites would run into the
            // next day's cells.
            for (int reward = 0; reward < row.Sprite_List.Count; reward++)
                Fill(EventPage_First_Purchase_Item_List[day * RewardsPerDay + reward], row, reward);
        }
        foreach (var (day, highlight) in Purchase_Day_Box_List.Index())
            highlight.Active = CanClaim && day == Claims.Purchase_Fisrt_Reward_Day;
        ShowClaims();
    }

    public void Get_First_Purchase()
    {
        if (!CanClaim)
        {
            Close();
            return;
        }

        // Rows are matched by their Day value, not their position, so Day must count from 0 as the
        // counter does.
        var rewards = Tables.EventPage_First_Purchase.Find(row => row.Day == Claims.Purchase_Fisrt_Reward_Day) ?? new();
        Town.Common_Get_Item_List("", rewards.Unique_Id_List, rewards.Value_List);
        // Raised after the rewards are looked up and before the report, so the first claim pays
        // day 0 and is reported as day1.
        Claims.Purchase_Fisrt_Reward_Day++;
        Claims.Purchase_First_Reward_Get = true;
        Saves.Save(All_Data.SavePart.Personal_Option);
        Report($"act_firstcharge_day{Numerals.Of(Claims.Purchase_Fisrt_Reward_Day)}");
        ShowClaims();
    }

    public void Close() => Node.Active = false;

    private static void Fill(EventPage_First_Purchase_Item cell, EventPage_First_Purchase_Data row, int reward)
    {
        int amount = row.Value_List[reward];
        // An amount of 1 shows the name alone; from 2 upwards the count is added.
        string caption = Talk(row.Name_List[reward]) + (amount < 2 ? "" : $" x{Numerals.Of(amount)}");
        cell.Sprite_Item.Sprite = ItemIcon(row.Sprite_List[reward]);
        cell.Text_Value.Text = caption;
        // The list of actions is replaced, not added to, so calling Set again does not make one
        // press open several messages. An item without info gets no action.
        cell.Button.Actions = Town.Find_Item_Info(row.Unique_Id_List[reward]) is { } info
            ? [() => Town.Common_Confirm.Show_ConfirmMessage_Item(Talk(Texts.WelcomeGiftItem), caption, info.Sprite, info.Explain)]
            : [];
    }

    private void ShowClaims()
    {
        Purchase_Button.Color = CanClaim ? Color.White : Color.Gray;
        Translate_Text.Instance.Town_Text_List[ButtonLabel].Write(CanClaim ? Texts.ClaimWelcomeGift : Texts.WelcomeGiftNotDue);
        // The counter is the number of claimed days, so at 2 the stamps of days 0 and 1 show.
        foreach (var (day, stamp) in Purchase_Complete_List.Index())
            stamp.Active = day < Claims.Purchase_Fisrt_Reward_Day;
    }
}
