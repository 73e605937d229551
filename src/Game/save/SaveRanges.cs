using System.Globalization;
using static Tessivar.Game.All_Data;

namespace Tessivar.Game;

/// <summary>
/// The one table of the saves' rules: for every member of every record a range of numbers, the ids of a table, a window of moments,
/// a length of text or of a list. A value read from a file is brought into its rule here, and every value that the rule allows, its
/// ends included, is kept as it was saved. A member of a true or false needs none: the reader takes nothing else.
/// </summary>
public static class SaveRanges
{
    // Far above what any play reaches, with no rule of its own: low enough that the pages' sums of many of them stay whole numbers.
    private const int MostCount = 1_000_000;
    private const float MostItemStat = 1e7f;
    private const int MostStack = 1_000_000;
    private const int MostProgress = 1_000_000;

    // Gifts may land in a full inventory, so its size does not bound a list of owned things, but the dungeon stays shut until it is
    // tidied: five times the largest inventory is far more than gifts ever bring, and keeps a hostile file from growing without end.
    private const int MostOwned = 1_000;

    // Texts that no table names: a version such as "1.0.0" and the backend's ids, far longer than any that it hands out.
    private const int MostVersion = 64;
    private const int MostServerId = 256;

    private static string SaveData => FileNameOf(SavePart.SaveData);
    private static string Option => FileNameOf(SavePart.Option);
    private static string Store => FileNameOf(SavePart.Store);
    private static string Character => FileNameOf(SavePart.Character);
    private static string Timers => FileNameOf(SavePart.Timer);
    private static string Events => FileNameOf(SavePart.Unique_Events);
    private static string Device => FileNameOf(SavePart.Personal_Option);
    private static string Items => ItemData.GameDataFileName;
    private static string Quests => QuestData.GameDataFileName;

    private static Txt_Data Tables => Txt_Data.Instance;
    private static int LastArea => Math.Max(Tables.Area.Count - 1, 0);
    private static int MostLevel => Math.Max(FixedData.Instance.Basic_value.Max_Level, 1);

    /// <summary>The stat points that levels 2 to the last grant: the most that can be waiting to be spent.</summary>
    private static int LevelsShare => (MostLevel - 1) * ExpControl.PointsPerLevel;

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
    // Each inventory, and whether anything widens it: nothing does the important items'.
    private static readonly (string Size, bool Widens)[] Inventories =
        [("InventorySize_Equipment", true), ("InventorySize_Loot", true), ("InventorySize_Jewel", true), ("InventorySize_Important", false)];
    private static readonly string[] Worn = ["Weapon_UniqueId", "Armor_UniqueId", "Bag_UniqueId", "Runestone_UniqueId", "Relic_UniqueId"];
    private static readonly string[] DeviceCounts = ["Purchase_Count", "Open_Suspicious_Box"];
    private static readonly string[] Stacks = ["MyLoot_Info", "MyJewel_Info", "MyImportant_Info"];
    private static readonly string[] Transfers = ["Server_Save_Timer", "Server_Load_Timer"];
    private static readonly string[] OfferLists = ["RandomStoreIdx", "RandomStoreBuy", "DungeonStoreIdx", "DungeonStoreBuy"];
    private static readonly string[] Cooldowns = ["ADRewardTime", "FreeRewardTime", "Exp_Up_Time"];
    private static readonly string[] SocketLists = ["SocketUnique_Id", "SocketValue", "SocketUpgrade"];

    // The words that stand for no moment.
    private static readonly string[] NotRunning = [RealTimer.NotRunning];
    private static readonly string[] NoneYet = [""];

    private static IEnumerable<string> ButtonNames => typeof(Personal_Option).GetProperties()
        .Select(property => property.Name)
        .Where(name => name.EndsWith("_Scale", StringComparison.Ordinal))
        .Select(name => name[..^"_Scale".Length]);

    public static IReadOnlyList<SaveRule> All { get; } =
    [
        new SaveText(SaveData, "GameVersion", MostVersion),
        new SaveText(SaveData, "Player_ID", MostServerId),
        Whole(SaveData, "LimitChapter", 0, _ => Tables.Area.Select(area => area.Chapter).DefaultIfEmpty().Max()),
        Whole(SaveData, "LimitStage", 0, _ => LastArea),
        new SaveLength(SaveData, "OpenChapter", _ => Tables.Area.Select(area => area.Chapter).DefaultIfEmpty().Max() + 1),
        // An unknown step would leave the town empty and the story stopped: it goes on from where the dungeons reached say.
        new SaveIds(SaveData, "MainQuestName", _ => Tables.MainQuest.Select(row => row.Unique_Id), at => ResumedQuest((SaveGameFields)at.Owner)),
        Whole(SaveData, "CurrentStage", 0, _ => LastArea),
        // The next owned item's number, above every number that the items hold, or it would name one of them.
        new SaveRange(SaveData, "Unique_idx", IsWhole: true, _ => HighestOwnedNumber + 1, _ => int.MaxValue / 2) { AfterItems = true },
        .. Currencies.Select(currency => Number(SaveData, currency, 0, Currency.Most)),
        Whole(SaveData, "DailyQuestCount", 0, _ => DailyQuests),
        Whole(SaveData, "DailyRewardCount", 0, _ => Info_EventPage.AttendanceDays),

        Whole(Option, "Language", Language_Data.Korean, _ => Language_Data.Japanese),
        .. Transfers.Select(timer => Moment(Option, timer, NotRunning, _ => RealTimer.NotRunning)),

        .. OfferLists.Select(list => new SaveLength(Store, list, _ => Info_RandomStore.Places)),
        Whole(Store, "RandomStoreIdx[]", 0, _ => Math.Max(Tables.RandomStore.Count - 1, 0)),
        Whole(Store, "DungeonStoreIdx[]", 0, _ => Math.Max(Tables.RandomStore.Count - 1, 0)),
        Moment(Store, "RandomStoreTime", NotRunning, _ => RealTimer.NotRunning),
        Whole(Store, "RenewalCount_Ad", 0, _ => Info_RandomStore.AdRenewals),
        Whole(Store, "RenewalCount_Terra", 0, _ => Info_RandomStore.TerraniteRenewals),

        // A stat starts at 10, and giving the points back returns it there.
        .. Stats.Select(stat => Whole(Character, stat, StartingStat, _ => MostStat)),
        new SaveRange(Character, "StatPoint", IsWhole: true, _ => 0, _ => LevelsShare),
        Whole(Character, "Level", 1, _ => MostLevel),
        // The experience that the level needs, and less than that gathered towards it; none at the last level.
        new SaveRange(Character, "MaxExp", IsWhole: true, at => NeededFor(at), at => NeededFor(at)),
        new SaveRange(Character, "Exp", IsWhole: true, _ => 0, at => ((CharacterFields)at.Owner).Level >= MostLevel ? 0 : NeededFor(at) - 1),
        .. Inventories.Select((size, kind) =>
            Whole(Character, size.Size, StartingInventories[kind], _ => size.Widens ? MostInventory : StartingInventories[kind])),
        // What is worn is an owned piece of its kind, or nothing: read once the items are, which the item file's owner does.
        .. Worn.Select(slot => new SaveIds(Character, slot, _ => WornChoices(EquipmentSlot.All.Single(worn => worn.FieldName == slot).Category), _ => "")
        {
            AfterItems = true,
        }),
        new SaveIds(Character, "Soul_UniqueId", _ => [.. Tables.MemorySoul.Select(row => row.Unique_Id), ""], _ => ""),
        new SaveIds(Character, "Pet_UniqueId", _ => [.. Tables.Pet.Select(row => row.Unique_Id), ""], _ => ""),

        // A new game's, from the trusted present; while there is none, not yet set.
        Moment(Timers, "ResetTimer", NotRunning, _ => NewTimer().ResetTimer),
        Moment(Timers, "NextDayTime", NoneYet, _ => NewTimer().NextDayTime),
        Moment(Timers, "AutoRewardTime", NoneYet, _ => NewTimer().AutoRewardTime),
        new SaveLength(Timers, "RewardStoreTime", _ => NewTimer().RewardStoreTime.Count),
        Moment(Timers, "RewardStoreTime[]", NotRunning, _ => RealTimer.NotRunning),
        new SaveLength(Timers, "RewardStoreCount", _ => All_Data.Timer.RewardsPerDay.Count),
        Whole(Timers, "RewardStoreCount[]", 0, at => All_Data.Timer.RewardsPerDay.ElementAtOrDefault(at.Index)),
        .. Cooldowns.Select(timer => Moment(Timers, timer, NotRunning, _ => RealTimer.NotRunning)),
        new SaveIds(Timers, "Exp_Up_Sprite", _ => [.. ExperienceBooks.Select(row => row.Sprite), ""], _ => ""),
        Moment(Timers, "TrustedTime", NoneYet, _ => ""),
        Moment(Timers, "PaidDay", NoneYet, _ => ""),
        // Each span's days and their order are the clock's to read: a list that it cannot read pays every day up to the last paid.
        new SaveLength(Timers, "PaidDays", _ => PaidDays.MostSpans),
        new SaveText(Timers, "PaidDays[]", PaidDays.TextLength),

        new SaveLength(Events, "Non_DuplicateStore", _ => OnceOnlyRows.Count()),
        new SaveIds(Events, "Non_DuplicateStore[].Unique_Id", _ => OnceOnlyRows.Select(row => row.Unique_Id), null),
        new SaveIds(Events, "Non_DuplicateStore[].Expire_Date", _ => NoneYet, _ => ""),
        new SaveLength(Events, "Event_CouponKey", _ => Tables.Coupon_List.Count),
        new SaveIds(Events, "Event_CouponKey[].Unique_Id", _ => Tables.Coupon_List.Select(row => row.Unique_Id), null),
        new SaveMoments(Events, "Event_CouponKey[].Expire_Date", SaveMoments.DayForm, NoneYet, _ => ""),
        new SaveLength(Events, "Event_List", _ => OnceOnlyEvents.Length),
        new SaveIds(Events, "Event_List[].Unique_Id", _ => OnceOnlyEvents, null),
        Moment(Events, "Event_List[].Expire_Date", NoneYet, _ => ""),

        // A control's size is 0 until it is first placed, and then one that its scaler allows; it is placed inside the screen.
        .. ButtonNames.Select(button => new SaveRange(Device, $"{button}_Scale", false, _ => ButtonScaler.Min_Size, _ => ButtonScaler.Max_Size) { Apart = 0 }),
        .. ButtonNames.Select(button => new SaveLength(Device, $"{button}_Position", _ => 2)),
        .. ButtonNames.Select(button => new SaveRange(Device, $"{button}_Position[]", false, at => -HalfScreen(at.Index), at => HalfScreen(at.Index))),
        .. DeviceCounts.Select(count => Whole(Device, count, 0, _ => MostCount)),
        Whole(Device, "Purchase_Fisrt_Reward_Day", 0, _ => Info_EventPage_First_Purchase.Days),
        Whole(Device, "Login_Day", 1, _ => MostCount),
        new SaveChoice(Device, "Login_Type", Login_Type.None),

        new SaveLength(Items, "MyEquipment_Info", _ => MostOwned),
        new SaveIds(Items, "MyEquipment_Info[].Unique_Id", _ => Tables.Equipment.Select(row => row.Unique_Id), null) { Key = OwnedId.BaseOf },
        new SaveIds(Items, "MyEquipment_Info[].Category", at => [EquipmentOf(at).Row!.Category], at => EquipmentOf(at).Row!.Category),
        Number(Items, "MyEquipment_Info[].MainStat", 0, MostItemStat),
        Number(Items, "MyEquipment_Info[].TotalStat", 0, MostItemStat),
        Whole(Items, "MyEquipment_Info[].Rank", (int)Rank.Normal, _ => (int)Rank.Legendary),
        Whole(Items, "MyEquipment_Info[].ReinforceCount", 0, _ => Tables.Reinforce.Count),
        Whole(Items, "MyEquipment_Info[].EnchantCount", 0, _ => EnchantLines),
        Whole(Items, "MyEquipment_Info[].SocketCount", 0, _ => FixedData.Instance.Value.SOCKET_COUNT_VALUE),
        new SaveLength(Items, "MyEquipment_Info[].EnchantUnique_Id", _ => EnchantLines),
        new SaveIds(Items, "MyEquipment_Info[].EnchantUnique_Id[]", at => LinesOf((MyEquipment)at.Owner), at => LinesOf((MyEquipment)at.Owner).First()),
        new SaveLength(Items, "MyEquipment_Info[].EnchantTier", _ => EnchantLines),
        new SaveIds(Items, "MyEquipment_Info[].EnchantTier[]", _ => [.. Tables.Enchant.SelectMany(row => row.Tier), ""], _ => ""),
        .. SocketLists.Select(list => new SaveLength(Items, $"MyEquipment_Info[].{list}", _ => FixedData.Instance.Value.SOCKET_COUNT_VALUE)),
        new SaveIds(Items, "MyEquipment_Info[].SocketUnique_Id[]", _ => SocketChoices, at => UnfilledSocket((MyEquipment)at.Owner, at.Index)),
        Number(Items, "MyEquipment_Info[].SocketValue[]", 0, MostItemStat),
        Whole(Items, "MyEquipment_Info[].SocketUpgrade[]", 0, _ => ItemData.MostJewelUpgrades),
        .. Stacks.Select(list => new SaveLength(Items, list, _ => MostOwned)),
        new SaveIds(Items, "MyLoot_Info[].Unique_Id", _ => Materials(ItemCategory.Loot), null) { Key = OwnedId.BaseOf },
        new SaveIds(Items, "MyJewel_Info[].Unique_Id", _ => Materials(ItemCategory.Jewel), null) { Key = OwnedId.BaseOf },
        new SaveIds(Items, "MyImportant_Info[].Unique_Id", _ => Tables.Important.Select(row => row.Unique_Id), null) { Key = OwnedId.BaseOf },
        .. Stacks.Select(list => new SaveIds(Items, $"{list}[].Category", at => [CategoryOf((StackFields)at.Owner)], at => CategoryOf((StackFields)at.Owner))),
        .. Stacks.Select(list => Whole(Items, $"{list}[].CurrentStack", 0, _ => MostStack)),
        // A hero's and a pet's record belongs to the row at its own position.
        new SaveLength(Items, "MySoul_Info", _ => Tables.MemorySoul.Count),
        new SaveIds(Items, "MySoul_Info[].Unique_Id", at => [Tables.MemorySoul[at.Index].Unique_Id], at => Tables.MemorySoul[at.Index].Unique_Id),
        Whole(Items, "MySoul_Info[].SoulIdx", 0, at => Tables.MemorySoul[at.Index].Idx + 1) with { Least = at => Tables.MemorySoul[at.Index].Idx + 1 },
        Whole(Items, "MySoul_Info[].Level", 1, at => Tables.MemorySoul[at.Index].LevelValue.Count),
        Number(Items, "MySoul_Info[].CurrentStack", 0, MostStack),
        new SaveLength(Items, "MyPet_Info", _ => Tables.Pet.Count),
        new SaveIds(Items, "MyPet_Info[].Unique_Id", at => [Tables.Pet[at.Index].Unique_Id], at => Tables.Pet[at.Index].Unique_Id),
        new SaveIds(Items, "MyPet_Info[].Prefix_Category", at => [Tables.Pet[at.Index].Prefix_Category], at => Tables.Pet[at.Index].Prefix_Category),
        Whole(Items, "MyPet_Info[].Level", 1, at => Tables.Pet[at.Index].LevelValue.Count),
        Number(Items, "MyPet_Info[].CurrentStack", 0, MostStack),
        Number(Items, "MyPet_Info[].MagnetValue", 0, MostItemStat),
        Number(Items, "MyPet_Info[].Prefix_Value", -MostItemStat, MostItemStat),

        new SaveLength(Quests, "MyDailyQuest", _ => MostOwned),
        new SaveIds(Quests, "MyDailyQuest[].Unique_Id", _ => Tables.DailyQuest.Select(row => row.Unique_Id), null),
        new SaveText(Quests, "MyDailyQuest[].id", MostServerId),
        Whole(Quests, "MyDailyQuest[].Idx", -1, _ => QuestData.Instance.Daily_Quest_Count - 1),
        new SaveIds(Quests, "MyDailyQuest[].Category", at => [DailyRowOf(at).Category], at => DailyRowOf(at).Category),
        new SaveLength(Quests, "MyDailyQuest[].Current_Amount", at => DailyRowOf(at).Purpose_Id.Count),
        Whole(Quests, "MyDailyQuest[].Current_Amount[]", 0, _ => MostProgress),
        Moment(Quests, "MyDailyQuest[].QuestTime", [DailyQuestFields.NotAccepted], _ => DailyQuestFields.NotAccepted),
    ];

    /// <summary>Brings every value of a file's record that the table names into its rule.</summary>
    /// <param name="afterItems">Only the rules that need the items read, or only the others.</param>
    public static void Settle(string file, object record, SaveBounds bounds, bool afterItems = false)
    {
        foreach (var rule in All.Where(rule => rule.File == file && rule.AfterItems == afterItems))
            rule.Settle(record, bounds);
    }

    private static string FirstQuestId => Tables.MainQuest.FirstOrDefault()?.Unique_Id ?? SaveGameData.FirstQuest;

    /// <summary>
    /// The quest at which the story stood when the dungeons' progress became what is saved, the first after every quest that opened
    /// it; its goal is as the quest before it left it. The first quest where no quest leads to that progress.
    /// </summary>
    private static string ResumedQuest(SaveGameFields progress)
    {
        (int Chapter, int Stage) reached = (0, 0);
        bool complete = true;
        foreach (var quest in Tables.MainQuest)
        {
            if (reached == (progress.LimitChapter, progress.LimitStage))
            {
                progress.StoryComplete = complete;
                return quest.Unique_Id;
            }
            if (quest.LimitDungeonStage is [var chapter, var stage, ..])
                reached = (chapter, stage);
            complete = quest.Auto_Complete;
        }
        return FirstQuestId;
    }

    private static int HighestOwnedNumber
    {
        get
        {
            Item owned = ItemData.Instance.saveData;
            return owned.MyEquipment_Info.Select(item => item.Unique_Id)
                .Concat(owned.MyLoot_Info.Concat(owned.MyJewel_Info).Select(stack => stack.Unique_Id))
                .Concat(owned.MyImportant_Info.Select(stack => stack.Unique_Id))
                .Select(id => int.TryParse(id[(id.IndexOf('-') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : -1)
                .DefaultIfEmpty(-1)
                .Max();
        }
    }

    private static int NeededFor(SaveRule.At at) =>
        Tables.Exp.ElementAtOrDefault(((CharacterFields)at.Owner).Level - 1)?.Needed() ?? 1;

    private static IEnumerable<Important_Data> ExperienceBooks => Tables.Important.Where(row => row.Use_Get_Effect == ItemEffects.ExpUp);

    private static IEnumerable<Store_Data> OnceOnlyRows => Tables.Store.Where(row => !row.Duplicate_Purchase);

    private static string[] OnceOnlyEvents => [Info_EventPage.MonthEntry, UI_Game.CommunityEvent];

    private static int EnchantLines => (int)Rank.Legendary + 1;

    private static IEnumerable<string> SocketChoices =>
        [SocketState.Empty, SocketState.Locked, SocketState.Broken, .. Tables.Socket.Select(row => row.Unique_Id)];

    private static float HalfScreen(int axis) => (axis == 0 ? Screen.Width : Screen.Height) / 2f;

    private static IEnumerable<string> WornChoices(string category) =>
        [.. ItemData.Instance.saveData.MyEquipment_Info.Where(item => item.Category == category).Select(item => item.Unique_Id), ""];

    private static IEnumerable<string> Materials(string category) =>
        Tables.Material.Where(row => row.Category == category).Select(row => row.Unique_Id);

    private static MyEquipment EquipmentOf(SaveRule.At at) => (MyEquipment)at.Owner;

    private static IEnumerable<string> LinesOf(MyEquipment item) =>
        item.IsRunestone ? Tables.Runestone.Select(row => row.Unique_Id) : Tables.Enchant.Select(row => row.Unique_Id);

    private static string UnfilledSocket(MyEquipment item, int slot) =>
        slot < item.SocketCount ? SocketState.Empty : item.IsRunestone ? SocketState.Broken : SocketState.Locked;

    private static string CategoryOf(StackFields stack) =>
        Tables.Material.ById(stack.BaseId)?.Category ?? Tables.Important.ById(stack.BaseId)?.Category ?? "";

    private static DailyQuest_Data DailyRowOf(SaveRule.At at) => Tables.DailyQuest.ById(((MyDailyQuest)at.Owner).Unique_Id)!;

    private static SaveMoments Moment(string file, string path, string[] words, Func<SaveRule.At, string> instead) =>
        new(file, path, SaveMoments.MomentForm, words, instead);

    private static SaveRange Whole(string file, string path, int least, Func<SaveRule.At, double> most) =>
        new(file, path, IsWhole: true, _ => least, most);

    private static SaveRange Number(string file, string path, double least, double most) =>
        new(file, path, IsWhole: false, _ => least, _ => most);
}
