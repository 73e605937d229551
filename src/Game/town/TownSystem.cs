namespace Tessivar.Game;

/// <summary>The controller of the town scene.</summary>
public sealed partial class TownSystem : Component
{
    // TODO: the behaviour.
    public Info_RandomStore Info_RandomStore { get; set; } = null!;
    public Controller_Common_Confirm Common_Confirm { get; set; } = null!;
    public Info_Setting Info_Setting { get; set; } = null!;
    public Info_Store Info_Store { get; set; } = null!;
    public Info_RandomBox Info_RandomBox { get; set; } = null!;
    public Info_Quest Info_Quest { get; set; } = null!;
    public void PlaceMove(string place) { }
    public Info_Storage? Info_Storage { get; set; }
    public void Icon_Control() { }
    public void FullInventoryCheck() { }

    protected override void OnCreate()
    {
        GameManager.Instance.TownSystem = this;
        IncomeScreen.ShowArrival(this);
    }

    protected override void OnFirstFrame()
    {
        var hub = GameManager.Instance;
        var saves = All_Data.Instance;
        saves.OpenModePlay();
        GameData.Instance.InTown = true;
        BGM.Instance.BGMcontrol();
        hub.DataReset();
        hub.TotalStat_Apply();
        saves.Initialize_Bagstorage();
        hub.Goods_Text?.DisPlay_Goods();
        saves.m_SaveData.FirstStart = false;
    }
}
