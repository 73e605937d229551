namespace Tessivar.Game;

public sealed partial class All_Data
{
    internal const int StartingStat = 10;
    internal const int DailyQuests = 6;

    /// <summary>The slots of the equipment, loot, jewel and important inventories in a new game, which nothing lowers.</summary>
    internal static IReadOnlyList<int> StartingInventories { get; } = [10, 15, 10, 200];

    /// <summary>Gives all seven records their new-game values.</summary>
    public void Initialize_Data()
    {
        Txt_Data tables = Txt_Data.Instance;
        m_SaveData = new()
        {
            FirstStart = true,
            MarketPortalClose = true,
            TownContentsLock = true,
            OpenChapter = NewOpenChapters(tables.Area),
            MainQuestName = tables.MainQuest.FirstOrDefault()?.Unique_Id ?? SaveGameData.FirstQuest,
            StoryComplete = true,
            Immunestone = RefillCap,
            DailyQuestCount = DailyQuests,
        };
        m_Option = new()
        {
            CameraShaking = true,
            Log = true,
            BGM = true,
            SoundEffect = true,
            Language = Language_Data.English,
        };
        // Not running: the pedlar comes at the first tick, and the transfers are ready at once.
        m_Store = new() { RandomStoreTime = RealTimer.NotRunning };
        m_Character = NewCharacter(tables.Exp[0]);
        m_Timer = NewTimer();
        m_Unique_Events = new() { Non_DuplicateStore = [.. OnceOnlyPurchases()] };
        m_Personal_Option = new() { Event_Popup_Open = true };
    }

    /// <summary>The Chinese texts are in simplified script, so readers of the traditional one get English.</summary>
    public void LanguageSetting() => m_Option.Language = World.Current.Host.SystemLanguage.Replace('_', '-').Split('-') switch
    {
        ["ko", ..] => Language_Data.Korean,
        ["ja", ..] => Language_Data.Japanese,
        ["zh", "Hans" or "CN" or "SG", ..] => Language_Data.Chinese,
        _ => Language_Data.English,
    };

    private static List<bool> NewOpenChapters(List<Area_Data> areas)
    {
        List<bool> open = [];
        foreach (var (position, area) in areas.Index())
        {
            if (area.Chapter == open.Count + 1)
                open.Add(position == 0);
        }
        return [.. open, false];
    }

    private static Character NewCharacter(Exp_Data firstLevel) => new()
    {
        Stat_Str = StartingStat,
        Stat_Dex = StartingStat,
        Stat_Hp = StartingStat,
        Stat_Int = StartingStat,
        Level = 1,
        MaxExp = firstLevel.Needed(),
        InventorySize_Equipment = StartingInventories[0],
        InventorySize_Loot = StartingInventories[1],
        InventorySize_Jewel = StartingInventories[2],
        InventorySize_Important = StartingInventories[3],
    };

    /// <summary>
    /// The timers of a new game, counted from the trusted present. While there is none, the day's change and the refill have no
    /// moment yet, and take their first from the first trusted present.
    /// </summary>
    internal static Timer NewTimer()
    {
        DateTime? now = RealTimer.TrustedPresent;
        return new()
        {
            ResetTimer = now is { } week ? RealTimer.ToText(RealTimer.Plus(week, TimeSpan.FromDays(7))) : RealTimer.NotRunning,
            NextDayTime = now is { } day ? RealTimer.ToText(RealTimer.Plus(day.Date, TimeSpan.FromDays(1))) : "",
            AutoRewardTime = now is { } refill ? RealTimer.ToText(RealTimer.Plus(refill, RealTimer.RefillInterval)) : "",
            RewardStoreTime = [.. Txt_Data.Instance.Store.Where(row => row.Need_Goods == "Reward").Select(_ => RealTimer.NotRunning)],
            RewardStoreCount = [.. Timer.RewardsPerDay],
            ADRewardTime = RealTimer.NotRunning,
            FreeRewardTime = RealTimer.NotRunning,
            Exp_Up_Time = RealTimer.NotRunning,
        };
    }

    private static IEnumerable<Unique_Event> OnceOnlyPurchases() =>
        Txt_Data.Instance.Store.Where(row => !row.Duplicate_Purchase).Select(row => new Unique_Event(row.Unique_Id, false, ""));
}
