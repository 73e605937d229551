namespace Tessivar.Game;

/// <summary>The owner of the seven saved records, and of the unsaved stat bonuses.</summary>
/// <remarks>A load replaces a record whole, so reach it through <c>Instance</c> each time instead of keeping it.</remarks>
public sealed partial class All_Data : CoreObject<All_Data>
{
    private const int RefillCap = 20;
    private const float PlayTimeEventSeconds = 60;

    private bool file_Exist;

    // The record of what the hero wears was lost at this start.
    private bool characterLost;

    public enum SavePart
    {
        SaveData,
        Option,
        Store,
        Character,
        Timer,
        Unique_Events,
        Personal_Option,
    }

    public enum Login_Type
    {
        Federation,
        Guest,
        None,
    }

    public SaveGameData m_SaveData { get; set; } = new();
    public Option m_Option { get; set; } = new();
    public Store m_Store { get; set; } = new();
    public Character m_Character { get; set; } = new();
    public Timer m_Timer { get; set; } = new();
    public Unique_Events m_Unique_Events { get; set; } = new();
    public Personal_Option m_Personal_Option { get; set; } = new();

    /// <summary>The game clock as text, rewritten every second.</summary>
    public string CurrentTime { get; set; } = "";

    /// <summary>The stock up to which immunestones refill by themselves.</summary>
    public int AutoImmunestone { get; set; }

    /// <summary>The name of the character's slot that holds this owned item, or null.</summary>
    public string? Equiped_Check(string unique_Id) => m_Character switch
    {
        var worn when worn.Weapon_UniqueId == unique_Id => nameof(worn.Weapon_UniqueId),
        var worn when worn.Armor_UniqueId == unique_Id => nameof(worn.Armor_UniqueId),
        var worn when worn.Bag_UniqueId == unique_Id => nameof(worn.Bag_UniqueId),
        var worn when worn.Runestone_UniqueId == unique_Id => nameof(worn.Runestone_UniqueId),
        var worn when worn.Relic_UniqueId == unique_Id => nameof(worn.Relic_UniqueId),
        var worn when worn.Soul_UniqueId == unique_Id => nameof(worn.Soul_UniqueId),
        var worn when worn.Pet_UniqueId == unique_Id => nameof(worn.Pet_UniqueId),
        _ => null,
    };

    /// <summary>Sets up the very first run, and writes every file.</summary>
    public void Data_Init_Last_Update()
    {
        LanguageSetting();
        ItemData.Instance.Init_ItemData();
        QuestData.Instance.Initialize_DailyQuest(false);
        OpenModePlay_Item();
        SaveEveryPart();
        ItemData.Instance.Save();
        Singleton<BackEnd_Server>.Current?.Title_Start();
    }

    /// <summary>Brings loaded records up to date with the tables, and rebuilds the stat bonuses from what is worn.</summary>
    public void Data_Update()
    {
        Patch_Update();
        ItemData.Instance.Update_ItemData();
        ItemData.Instance.Check_Data();
        if (characterLost || ItemData.Instance.WasLost || ItemData.Instance.WornWasLost)
            ItemData.Instance.WearOwnedKit();
        ItemData.Instance.Save();
    }

    public IEnumerator<Wait> Game_Timer_Send()
    {
        while (true)
        {
            yield return Wait.Seconds(PlayTimeEventSeconds);
            AnalyticManager.Instance.Get_Message("act_gametime");
        }
    }

    protected override void OnPublished()
    {
        Initialize_Data();
        PlusStat_Initialize();
        RewriteWhenTheFolderIsLost();
        file_Exist = ProgressFiles.Any(SaveFile.Exists);
        if (file_Exist)
        {
            LoadEveryPart();
            SettleRanges();
        }
        else
        {
            KeepAsideBeforeANewGame();
        }
    }

    protected override void OnFirstFrame()
    {
        if (file_Exist)
            Data_Update();
        else
            Data_Init_Last_Update();
        StartRoutine(Game_Timer_Send());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save_Data_All();
    }

    protected override void OnAppQuit() => Save_Data_All();
}
