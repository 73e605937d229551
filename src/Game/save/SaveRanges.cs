using static Tessivar.Game.All_Data;

namespace Tessivar.Game;

/// <summary>
/// The one table of the saves' numbers and the ranges that the rules allow them. A value read from a file is brought into its range
/// here, and every value of a range, its ends included, is kept as it was saved.
/// </summary>
public static class SaveRanges
{
    // Far above what any play reaches, with no rule of its own: low enough that the pages' sums of many of them stay whole numbers.
    private const int MostCount = 1_000_000;
    private const float MostExperience = 1e12f;
    private const float MostItemStat = 1e7f;
    private const int MostStack = 1_000_000;
    private const int MostProgress = 1_000_000;

    private static string SaveData => FileNameOf(SavePart.SaveData);
    private static string Character => FileNameOf(SavePart.Character);
    private static string Device => FileNameOf(SavePart.Personal_Option);
    private static string Items => ItemData.GameDataFileName;

    private static Txt_Data Tables => Txt_Data.Instance;
    private static int LastArea => Math.Max(Tables.Area.Count - 1, 0);
    private static int MostLevel => Math.Max(FixedData.Instance.Basic_value.Max_Level, 1);

    /// <summary>The stat points of every level: the most that can be waiting to be spent.</summary>
    private static int LevelsShare => MostLevel * ExpControl.PointsPerLevel;

    /// <summary>Every point of every level in one stat, above its start and the developers' grant.</summary>
    private static int MostStat => Math.Max(StartingStat, GrantedStat) + LevelsShare;

    /// <summary>An inventory is widened while it is short of its full size, by the largest grant of slots that any table makes.</summary>
    private static int MostInventory => InventoryExpansion.FullSize - 1 + Tables.Store
        .SelectMany(row => row.Get_Item_Unique_Id.Zip(row.Get_Item_Amount))
        .Concat(Tables.EventPage_First_Purchase.SelectMany(row => row.Unique_Id_List.Zip(row.Value_List)))
        .Where(grant => InventoryExpansion.ById(grant.First) is not null)
        .Select(grant => grant.Second)
        .DefaultIfEmpty(0)
        .Max();

    private static readonly string[] Currencies = [Currency.Gold, Currency.Terranite, Currency.Immunestone];
    private static readonly string[] Stats = ["Stat_Str", "Stat_Dex", "Stat_Hp", "Stat_Int"];
    private static readonly string[] Inventories = ["InventorySize_Equipment", "InventorySize_Loot", "InventorySize_Jewel", "InventorySize_Important"];
    private static readonly string[] DeviceCounts = ["Purchase_Count", "Purchase_Fisrt_Reward_Day", "Open_Suspicious_Box"];
    private static readonly string[] Stacks = ["MyLoot_Info", "MyJewel_Info", "MyImportant_Info"];

    private static IEnumerable<string> ButtonScales => typeof(Personal_Option).GetProperties()
        .Select(property => property.Name)
        .Where(name => name.EndsWith("_Scale", StringComparison.Ordinal));

    public static IReadOnlyList<SaveRange> All { get; } =
    [
        .. Currencies.Select(currency => Number(SaveData, currency, 0, Currency.Most)),
        Whole(SaveData, "LimitChapter", 0, _ => Tables.Area.Select(area => area.Chapter).DefaultIfEmpty().Max()),
        Whole(SaveData, "LimitStage", 0, _ => LastArea),
        Whole(SaveData, "CurrentStage", 0, _ => LastArea),
        Whole(SaveData, "Unique_idx", 0, _ => int.MaxValue / 2),
        Whole(SaveData, "DailyQuestCount", 0, _ => DailyQuests),
        Whole(SaveData, "DailyRewardCount", 0, _ => Info_EventPage.AttendanceDays),

        Whole(FileNameOf(SavePart.Option), "Language", Language_Data.Korean, _ => Language_Data.Japanese),

        Whole(FileNameOf(SavePart.Store), "RandomStoreIdx[]", 0, _ => Math.Max(Tables.RandomStore.Count - 1, 0)),
        Whole(FileNameOf(SavePart.Store), "DungeonStoreIdx[]", 0, _ => Math.Max(Tables.RandomStore.Count - 1, 0)),
        Whole(FileNameOf(SavePart.Store), "RenewalCount_Ad", 0, _ => MostCount),
        Whole(FileNameOf(SavePart.Store), "RenewalCount_Terra", 0, _ => MostCount),

        Whole(Character, "Level", 1, _ => MostLevel),
        .. Stats.Select(stat => Whole(Character, stat, 0, _ => MostStat)),
        Whole(Character, "StatPoint", 0, _ => LevelsShare),
        new(Character, "MaxExp", false, _ => 1, _ => MostExperience),
        Number(Character, "Exp", 0, MostExperience),
        .. Inventories.Select(size => Whole(Character, size, 0, _ => MostInventory)),

        Whole(FileNameOf(SavePart.Timer), "RewardStoreCount[]", 0, at => All_Data.Timer.RewardsPerDay.ElementAtOrDefault(at.Index)),

        // A control's size is 0 until it is first placed, and then one that its scaler allows.
        .. ButtonScales.Select(scale => Number(Device, scale, 0, ButtonScaler.Max_Size)),
        .. DeviceCounts.Select(count => Whole(Device, count, 0, _ => MostCount)),
        Whole(Device, "Login_Day", 1, _ => MostCount),

        Whole(Items, "MyEquipment_Info[].Rank", (int)Rank.Normal, _ => (int)Rank.Legendary),
        Whole(Items, "MyEquipment_Info[].ReinforceCount", 0, _ => Tables.Reinforce.Count),
        Whole(Items, "MyEquipment_Info[].EnchantCount", 0, _ => (int)Rank.Legendary + 1),
        Number(Items, "MyEquipment_Info[].MainStat", 0, MostItemStat),
        Number(Items, "MyEquipment_Info[].TotalStat", 0, MostItemStat),
        Whole(Items, "MyEquipment_Info[].SocketCount", 0, _ => FixedData.Instance.Value.SOCKET_COUNT_VALUE),
        Number(Items, "MyEquipment_Info[].SocketValue[]", 0, MostItemStat),
        Whole(Items, "MyEquipment_Info[].SocketUpgrade[]", 0, _ => ItemData.MostJewelUpgrades),
        .. Stacks.Select(list => Whole(Items, $"{list}[].CurrentStack", 0, _ => MostStack)),
        Whole(Items, "MySoul_Info[].Level", 0, at => Tables.MemorySoul.ById(((MySoul)at.Owner).Unique_Id)?.LevelValue.Count ?? 0),
        Number(Items, "MySoul_Info[].CurrentStack", 0, MostStack),
        Whole(Items, "MyPet_Info[].Level", 0, at => Tables.Pet.ById(((MyPet)at.Owner).Unique_Id)?.LevelValue.Count ?? 0),
        Number(Items, "MyPet_Info[].CurrentStack", 0, MostStack),
        Number(Items, "MyPet_Info[].MagnetValue", 0, MostItemStat),
        Number(Items, "MyPet_Info[].Prefix_Value", -MostItemStat, MostItemStat),

        Whole(QuestData.GameDataFileName, "MyDailyQuest[].Idx", -1, _ => QuestData.Instance.Daily_Quest_Count - 1),
        Whole(QuestData.GameDataFileName, "MyDailyQuest[].Current_Amount[]", 0, _ => MostProgress),
    ];

    /// <summary>Brings every number of a file's record that the table names into its range.</summary>
    public static void Settle(string file, object record, SaveBounds bounds)
    {
        foreach (var range in All.Where(range => range.File == file))
            range.Settle(record, bounds);
    }

    private static SaveRange Whole(string file, string path, int least, Func<SaveRange.At, double> most) =>
        new(file, path, IsWhole: true, _ => least, most);

    private static SaveRange Number(string file, string path, double least, double most) =>
        new(file, path, IsWhole: false, _ => least, _ => most);
}
