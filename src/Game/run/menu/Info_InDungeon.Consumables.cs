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
        Button_Compass.Node.Active = !Run.Compass;
        Button_Pocket.Node.Active = !Run.Pocket;
    }

    public void Consumption_Click(string consumption)
    {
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
        if (CurrentConsumption == ItemIds.Compass && !Run.Compass && Spend("act_shop_compass_use"))
        {
            Run.Compass = true;
            RebuildMap();
        }
        else if (CurrentConsumption == ItemIds.Pocket && !Run.Pocket && Spend("act_shop_bag_use"))
        {
            Run.Pocket = true;
            All_Data.Instance.Bag_Storage++;
            Info_DungeonItem.Redraw();
        }

        Check_Consumption();
    }

    private bool Spend(string analyticsEvent)
    {
        if (!ItemData.Instance.Remove_Important(CurrentConsumption, 1, split: true))
            return false;

        AnalyticManager.Instance.Get_Message(analyticsEvent);
        return true;
    }
}
