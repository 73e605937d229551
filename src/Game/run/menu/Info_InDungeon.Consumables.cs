/*
 * Handles the compass and the pocket, each of which works once a run. Consumption_Click remembers
 * the tapped item and opens either the question or the failure notice, and Use_Consumption later
 * acts on the remembered id. A flag in GameData marks an item as used and is set only after Spend
 * has succeeded, so a failed removal changes nothing in the run.
 */
namespace Tessivar.Game;

public sealed partial class Info_InDungeon
{
    public Label Compass_Count { get; set; } = null!;
    public Label Pocket_Count { get; set; } = null!;
    public Label Consumption_Text { get; set; } = null!;
    public Label Fail_Text { get; set; } = null!;
    public Node ConsumptionPopUp { get; set; } = null!;
    public Node Fail_PopUp { get; set; } = null!;
    public Button Button_Compass { get; set; } = null!;
    public Button Button_Pocket { get; set; } = null!;
    public string CurrentConsumption { get; private set; } = "";

    public void Check_Consumption()
    {
        Compass_Count.Text = Numerals.Of(ItemData.Instance.CountOf(ItemIds.Compass));
        Pocket_Count.Text = Numerals.Of(ItemData.Instance.CountOf(ItemIds.Pocket));
        // A flag already set hides the button, so an item in force cannot be tapped again.
        Button_Compass.Node.Active = !Run.Compass;
        Button_Pocket.Node.Active = !Run.Pocket;
    }

    public void Consumption_Click(string consumption)
    {
        // Stored before the checks because Use_Consumption reads it later; whether an item can
        // really be spent is decided there.
        CurrentConsumption = consumption;
        if (consumption is not (ItemIds.Compass or ItemIds.Pocket))
            return;

        if (ItemData.Instance.CountOf(consumption) == 0)
        {
            Fail_PopUp.Active = true;
            return;
        }

        Hub.UI_Game?.PopUp(ConsumptionPopUp);
        Consumption_Text.Write(consumption == ItemIds.Compass ? Texts.AskUseCompass : Texts.AskUsePocket);
    }

    public void Use_Consumption()
    {
        if (CurrentConsumption == ItemIds.Compass)
            Use_Compass();
        else if (CurrentConsumption == ItemIds.Pocket)
            Use_Pocket();
        // Refreshed after success and failure alike, so that counts and buttons match the run's
        // state.
        Check_Consumption();
    }

    /// <summary>Shows the whole map, the boss room included, for the rest of the run.</summary>
    public void Use_Compass()
    {
        // The flag is tested first, so a second use returns before Spend can take another item.
        if (Run.Compass || !Spend(ItemIds.Compass, "act_shop_compass_use"))
            return;

        Run.Compass = true;
        RebuildMap();
    }

    /// <summary>Gives the run's bag one slot more, once a run.</summary>
    public void Use_Pocket()
    {
        if (Run.Pocket || !Spend(ItemIds.Pocket, "act_shop_bag_use"))
            return;

        Run.Pocket = true;
        All_Data.Instance.Bag_Storage++;
        Info_DungeonItem.Redraw();
    }

    private static bool Spend(string item, string analyticsEvent)
    {
        // The event is sent only once the removal has succeeded, so failed attempts are not
        // counted.
        if (!ItemData.Instance.Remove_Important(item, 1, split: true))
            return false;

        AnalyticManager.Instance.Get_Message(analyticsEvent);
        return true;
    }
}
