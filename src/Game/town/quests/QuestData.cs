namespace Tessivar.Game;

/// <summary>The owner of the daily quests, of their file and of the rules by which quests advance.</summary>
public sealed partial class QuestData : CoreObject<QuestData>
{
    public const string GameDataFileName = "Tessivar_QModule.json";

    private Quest? record;

    public Quest saveData
    {
        get
        {
            if (record is null)
            {
                Load();
                Save();
            }
            return record;
        }
    }

    /// <summary>The quest chosen on the board, which acceptance and reward act on.</summary>
    public MyDailyQuest TargetQuest { get; set; } = new();

    public Quest_Option Quest_Option { get; } = new();

    /// <summary>The slots on the board.</summary>
    public int Daily_Quest_Count { get; set; } = 3;

    public static string Get_FilePath(string fileName) => All_Data.Get_FilePath(fileName);

    /// <summary>A missing file gives an empty record, and so does a damaged one, which is set aside.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(record))]
    public void Load()
    {
        record = SaveFile.Read<Quest>(Get_FilePath(GameDataFileName)) ?? new();
        SettleRanges();
    }

    public void Save() => SaveFile.Write(Get_FilePath(GameDataFileName), saveData);

    protected override void OnPublished() => Load();
}
